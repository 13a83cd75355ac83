/*
 * Turns a record into JSON text by walking its stored fields through reflection. Write starts from
 * the record's run-time type. WriteValue picks the form of each value and hands lists to WriteList
 * and records to WriteRecord, which call it again for what they hold. RecordShape chooses the
 * fields and their names for writing and reading alike.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tidepool.Engine.Storage;

/// <summary>
/// JSON for plain records: public fields and <see cref="StoredAttribute"/> ones, each under its own name. Properties, callbacks and
/// dictionaries are left out. It generates no code at run time, so the first use is as cheap as any other.
/// </summary>
public static partial class RecordJson
{
    public static string Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
            WriteValue(json, record, record.GetType());
        // Disposing the writer flushed its last bytes into the buffer, so the text is complete
        // only from here on.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter json, object? value, Type type)
    {
        switch (value)
        {
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            // Finite numbers were taken above, so a float or double here is infinite or NaN and
            // becomes text that ReadReal can parse.
            case string or float or double:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            // Integers, characters and enums end here, an enum as its number. Strings and reals
            // are IConvertible too, so their cases must stay above.
            case IConvertible whole:
                json.WriteNumberValue(whole.ToInt64(null));
                break;
            // The declared type decides, not the value, so a null list is written as [].
            case var _ when RecordShape.ItemType(type) is { } itemType:
                WriteList(json, (IList?)value ?? Array.Empty<object>(), itemType);
                break;
            // Written as empty because ReadList refuses a null among strings.
            case null when type == typeof(string):
                json.WriteStringValue("");
                break;
            case null:
                json.WriteNullValue();
                break;
            default:
                // Goes by the declared type, the one the reader creates, so fields added by a
                // derived class are left out.
                WriteRecord(json, value, type);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter json, IList items, Type itemType)
    {
        json.WriteStartArray();
        foreach (var item in items)
            WriteValue(json, item, itemType);
        json.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter json, object record, Type type)
    {
        (record as IRecordHooks)?.OnWriting();
        // OnWriting comes first, so that fields it sets are stored with their new values.
        json.WriteStartObject();
        foreach (var (name, field) in RecordShape.Members(type))
        {
            json.WritePropertyName(name);
            WriteValue(json, field.GetValue(record), field.FieldType);
        }

        json.WriteEndObject();
    }
}
