namespace Tidepool.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How text looks. Lengths are in canvas units; those left null follow the size.</summary>
public sealed record TextStyle
{
    private const float UsualOutlineWidth = 0.17f;
    private const float UsualOutlineDrop = 0.06f;
    private const float UsualOutlinedSpacing = 0.015f;

    public static readonly TextStyle Default = new();

    public float Size { get; init; } = 32;

    /// <summary>From 400 (regular) through 700 (bold) to 900 (black).</summary>
    public int Weight { get; init; } = 800;

    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>When set, each line fades from <see cref="Color"/> at the top of its capitals to this at its baseline.</summary>
    public SKColor? BottomColor { get; init; }

    public SKColor? Outline { get; init; }

    /// <summary>The width of the pen that draws the outline, half of which shows outside the letters.</summary>
    public float? OutlineWidth { get; init; }

    /// <summary>How far the outline is repeated downwards, which makes the letters stand out like a sticker.</summary>
    public float? OutlineDrop { get; init; }

    public float? LetterSpacing { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.28f;

    internal float PenInEms => Outline is null ? 0 : OutlineWidth / Size ?? UsualOutlineWidth;

    internal float DropInEms => Outline is null ? 0 : OutlineDrop / Size ?? UsualOutlineDrop;

    internal float SpacingInEms => LetterSpacing / Size ?? (Outline is null ? 0 : UsualOutlinedSpacing);

    /// <summary>The share of the spare width that lies left of the text.</summary>
    internal float ShareLeft => (int)Align / 2f;

    internal float ShareAbove => (int)VerticalAlign / 2f;
}
