namespace Tidepool.Game.Look.Cards.Faces;

/// <summary>The features that the courts of all themes share, at the small size of a card.</summary>
internal static class Portraiture
{
    public static readonly SKColor Pupil = 0xFF1A2038;
    public static readonly SKColor Lips = 0xFF5A2038;

    extension(SKCanvas canvas)
    {
        /// <summary>A shaded form with the fine outline that a small figure needs.</summary>
        public void Figure(Shape shape, SKColor color, Action? markings = null, float shade = 2.2f, SKColor? line = null) =>
            canvas.Form(shape, color, outline: 0.95f, shade, light: shade * 0.5f, line: line, markings: markings);

        /// <summary>An outlined line: a leg, a stalk or a staff.</summary>
        public void Limb(Shape line, SKColor color, float width)
        {
            canvas.Stroke(line, color.Outline(), width + 1.9f);
            canvas.Stroke(line, color, width);
        }

        public void Eye(float x, float y, float size = 1)
        {
            canvas.Fill(Shape.Ellipse(x, y, 2.9f * size, 3.6f * size), Pupil);
            canvas.Fill(Shape.Circle(x - 0.9f * size, y - 1.3f * size, 1.2f * size), Palette.White);
        }

        public void Blush(float x, float y, float size = 1) => canvas.Fill(Shape.Ellipse(x, y, 3.5f * size, 2.1f * size), 0xFFFF5F7E, 0.5f);

        /// <summary>Two eyes over two rosy cheeks, each eye this far from x = 0.</summary>
        public void Eyes(float y, float apart, float size = 1, bool hasLashes = false)
        {
            foreach (var side in (int[])[-1, 1])
            {
                canvas.Blush(side * (apart + 4.5f * size), y + 5.5f * size, size);
                canvas.Eye(side * apart, y, size);
                if (hasLashes)
                    canvas.Stroke(Shape.Line((side * (apart + 2 * size), y - 1.6f), (side * (apart + 5 * size), y - 3.4f)), Pupil, 1.2f);
            }
        }

        public void Smile(float y, float halfWidth = 3, float x = 0) =>
            canvas.Stroke(Shape.Of("M-1 0Q0 1.1 1 0").Scaled(halfWidth).Moved(x, y), Lips, 1.4f);

        public void Pearl(float x, float y, float radius) => canvas.Place(SeaTrinkets.Pearl, x, y, radius / 20);

        public void Jewel(float x, float y, float radius, SKColor color)
        {
            canvas.Outlined(Shape.Circle(x, y, radius), Brush.Lit(color), color.Outline(), 0.8f);
            canvas.Glint(x - radius * 0.3f, y - radius * 0.35f, radius * 0.36f, radius * 0.26f);
        }
    }
}
