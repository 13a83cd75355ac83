namespace Tidepool.Framework.Tables;

/// <summary>A table that <see cref="CfgManager"/> loads by the name of its type.</summary>
public abstract class CfgBase : EERowDataCollection
{
    public abstract Type EntryType { get; }

    /// <summary>Applies the table's companion for a language.</summary>
    public abstract void SetLanguage(GameLanguage language);
}
