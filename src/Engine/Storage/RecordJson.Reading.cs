using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tidepool.Engine.Storage;

public static partial class RecordJson
{
    /// <summary>Parses JSON that a person may have edited: comments and trailing commas pass.</summary>
    public static JsonDocument Parse(string text) =>
        JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T Read<T>(string text)
    {
        using var document = Parse(text);
        return (T)ReadValue(document.RootElement, typeof(T));
    }

    /// <summary>Overwrites the members that the text names; the others keep their values, and unknown names are ignored.</summary>
    /// <exception cref="JsonException">The text does not fit the record, which is then left as it was.</exception>
    public static void Fill(object record, string text)
    {
        using var document = Parse(text);
        Fill(record, document.RootElement);
    }

    /// <exception cref="JsonException">The value is not of that type.</exception>
    public static object ReadValue(JsonElement json, Type type)
    {
        try
        {
            return Type.GetTypeCode(type) switch
            {
                _ when type.IsEnum => Enum.ToObject(type, json.GetInt64()),
                TypeCode.Boolean => json.GetBoolean(),
                TypeCode.String => json.GetString() ?? "",
                TypeCode.Single or TypeCode.Double => Convert.ChangeType(ReadReal(json), type, CultureInfo.InvariantCulture),
                not TypeCode.Object => Convert.ChangeType(json.GetInt64(), type, CultureInfo.InvariantCulture),
                _ when RecordShape.ItemType(type) is { } itemType => ReadList(json, type, itemType),
                _ => Fill(Create(type), json),
            };
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"Expected {type.Name}, found {json.GetRawText()}.", failure);
        }
    }

    // JSON has no numbers for infinity and NaN, so those travel as text.
    private static double ReadReal(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? double.Parse(json.GetString()!, CultureInfo.InvariantCulture) : json.GetDouble();

    private static object ReadList(JsonElement json, Type type, Type itemType)
    {
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray())
            items.SetValue(item.ValueKind == JsonValueKind.Null ? Create(itemType) : ReadValue(item, itemType), index++);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, items)!;
    }

    private static object Fill(object record, JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected an object for {record.GetType().Name}, found {json.ValueKind}.");

        // Everything is read before anything is set, so that a bad member cannot leave the record half changed.
        List<(FieldInfo Field, object Value)> values = [];
        foreach (var (name, field) in RecordShape.Members(record.GetType()))
        {
            if (json.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null)
                values.Add((field, Bounded(field, ReadValue(member, field.FieldType))));
        }

        foreach (var (field, value) in values)
            field.SetValue(record, value);
        (record as IRecordHooks)?.OnFilled();
        return record;
    }

    private static object Bounded(FieldInfo field, object value) =>
        value is int number && field.GetCustomAttribute<BoundedAttribute>() is { } bounds ? bounds.Clamp(number) : value;

    private static object Create(Type type)
    {
        if (type == typeof(string) || type.IsArray)
            throw new JsonException($"Expected {type.Name}, found null.");

        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }
}
