namespace Tidepool.Engine.Text;

/// <summary>The language a stage's labels are read in. It picks the Japanese, Korean or Chinese form of a character.</summary>
public sealed class TextLanguage
{
    /// <summary>A tag such as "ja" or "zh-TW".</summary>
    public string Tag { get; set; } = "en";
}
