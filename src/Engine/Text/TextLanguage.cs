namespace Tidepool.Engine.Text;

/// <summary>The language a stage's labels are read in. It picks between the Japanese, Korean and Chinese forms of shared characters.</summary>
public sealed class TextLanguage
{
    /// <summary>A tag such as "ja" or "zh-Hant".</summary>
    public string Tag { get; set; } = "en";
}
