namespace Tidepool.Framework.Tables;

/// <summary>The language companion of a table: its localised columns, row for row.</summary>
public abstract class LocalizationCfgBase : EERowDataCollection;

/// <summary>A companion that fits the table whose rows are <typeparamref name="TEntry"/>, and no other.</summary>
public abstract class LocalizationCfgBase<TEntry> : LocalizationCfgBase
    where TEntry : EERowData
{
    public abstract EERowData GetEntryByIndex(int index);
}
