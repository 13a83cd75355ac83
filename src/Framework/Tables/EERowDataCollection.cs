namespace Tidepool.Framework.Tables;

/// <summary>A table asset that holds rows, and remembers where they came from.</summary>
public abstract class EERowDataCollection : CfgResObj
{
    public string ExcelFileName = "";
    public string ExcelSheetName = "";
    public string KeyFieldName = "";

    public abstract void AddEntry(EERowData data);

    public abstract int GetEntryCount();
}
