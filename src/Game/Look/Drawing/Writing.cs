namespace Tidepool.Game.Look.Drawing;

/// <summary>Words that are part of a picture. Anything that is translated belongs in a label instead.</summary>
public static class Writing
{
    private const float HalfCapitalHeight = 0.36f;

    extension(SKCanvas canvas)
    {
        /// <summary>Draws bold text with the middle of its capitals at a point.</summary>
        public void OutlinedText(string text, float x, float y, float size, SKColor color, SKColor? outline) =>
            canvas.DrawText(text, x, y + size * HalfCapitalHeight, new TextStyle { Size = size, Color = color, Outline = outline });
    }

    extension(Shape)
    {
        /// <summary>The outline of some text, with the middle of its capitals at the origin.</summary>
        public static Shape Letters(string text, TextStyle style) => new(Lettering.PathOf(text, 0, style.Size * HalfCapitalHeight, style));
    }
}
