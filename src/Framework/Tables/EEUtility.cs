using System.Reflection;

namespace Tidepool.Framework.Tables;

/// <summary>What a table importer needs to know about files and row types.</summary>
public static class EEUtility
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>True for a workbook, but not for the lock file that lies beside an open one.</summary>
    public static bool IsExcelFileSupported(string? filePath) =>
        Path.GetExtension(filePath) is ".xlsx" or ".xls" or ".xlsm" && !Path.GetFileName(filePath)!.Contains("~$");

    public static string? GetFieldComment(Type rowType, string fieldName) =>
        rowType.GetField(fieldName, AnyInstanceMember)?.GetCustomAttributes<EECommentAttribute>().FirstOrDefault()?.content;

    public static PropertyInfo? GetRowDataKeyProperty(Type rowType) =>
        rowType.GetProperties(AnyInstanceMember).FirstOrDefault(property => property.IsDefined(typeof(EEKeyPropertyAttribute)));
}
