/*
 * Draws the surface details of a fish onto a canvas: eyes, mouths, gills, teeth and repeated
 * markings. Scales and Freckles take their positions from Lattice, and Freckles passes its spots
 * on to Dots. Nothing is kept between calls, and no random numbers are used, so the same arguments
 * give the same drawing. Coordinates are those of the fish's own drawing, with y growing downwards
 * and the tail to the right.
 */
namespace Tidepool.Game.Aquarium.Fishes.Anatomy;

/// <summary>The faces and patterns of fish, which all look to the left.</summary>
internal static class Features
{
    public static readonly SKColor BlueIris = 0xFF2E7FB8;

    private static readonly SKColor Pupil = 0xFF0E1530;

    extension(SKCanvas canvas)
    {
        public void Eye(float x, float y, float radius, SKColor skin, SKColor? iris = null)
        {
            // The eye is drawn at radius 10 and scaled to size. Dividing 18 by the radius cancels
            // that scale for the outline: at radius 6 the scale is 0.6 and the width 3, which
            // comes out as 1.8, as it does for any other radius.
            using var place = canvas.At(x, y, radius / 10);
            canvas.Outlined(Shape.Circle(0, 0, 10), Brush.Vertical(0xFFD5E3F2, SKColors.White, SKColors.White), skin.Outline(),
                18 / radius);
            // Iris and pupil sit left of centre, so the eye looks the way the fish swims.
            canvas.Fill(Shape.Circle(-1.6f, 0.4f, 7.2f), Brush.Vertical(Pupil, iris ?? BlueIris).Stops(0.3f, 1));
            canvas.Fill(Shape.Circle(-1.7f, 0, 4.6f), Pupil);
            canvas.Glint(-4, -3, 2.6f, 2.6f, opacity: 1);
            canvas.Glint(1.4f, 3.4f, 1.2f, 1.2f);
        }

        /// <summary>A mouth, and a blush on the cheek behind it.</summary>
        public void Smile(Shape mouth, SKColor skin, float cheek = 12)
        {
            // The fish faces left, so adding to the mouth's right edge moves the blush back along
            // the head.
            canvas.Glow(mouth.Bounds.Right + cheek, mouth.Bounds.MidY + 1, cheek, 0xFFFF5470, 0.6f, cheek * 0.7f);
            canvas.Stroke(mouth, skin.Darker(0.85f), 2.3f);
        }

        public void Lips(float x, float y, float radius, SKColor color)
        {
            // The lower lip goes first, so that the upper one overlaps it.
            canvas.Form(Shape.Ellipse(x + 1, y + radius * 0.55f, radius * 0.9f, radius * 0.6f, -15), color, 1.4f, 1.5f, 1);
            canvas.Form(Shape.Ellipse(x, y - radius * 0.4f, radius, radius * 0.62f, 15), color, 1.4f, 1.5f, 1);
        }

        /// <summary>Rows of scales over a stretch of the body.</summary>
        public void Scales(float from, float to, float size, SKColor color, float opacity = 0.3f, float width = 1.3f) => canvas.Stroke(
            Shape.Build(path =>
            {
                foreach (var (x, y) in Lattice(from, to, size * 0.62f, size))
                {
                    path.MoveTo(x, y);
                    // The curve bulges tailwards by 0.75 * 0.8 = 0.6 of the size, just short of
                    // the next column, which stands 0.62 away.
                    path.CubicTo(x + size * 0.8f, y, x + size * 0.8f, y + size, x, y + size);
                }
            }),
            color, width, opacity);

        // The dots are joined into one shape and filled in a single pass.
        public void Dots(Brush color, params (float X, float Y, float Radius)[] dots) =>
            canvas.Fill(Shape.Group(dots.Select(dot => Shape.Circle(dot.X, dot.Y, dot.Radius))), color);

        /// <summary>Spots of uneven size, loosely in rows, over a stretch of the body.</summary>
        public void Freckles(float from, float to, float spacing, float radius, SKColor color) => canvas.Dots(color,
        [
            .. Lattice(from, to, spacing * 0.87f, spacing).Select(spot => (
                spot.X + spacing * 0.14f * MathF.Sin(spot.Y * 1.7f + spot.X),
                spot.Y + spacing * 0.14f * MathF.Sin(spot.X * 2.3f + spot.Y),
                radius * (1 + 0.28f * MathF.Sin(spot.X * 3.1f + spot.Y * 1.3f)))),
        ]);

        /// <summary>Upright bars that bow towards the tail and taper downwards.</summary>
        public void Bars(Brush color, float top, float bottom, params (float X, float Radius)[] bars) => canvas.Fill(
            Shape.Group(bars.Select(bar =>
                Shape.Tube((bar.X - 3, top, bar.Radius), (bar.X + 3, (top + bottom) / 2, bar.Radius * 0.9f),
                    (bar.X - 2, bottom, bar.Radius * 0.3f)))),
            color);

        public void Gills(float x, float y, float height, SKColor skin, int count = 1)
        {
            // Each further slit stands 6 to the right and is 2 shorter: a height of 20 and a count
            // of 3 give 20, 18 and 16.
            for (var i = 0; i < count; i++)
                canvas.Stroke(Shape.Of("M0 -.5Q.26 0 0 .5").Scaled(height - 2 * i).Moved(x + 6 * i, y), skin.Darker(0.6f), 1.7f, 0.6f);
        }

        /// <summary>A row of small teeth along a line. A negative length points them upwards.</summary>
        public void Teeth(Spot from, Spot to, int count, float length, SKColor? line = null)
        {
            for (var i = 0; i < count; i++)
            {
                // The first and last teeth sit on the ends of the line: five teeth fall at 0,
                // 0.25, 0.5, 0.75 and 1. The division needs a count of at least two.
                var (x, y) = from.Towards(to, i / (count - 1f));
                var tooth = Shape.RoundedPolygon(0.15f, (x - length * 0.4f, y), (x, y + length), (x + length * 0.4f, y));
                canvas.Outlined(tooth, SKColors.White, line ?? SKColors.Transparent, 1);
            }
        }
    }

    extension(Shape)
    {
        /// <summary>Lines across a tube, at every so many of its ribs.</summary>
        public static Shape Rungs(int every, IEnumerable<(float X, float Y, float Radius)> spine) =>
            Shape.Group(Look.Drawing.Spline.Ribs(spine).Where((_, i) => i % every == 0).Select(rib => Shape.Line(rib.Left, rib.Right)));
    }

    // Staggered columns, tall enough for any fish.
    private static IEnumerable<Spot> Lattice(float from, float to, float across, float down)
    {
        const float Reach = 110;
        // Odd columns start half a step lower: with a step of 10, even ones begin at -110 and odd
        // ones at -105. The end of the stretch is exclusive, and both steps must be above zero for
        // the loops to finish.
        for (var column = 0; from + column * across < to; column++)
        {
            for (var y = column % 2 * down / 2 - Reach; y < Reach; y += down)
                yield return (from + column * across, y);
        }
    }
}
