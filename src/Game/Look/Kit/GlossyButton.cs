namespace Tidepool.Game.Look.Kit;

/// <summary>A button of the kit. Its face, icon and lettering share one hue, and turn grey while it is not interactable.</summary>
public sealed class GlossyButton : Button
{
    private readonly Func<SKColor, Sprite> _faceIn;

    internal GlossyButton(Func<SKColor, Sprite> faceIn)
    {
        _faceIn = faceIn;
        InteractableChanged += _ => Repaint();
    }

    public required Image Face { get; init; }

    /// <summary>The row on the face, which holds the icon and any caption on it. Add to it for a price or a second line of text.</summary>
    public required Node Content { get; init; }

    public required Image Icon { get; init; }

    /// <summary>On the face of a wide button, and beneath any other.</summary>
    public required Label Caption { get; init; }

    public SKColor Hue { get; set => Change(ref field, value); }

    public Glyph? Glyph { get; set => Change(ref field, value); }

    /// <summary>Turn this off for a button that is only locked for a moment, and would flicker.</summary>
    public bool GreysOut { get; set => Change(ref field, value); } = true;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Repaint();
    }

    private void Repaint()
    {
        var hue = IsInteractable || !GreysOut ? Hue : Palette.Disabled;
        Face.Sprite = _faceIn(hue);
        Icon.Sprite = Glyph?.On(hue);
        Icon.Node.IsActive = Glyph is not null;
        foreach (var label in Content.AllBelow<Label>())
            label.Style = label.Style with { Outline = hue.Outline() };
    }
}
