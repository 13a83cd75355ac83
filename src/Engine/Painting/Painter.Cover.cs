namespace Tidepool.Engine.Painting;

// What lies under large opaque art is left out: a whole page under one that fills the window, or a backdrop's middle under a panel.
public sealed partial class Painter
{
    /// <summary>The pixels that art further up will paint over.</summary>
    private SKRectI _covered;

    /// <summary>Whether art further up paints over the whole of an area, which then need not be painted.</summary>
    internal bool IsHidden(SKRect area) => !_covered.IsEmpty && ((SKRect)_covered).Contains(InPixels(area));

    /// <summary>The lowest entry that can be seen at all, and above that the one that hides the most.</summary>
    private (int Lowest, int Cover, SKRectI Pixels) FindCover(Matrix3x2 view, Camera? camera)
    {
        var entries = List.Entries;
        var (cover, largest) = (0, SKRectI.Empty);
        for (var i = entries.Length - 1; i > 0; i--)
        {
            if (!IsFor(camera, entries[i]))
                continue;

            var pixels = SolidPixelsOf(entries[i], view);
            if (pixels.Contains(Canvas.DeviceClipBounds))
                return (i, cover, largest);
            if (pixels.Width * pixels.Height > largest.Width * largest.Height)
                (cover, largest) = (i, pixels);
        }

        return (0, cover, largest);
    }

    private SKRectI SolidPixelsOf(in DrawList.Entry entry, Matrix3x2 view)
    {
        if (entry.Color.W < 1 || entry.ClipIndex != DrawList.NoClip
            || entry.Graphic is not Image { Sprite: { } sprite, Fill: >= 1, KeepsAspect: false, Blend: SKBlendMode.SrcOver } image
            || Math.Min(image.Node.Width, image.Node.Height) < SmallestCore)
            return SKRectI.Empty;

        (_toPixels, Zoom) = (FlipY * entry.ToCanvas * view, ZoomOf(entry.ToCanvas));
        return Place(sprite, image.Node.Rect.ToPaintRect()) is { } art ? CoreOf(art) : SKRectI.Empty;
    }
}
