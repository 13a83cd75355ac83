namespace Tidepool.Framework.Localization.Components;

/// <summary>Gives the image on its node the picture of the language. One without a picture keeps what is there.</summary>
public sealed class LanguageImage : LanguageObserver
{
    public List<GameLanguage> languages = [];
    public List<Sprite> sprites = [];

    private Image _img = null!;

    protected override void OnObserverAwake() => _img = Node.Require<Image>();

    protected override void OnLanguageChanged(GameLanguage language)
    {
        _img.Sprite = sprites.ElementAtOrDefault(languages.IndexOf(language)) ?? _img.Sprite;
        _img.UseNaturalSize();
    }
}
