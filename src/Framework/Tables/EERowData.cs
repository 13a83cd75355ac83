namespace Tidepool.Framework.Tables;

/// <summary>One row of a table. Each of its fields, or auto-properties, is a column of the table's file.</summary>
public abstract class EERowData
{
    /// <summary>Called on each row, in order, when its table has been loaded.</summary>
    public virtual void OnEntryLoad()
    {
    }

    /// <summary>Takes the localised columns, if this kind of row has any, from its row in a language companion.</summary>
    public virtual void ChangeLocalProperties(EERowData localEntry)
    {
    }

    public object? GetKeyProtertyValue() => EEUtility.GetRowDataKeyProperty(GetType())?.GetValue(this);
}
