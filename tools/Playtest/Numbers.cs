using System.Globalization;

namespace Tidepool.Playtest;

/// <summary>Reads the numbers of commands, which are written the same whatever the game's locale.</summary>
internal static class Numbers
{
    public static T Parse<T>(string text)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new PlaytestException($"'{text}' is not a usable number.");
}
