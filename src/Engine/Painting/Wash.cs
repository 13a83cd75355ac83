namespace Tidepool.Engine.Painting;

/// <summary>Covers its node's rectangle with its colour, as the shade behind a popup does.</summary>
public sealed class Wash : Graphic
{
    /// <summary>With <see cref="SKBlendMode.Modulate"/> the colour multiplies what lies below, and fading eases it towards white.</summary>
    public SKBlendMode Blend { get; set; } = SKBlendMode.SrcOver;

    protected internal override void Paint(Painter painter)
    {
        var color = painter.Color;
        if (Blend == SKBlendMode.Modulate)
            color = Vector4.Lerp(Vector4.One, color with { W = 1 }, color.W);

        var ink = painter.Ink;
        ink.ColorFilter = null;
        ink.ColorF = new SKColorF(color.X, color.Y, color.Z, color.W);
        ink.BlendMode = Blend;
        painter.Canvas.DrawRect(painter.Area, ink);
    }
}
