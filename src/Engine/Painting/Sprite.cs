namespace Tidepool.Engine.Painting;

/// <summary>
/// A piece of art: a function that draws it, in canvas units with y pointing down. It is rasterised on a worker thread for the
/// size at which it is shown, so the function must touch nothing that changes. Keep sprites in static fields; rasters are cached
/// by the sprite's identity.
/// </summary>
public sealed class Sprite(string name, SKRect bounds, Action<SKCanvas> draw)
{
    /// <summary>Art drawn around the origin.</summary>
    public Sprite(string name, float width, float height, Action<SKCanvas> draw)
        : this(name, SKRect.Create(-width / 2, -height / 2, width, height), draw)
    {
    }

    public string Name { get; } = name;

    /// <summary>The part of the drawing that is fitted to a node's rectangle.</summary>
    public SKRect Bounds { get; } = bounds;

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>How far shadows, glows and outlines reach beyond the bounds.</summary>
    public float Bleed { get; init; }

    /// <summary>When set, the sprite is nine-sliced: a border this wide and this tall keeps its size while the middle stretches.</summary>
    public SKSize Border { get; init; }

    /// <summary>Below 1 for soft art such as glows and far scenery, which needs fewer pixels than it covers.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Cheap enough to rasterise in the frame that first shows it, so that it never appears late.</summary>
    public bool IsQuick { get; init; }

    /// <summary>Would be missed while it was rasterised again, and so is kept for longer out of sight.</summary>
    public bool IsSlow { get; init; }

    /// <summary>Draws the art in its own coordinates, for use inside other art.</summary>
    public void Draw(SKCanvas canvas)
    {
        var saved = canvas.Save();
        draw(canvas);
        canvas.RestoreToCount(saved);
    }

    public override string ToString() => Name;
}
