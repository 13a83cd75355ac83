namespace Tidepool.Game.Modes;

/// <summary>The panel of every mode's pause popup, with room for three choices.</summary>
internal sealed class PauseFrame
{
    private readonly Node _choices;

    public PauseFrame(PageBase page)
    {
        var frame = page.Popup("PauseMenu.Title", 560, 490);
        _choices = frame.Body.Child("Choices").Stretch(40, 92, 40, 44).Column(26);
        Close = frame.Close;
    }

    public Button Close { get; }

    public Button Choice(string name, SKColor hue, string key, Glyph icon) => _choices.Child(name).Sized(400, 88).Button(hue, key, icon);
}
