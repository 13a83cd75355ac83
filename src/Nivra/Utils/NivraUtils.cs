using System.Globalization;

namespace Tidepool.Nivra.Utils;

/// <summary>The text forms of values that travel to a service, which are the same in every locale.</summary>
public static class NivraUtils
{
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static string DictionaryToString(Dictionary<string, object>? dictionary) =>
        "{" + string.Join(", ", (dictionary ?? []).Select(entry => $"{entry.Key} : {TextOf(entry.Value)}")).TrimEnd(',', ' ') + "}";
}
