/*
 * Turns each input line into a command call and its outcome into one JSON object. Serve reads the
 * lines, Answer wraps the result or the failure, and Run looks up the method by the first word. A
 * failing command therefore ends in an answer with "ok" false, and the loop goes on.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tidepool.Playtest.Protocol;

/// <summary>Speaks the line protocol: a command comes in, and one line of JSON goes out.</summary>
public sealed class Interpreter(Driver driver)
{
    /// <summary>
    /// Built once by reflection. Names are case-sensitive and must be unique, since ToDictionary
    /// throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<string, (CommandAttribute Mark, Func<Driver, string[], object?> Method)> Known =
        MarkedMethods.Find<CommandAttribute, Func<Driver, string[], object?>>().ToDictionary(command => command.Mark.Name);

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new RectConverter() },
    };

    public static IEnumerable<string> Usages => Known.Values.Select(command => command.Mark.Usage);

    /// <summary>Answers every line but blank ones, until the input or the game ends.</summary>
    public void Serve(TextReader commands, TextWriter answers)
    {
        // The stage is checked before reading, so no further line is waited for once the game has
        // ended.
        while (!driver.Stage.HasEnded && commands.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
                answers.WriteLine(Answer(line.Trim()));
        }
    }

    public string Answer(string line)
    {
        JsonObject answer;
        try
        {
            // A null result becomes an empty object. Other results must serialise to an object,
            // because AsObject throws on an array or a plain value.
            answer = JsonSerializer.SerializeToNode(Run(line), Format)?.AsObject() ?? [];
            answer.Insert(0, "ok", true);
        }
        catch (Exception failure)
        {
            // Expected failures give their message only; others include the stack trace, whose
            // line breaks JSON escapes.
            var isExpected = failure is PlaytestException or IOException or UnauthorizedAccessException;
            answer = new JsonObject { ["ok"] = false, ["error"] = isExpected ? failure.Message : failure.ToString() };
        }

        return answer.ToJsonString(Format);
    }

    private object? Run(string line)
    {
        var name = line.Split(' ')[0];
        return Known.TryGetValue(name, out var command)
            ? command.Method(driver, command.Mark.ArgumentsOf(line))
            : throw new PlaytestException($"Unknown command '{name}'.");
    }

    /// <summary>
    /// Writes left, top, width and height, so corners 10,20 and 30,50 give [10,20,20,30].
    /// </summary>
    private sealed class RectConverter : JsonConverter<SKRect>
    {
        public override SKRect Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, SKRect rect, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { rect.Left, rect.Top, rect.Width, rect.Height }.Select(side => Math.Round(side, 2)));
    }
}
