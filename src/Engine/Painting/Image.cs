namespace Tidepool.Engine.Painting;

public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>Shows a sprite in its node's rectangle: stretched, fitted or nine-sliced, whole or in part.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A nine-sliced sprite that fills along a line shortens and so keeps its round end; any other is cut.</summary>
    public FillDirection FillDirection { get; set; }

    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    public void UseNaturalSize()
    {
        if (Sprite is not null)
            Node.Size = Sprite.Size;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not { } sprite || Fill <= 0)
            return;

        var area = KeepsAspect ? Fit(painter.Area, sprite.Size) : painter.Area;
        painter.Ink.BlendMode = Blend;
        if (Fill >= 1)
            painter.DrawSprite(sprite, area);
        else if (!sprite.Border.IsEmpty && FillDirection != FillDirection.Clockwise)
            painter.DrawSprite(sprite, FilledPart(area));
        else
            PaintCut(painter, sprite, area);
    }

    private static SKRect Fit(SKRect area, Vector2 size)
    {
        var fitted = size * Math.Min(area.Width / size.X, area.Height / size.Y);
        return SKRect.Create(area.MidX - fitted.X / 2, area.MidY - fitted.Y / 2, fitted.X, fitted.Y);
    }

    private SKRect FilledPart(SKRect area) => FillDirection == FillDirection.Rightwards
        ? area with { Right = area.Left + area.Width * Fill }
        : area with { Top = area.Bottom - area.Height * Fill };

    private void PaintCut(Painter painter, Sprite sprite, SKRect area)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        if (FillDirection == FillDirection.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * Fill, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
        }
        else
        {
            canvas.ClipRect(FilledPart(area), antialias: true);
        }

        painter.DrawSprite(sprite, area);
        canvas.Restore();
    }
}
