namespace Tidepool.Framework.Localization;

/// <summary>A key and its text in one language.</summary>
public sealed class StringPair(string key, string word)
{
    public string key = key;
    public string word = word;

    private StringPair()
        : this("", "")
    {
    }
}
