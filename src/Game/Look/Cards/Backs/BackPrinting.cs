namespace Tidepool.Game.Look.Cards.Backs;

/// <summary>What the backs share: a pale border around a picture, and ways to fill that picture.</summary>
internal static class BackPrinting
{
    /// <summary>The printed part of a back, around the origin.</summary>
    public static readonly Shape Field = Shape.Centered(83, 121, 6.5f);

    /// <summary>A back whose picture is drawn around the origin, over a ground that runs from top to bottom.</summary>
    public static Sprite Back(string name, SKColor[] ground, Action<SKCanvas> draw, Brush? border = null) =>
        CardArt.Printed($"back_{name}", 0xFFD9CFBC, 0xFF55607A, canvas =>
        {
            canvas.Fill(CardArt.Outline, border ?? Brush.Vertical(Palette.White, 0xFFF3E8D2));
            canvas.Translate(CardArt.Sheet.Bounds.MidX, CardArt.Sheet.Bounds.MidY);
            canvas.Fill(Field, Brush.Vertical(ground));
            using (canvas.Inside(Field))
                draw(canvas);
            canvas.Stroke(Field, ground[^1].Darker(0.35f), 1);
        });

    /// <summary>Points that cover the field from the bottom up, every other row shifted by half a step.</summary>
    public static IEnumerable<Spot> Lattice(float across, float down)
    {
        var (columns, rows) = ((int)(Field.Bounds.Right / across) + 1, (int)(Field.Bounds.Bottom / down) + 1);
        for (var row = rows; row >= -rows; row--)
        {
            for (var column = -columns; column <= columns; column++)
                yield return ((column + (row % 2 == 0 ? 0 : 0.5f)) * across, row * down);
        }
    }

    /// <summary>How far down the field a height is, from 0 to 1.</summary>
    public static float Depth(float y) => (y - Field.Bounds.Top) / Field.Bounds.Height;

    /// <summary>A gold-rimmed disc in the middle, to carry an emblem.</summary>
    public static void Medallion(this SKCanvas canvas, float radius, SKColor top, SKColor bottom)
    {
        var rim = Shape.Circle(0, 0, radius + 4);
        canvas.SoftShadow(rim, drop: 2, blur: 1.5f, opacity: 0.4f);
        canvas.Form(rim, Palette.Gold, outline: 0.8f, shade: 1.5f, light: 1);
        canvas.Outlined(Shape.Circle(0, 0, radius), Brush.Vertical(top, bottom), Palette.Gold.Outline(), 0.6f);
    }
}
