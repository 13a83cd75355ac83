using Tidepool.Game.Aquarium.Scenery.Pieces;

namespace Tidepool.Game.Aquarium.Scenery;

/// <summary>
/// One place under water: a still painting, and the props that live in front of it. Both are measured from the middle of the top
/// edge with y pointing down. The play area is the middle 720 units; the wings show in a wide window.
/// </summary>
public sealed class Sea
{
    public const float Width = 2560;
    public const float Height = 1280;
    public const float Edge = Width / 2;

    // A little wider than the play area, so that an upright window never needs the wings.
    private const float MiddleEdge = 380;
    private const float PanelOverlap = 4;

    private static readonly Brush Gloom =
        Brush.Vertical(0xFF3470BA, 0xFF5C98D2, 0xFF86B4E0, 0xFFD8E8F4, Palette.White).Stops(0, 0.24f, 0.5f, 0.66f, 0.78f);

    /// <summary>Multiplied into a painting, it darkens the water behind the cards and leaves the floor its colours.</summary>
    public static readonly Sprite Dusk = Backwash("Dusk", Gloom);

    private static readonly SKRect ThumbnailView = SKRect.Create(-480, 360, 960, 720);

    private readonly Action<SKCanvas> _paint;

    /// <param name="water">The colours of the water from top to bottom, which the painting is laid over.</param>
    public Sea(string name, Brush water, Action<SKCanvas> paint, params IEnumerable<Prop> props)
    {
        (Name, _paint, Props) = (name, paint, [.. props]);
        Water = Backwash($"{name} water", water);
        Panels = [Panel(-Edge, -MiddleEdge), Panel(MiddleEdge, Edge), Panel(-MiddleEdge, MiddleEdge)];
        DuskPanels = [.. Panels.Select(AtDusk)];
        Thumbnail = new Sprite($"sea_{name}", 240, 180, DrawThumbnail);
    }

    public string Name { get; }

    public IReadOnlyList<Prop> Props { get; }

    /// <summary>Bare water, which stands in while the painting is being rasterised.</summary>
    public Sprite Water { get; }

    /// <summary>The painting in upright, opaque pieces, so that only what a window shows is ever rasterised.</summary>
    public IReadOnlyList<Sprite> Panels { get; }

    /// <summary>The same with <see cref="Dusk"/> baked in, so that it costs nothing during a game.</summary>
    public IReadOnlyList<Sprite> DuskPanels { get; }

    public Sprite Thumbnail { get; }

    private static Sprite Backwash(string name, Brush brush) =>
        new(name, new SKRect(-Edge, 0, Edge, Height), canvas => Flood(canvas, brush)) { Detail = 0.05f, Bleed = 40, IsQuick = true };

    private static void Flood(SKCanvas canvas, Brush water)
    {
        using var paint = water.ToPaint(new SKRect(-Edge, 0, Edge, Height));
        canvas.DrawPaint(paint);
    }

    private Sprite Panel(float left, float right) =>
        new($"{Name} from {left}", new SKRect(left, 0, right, Height), DrawPainting) { Bleed = PanelOverlap, IsSlow = true };

    private static Sprite AtDusk(Sprite panel) => new($"{panel.Name} at dusk", panel.Bounds, canvas =>
    {
        panel.Draw(canvas);
        using (canvas.Faded(1, SKBlendMode.Multiply))
            Dusk.Draw(canvas);
    })
    { Bleed = panel.Bleed };

    private void DrawPainting(SKCanvas canvas)
    {
        Water.Draw(canvas);
        _paint(canvas);
    }

    private void DrawThumbnail(SKCanvas canvas)
    {
        using var frame = canvas.Inside(Shape.Centered(Thumbnail.Size.X, Thumbnail.Size.Y, 18));
        canvas.Scale(Thumbnail.Size.X / ThumbnailView.Width);
        canvas.Translate(-ThumbnailView.MidX, -ThumbnailView.MidY);
        DrawPainting(canvas);
        foreach (var prop in Props)
        {
            if (prop.Art is { } art)
                canvas.Put(art, prop.X, prop.Y);
        }
    }
}
