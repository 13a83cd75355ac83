using System.Reflection;
using System.Text.Json;

namespace Tidepool.Framework.Tables;

/// <summary>
/// Reads a table from its file in <c>assets/tables</c>: a JSON array with one row a line. The column "unlockLevel" fills the field
/// <c>_unlockLevel</c> or the auto-property <c>UnlockLevel</c>, and a row may leave out the columns whose default suits it.
/// </summary>
public static class TableFile
{
    public static string NameOf(Type table) => $"tables/{table.Name}.json";

    /// <summary>The packaged table of a type; none when it has no file.</summary>
    public static T? Load<T>()
        where T : CfgBase, new()
    {
        var name = NameOf(typeof(T));
        return AssetFiles.Exists(name) ? Parse<T>(AssetFiles.ReadText(name)) : null;
    }

    /// <exception cref="InvalidDataException">The text is malformed. The message names the file and the row.</exception>
    public static T Parse<T>(string text)
        where T : CfgBase, new()
    {
        var table = new T { ExcelFileName = NameOf(typeof(T)), ExcelSheetName = typeof(T).Name };
        table.KeyFieldName = EEUtility.GetRowDataKeyProperty(table.EntryType)?.Name ?? "";
        var columns = RecordShape.AllFields(table.EntryType).ToDictionary(ColumnName, StringComparer.OrdinalIgnoreCase);
        try
        {
            using var document = RecordJson.Parse(text);
            foreach (var row in document.RootElement.EnumerateArray())
                table.AddEntry(ReadRow(row, table.EntryType, columns));
            return table;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // The opening bracket has the first line to itself, so a line's index is its row's number.
            var row = (failure as JsonException)?.LineNumber ?? table.GetEntryCount() + 1;
            throw new InvalidDataException($"{table.ExcelFileName}, row {row}: {failure.Message}", failure);
        }
    }

    private static EERowData ReadRow(JsonElement row, Type entryType, Dictionary<string, FieldInfo> columns)
    {
        var entry = (EERowData)Activator.CreateInstance(entryType)!;
        foreach (var cell in row.EnumerateObject())
        {
            var field = columns.GetValueOrDefault(cell.Name) ?? throw new JsonException($"There is no column \"{cell.Name}\".");
            field.SetValue(entry, RecordJson.ReadValue(cell.Value, field.FieldType));
        }

        return entry;
    }

    // The compiler names the field behind an auto-property "<Name>k__BackingField".
    private static string ColumnName(FieldInfo field) => field.Name.TrimStart('_', '<').Split('>')[0];
}
