namespace Tidepool.Playtest.Protocol;

/// <summary>
/// Marks a <c>static object? (Driver, string[] arguments)</c> method as a command; the properties of what it returns join the answer.
/// </summary>
/// <param name="usage">Such as "open PATH [INT ...]". The last argument takes the rest of the line; one in brackets may be empty.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string usage) : Attribute
{
    private readonly string[] _words = usage.Replace(" ...", "").Split(' ');

    public string Usage => usage;

    public string Name => _words[0];

    public string[] ArgumentsOf(string line)
    {
        // One piece more than there are words only when there is nowhere to put it, so that a surplus is noticed.
        var given = line.Split(' ', Math.Max(_words.Length, 2), StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (given.Length == _words.Length - 1 && _words[^1].StartsWith('['))
            given = [.. given, ""];
        return given.Length == _words.Length ? given[1..] : throw new PlaytestException($"Usage: {usage}");
    }
}
