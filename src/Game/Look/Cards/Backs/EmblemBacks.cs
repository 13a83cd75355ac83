/*
 * Paints card backs that each set one large emblem in the middle. BackPrinting's Back supplies the
 * border, the ground and the edge line, moves the origin to the middle of the card and clips the
 * picture to the field, which reaches 41.5 sideways and 60.5 up and down. Shapes can therefore run
 * past the field to be cut off cleanly. Later calls cover earlier ones, so each picture goes from
 * ground pattern to emblem.
 */
using Tidepool.Game.Look.Cards.Faces;
using static Tidepool.Game.Look.Cards.Backs.BackPrinting;

namespace Tidepool.Game.Look.Cards.Backs;

/// <summary>The backs that carry one large thing on a quiet ground.</summary>
internal static class EmblemBacks
{
    public static readonly Sprite Compass = Back("compass", [0xFFB87A44, 0xFF7A4426], canvas =>
    {
        // Twelve full lines, 15 degrees apart, make 24 rays. Their reach of 80 exceeds the 73.4
        // from the middle to the field's corners, so no ray ends in view.
        var bearings = Shape.Group(Enumerable.Range(0, 12).Select(i => Shape.Line((0, -80), (0, 80)).Turned(i * 15)));
        canvas.Stroke(bearings, Palette.Sand, 0.6f, 0.4f);
        canvas.Stroke(Shape.Centered(75, 113, 4), Palette.Sand, 1.6f, dashes: [5, 3.5f]);
        canvas.Medallion(27, Palette.Cream, Palette.Sand);
        canvas.Stroke(Shape.Circle(0, 0, 22.5f), Palette.Toffee, 1.4f, dashes: [0.01f, 3.92f]);
        // The order is one of painting: the short gold diagonals lie lowest, then three of the
        // main points, and the red one at 0 on top.
        foreach (var point in (int[])[1, 3, 5, 7, 2, 4, 6, 0])
        {
            var color = point == 0 ? Palette.Alert : point % 2 == 0 ? Palette.Deep : Palette.Gold;
            using var turned = canvas.At(0, 0, point % 2 == 0 ? 1 : 0.58f, point * 45);
            canvas.Outlined("M0 0L-6 -6L0 -38L6 -6Z", color.Lighter(0.55f), color.Outline(), 1);
            // Covers only the right half of the pale point beneath, which gives it a lit and a
            // shaded facet.
            canvas.Fill("M0 0V-38L6 -6Z", color);
        }

        canvas.Jewel(0, 0, 4, Palette.Gold);
    });

    public static readonly Sprite Anchor = Back("anchor", [0xFF24448C, 0xFF14285C], canvas =>
    {
        for (var y = -56; y < 60; y += 14)
            canvas.Fill(Shape.Rect(-45, y, 90, 5), Palette.White, 0.9f);
        canvas.Medallion(28, 0xFFF0504C, 0xFFC02438);
        Shape iron = "M0 -13V20M-9 -7H9M-17 6Q-14 19 0 20Q14 19 17 6M-20 10L-17 4L-11 8M20 10L17 4L11 8";
        // The ring's centre at -17 and radius of 4 bring its lowest point to -13, just where the
        // shank begins; move one and the other must follow.
        canvas.Limb(Shape.Group(Shape.Circle(0, -17, 4), iron), Palette.Cream, 3.6f);
    });

    public static readonly Sprite Starfish = Back("starfish", [0xFF6CE4D8, 0xFFFBE8B8, 0xFFF0CC8C], canvas =>
    {
        foreach (var (x, y) in Lattice(13, 9))
            canvas.Fill(Shape.Circle(x + 3 * MathF.Sin(y), y + 3 * MathF.Sin(x), 0.7f), Palette.RimShade, 0.5f);
        canvas.Outlined("M-46 -30Q-30 -18 -16 -32T16 -38T46 -42V-66H-46Z", Brush.Vertical(0xFF14B0C0, 0xFF7CECDC), Palette.White, 4);
        var star = Shape.Star(5, 38, 14, 0.3f, 0.3f).Turned(12).Moved(0, 10);
        canvas.SoftShadow(star, drop: 3, blur: 2, color: Palette.RimLine);
        canvas.Figure(star, 0xFFFF7448, shade: 3, markings: () =>
        {
            for (var arm = 0; arm < 5; arm++)
                canvas.Stroke(Shape.Line((0, 10), Spot.Polar(12 + arm * 72, 28, (0, 10))), Palette.Cream, 2.8f, dashes: [0.01f, 6]);
        });
        canvas.Place(SeaTrinkets.Shell(0xFFFFB4C8), 26, 47, 0.2f, turn: 20);
        canvas.Place(SeaTrinkets.Shell(0xFFC4B4F8), -29, -12, 0.15f, turn: -30);
    });

    public static readonly Sprite Nautilus = Back("nautilus", [0xFF0E7C80, 0xFF08444E], canvas =>
    {
        for (var radius = 38; radius < 76; radius += 7)
            canvas.Stroke(Shape.Circle(0, 0, radius), Palette.Rim, 1, 0.7f);
        canvas.Glow(0, 0, 46, Palette.Surface, 0.55f);
        // Moves the shell and its pearl off centre, after the rings and the glow are drawn around
        // the middle.
        canvas.Translate(-4, 5);
        for (var chamber = 0; chamber < 34; chamber++)
        {
            // Each chamber turns 22 degrees further and shrinks to 0.935 of the last. The first
            // runs from 100 degrees at 39 to 78 degrees at 36.5, which is where the second starts.
            var (from, reach) = (100 - chamber * 22f, 39 * MathF.Pow(0.935f, chamber));
            var wall = Shape.Build(path =>
            {
                path.MoveTo(0, 0);
                path.QuadTo(Spot.Polar(from + 24, reach * 0.6f), Spot.Polar(from, reach));
                path.QuadTo(Spot.Polar(from - 11, reach * 1.02f), Spot.Polar(from - 22, reach * 0.935f));
                // This wall nearly matches the first curve of the next chamber, since 0.6 × 0.935
                // is about 0.56 and 24 - 22 is 2. A new step or shrink factor has to be carried
                // into these numbers as well.
                path.QuadTo(Spot.Polar(from + 2, reach * 0.56f), new SKPoint(0, 0));
            });
            canvas.Outlined(wall, Brush.Lit(chamber % 2 == 0 ? 0xFFFFEED4 : 0xFFF29858), 0xFF94502C, 0.8f);
        }

        canvas.Pearl(0, 0, 3.4f);
    });

    public static readonly Sprite Frost = Back("frost", [0xFFA4E0FC, 0xFF4C9CE8], canvas =>
    {
        foreach (var (x, y) in Lattice(28, 18))
            canvas.Stroke(Ornaments.Snowflake.Scaled(0.55f).Moved(x, y), Palette.White, 0.9f, 0.85f);
        canvas.Glow(0, 0, 52, 0xFF2C74D0);
        canvas.Fill(Shape.Circle(0, 0, 33), 0xFF3C84D8, blur: 4);
        // The wider dark stroke goes under the white one and leaves a margin of (5.4 - 3.2) / 2 =
        // 1.1 on either side.
        canvas.Stroke(Ornaments.Snowflake.Scaled(3.1f), 0xFF1C54A8, 5.4f);
        canvas.Stroke(Ornaments.Snowflake.Scaled(3.1f), Palette.White, 3.2f);
        canvas.Figure(Shape.Star(6, 10, 6), 0xFFD4F4FF, shade: 1.5f);
    });
}
