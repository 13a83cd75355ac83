/*
 * Sorts a program's arguments into named options in the constructor, then hands them out by name
 * as text, number or size. An unlisted option or a missing value throws a usage error at once. A
 * value of the wrong form throws only when it is read through `Value`, which `Number` and `Size`
 * share.
 */
using System.Globalization;

namespace Tidepool.Engine.Hosting;

/// <summary>The options of a program that hosts a stage, written as "--name value", "--name=value" or "--flag".</summary>
public sealed class CommandLine
{
    private const int LongestSide = 8192;

    private readonly Dictionary<string, string> _given = [];

    public CommandLine(string[] arguments, string[] valued, string[] flags)
    {
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Only the first '=' splits, so "--name=a=b" gives "a=b". A flag must match whole, and
            // a repeated option keeps its last value.
            var parts = argument.Split('=', 2);
            if (flags.Contains(argument))
                _given[argument] = "";
            else if (valued.Contains(parts[0]))
                _given[parts[0]] = ValueOf(parts, rest);
            else
                throw LaunchException.Usage($"Unknown option '{argument}'.");
        }
    }

    public bool Has(string name) => _given.ContainsKey(name);

    public string? Text(string name) => _given.GetValueOrDefault(name);

    /// <summary>An option's value, or none when it was not given. <paramref name="parse"/> answers null for text that it refuses.</summary>
    public T? Value<T>(string name, string expected, Func<string, T?> parse)
        where T : struct
    {
        if (Text(name) is not { } text)
            return null;

        return parse(text) ?? throw LaunchException.Usage($"{name} takes {expected}, not '{text}'.");
    }

    /// <summary>
    /// Negative numbers pass; one too large for an int is refused.
    /// </summary>
    public int? Number(string name) =>
        Value<int>(name, "a whole number", text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null);

    public SKSizeI? Size(string name) => Value<SKSizeI>(name, $"a size such as 720x1280, at most {LongestSide} a side", text =>
        text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height)
            ? new SKSizeI(width, height)
            : null);

    /// <summary>
    /// Takes bare digits only: a sign, a space, 0 and 8193 all fail.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= LongestSide;

    private static string ValueOf(string[] parts, Queue<string> rest)
    {
        // "--name -5" yields "-5", but "--name --other" is refused. Dequeuing the value keeps the
        // constructor's loop from reading it as an option.
        var isNext = parts.Length == 1 && rest.TryPeek(out var next) && !next.StartsWith("--", StringComparison.Ordinal);
        var value = isNext ? rest.Dequeue() : parts.ElementAtOrDefault(1);
        return string.IsNullOrWhiteSpace(value) ? throw LaunchException.Usage($"{parts[0]} needs a value.") : value;
    }
}
