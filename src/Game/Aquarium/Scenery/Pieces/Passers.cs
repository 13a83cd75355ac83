/*
 * Builds the animated creatures that cross the background. A SkeletonBuilder gets bones, sprites
 * hung on them and one timed pose, and the finished figure leaves through Crossing(speed). The
 * public School and Fry share the private School, which gives each fish its own bone; Whale, Shark
 * and Seal share Swimmer, which bends a single outline; Turtle has three bones of its own. Poses
 * are worked out from progress alone, and the creatures are drawn with their heads to the left.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>Creatures that pass far off. They are only shadows or tiny fry, so that nobody takes them for fish to tap.</summary>
public static class Passers
{
    private static readonly Shape Sprat = "M-12 0Q-3 -8 8 -1L14 -5Q12 0 14 5L8 1Q-3 8 -12 0Z";

    /// <summary>Small fish that each weave about their place in the school.</summary>
    public static Prop School(SKColor color, int count, float size, float x, float y, float speed) =>
        School(Shadow("Sprat", Sprat.Scaled(size), color), count, size, x, y, speed);

    /// <summary>A school near enough to show its colour, which keeps a sea with few fish from looking empty.</summary>
    public static Prop Fry(SKColor color, int count, float x, float y, float speed) => School(new Sprite("Fry", 44, 22, canvas =>
    {
        canvas.Fill("M8 0L20 -8Q16 0 20 8ZM-6 -6Q2 -14 7 -3Z", color.Darker(0.12f));
        var belly = Brush.Vertical(color, color.Lighter(0.55f));
        canvas.Outlined("M-19 0C-13 -11 2 -9 11 0C2 9 -13 11 -19 0Z", belly, color.Darker(0.25f), 1);
        canvas.Fill(Shape.Circle(-12, -1.5f, 1.7f), Palette.Ink);
    })
    { Bleed = 3 }, count, 1.7f, x, y, speed);

    /// <summary>
    /// The sprite has to come at its final size, because size here sets just the spacing and the
    /// reach of the weaving. The public School scales Sprat first, while Fry draws at 44 by 22 and
    /// passes 1.7.
    /// </summary>
    private static Prop School(Sprite sprat, int count, float size, float x, float y, float speed)
    {
        var random = new Random(count);
        var builder = new SkeletonBuilder();
        var fish = new Bone[count];
        for (var i = 0; i < count; i++)
        {
            // Turning 137.5 degrees per fish while the radius grows with the square root fills a
            // disc evenly, without visible rows.
            var spot = Spot.Polar(i * 137.5f, 17 * size * MathF.Sqrt(i + 0.5f));
            var place = new Vector2(spot.X * 1.9f + random.Between(-6, 6), spot.Y * 0.7f);
            builder.Rigid(sprat, fish[i] = builder.Bone(place.X, place.Y), place);
        }

        builder.Animate("weave", 5, (pose, progress) =>
        {
            for (var i = 0; i < count; i++)
            {
                // Progress from 0 to 1 moves phase by 2, a whole turn for SinPi, so the loop
                // closes. Fish 130 apart are half a turn apart, and one rises as the other sinks.
                var phase = 2 * (progress - fish[i].Joint.X / 260);
                pose[fish[i]].Shift = new Vector2(5 * float.SinPi(2 * phase + i), 11 * float.SinPi(phase)) * size;
                pose[fish[i]].Turn = -13 * float.CosPi(phase);
            }
        });
        return Prop.Figure(builder.Build(), x, y).Crossing(speed);
    }

    public static Prop Turtle(SKColor color, float x, float y, float speed)
    {
        var builder = new SkeletonBuilder();
        var body = builder.Bone(0, 0);
        var (fore, hind) = (builder.Bone(-24, 6, body), builder.Bone(32, 6, body));
        builder.Rigid(Shadow("Flipper", "M-32 4C-34 26 -10 50 14 54C0 38 -10 22 -14 4Z", color), fore);
        builder.Rigid(Shadow("Hind flipper", "M24 4C30 20 48 26 62 22C54 12 46 6 38 2Z", color), hind);
        builder.Rigid(Shadow("Turtle", "M-38 -4C-26 -34 26 -34 48 2C26 16 -22 16 -40 7C-50 6 -54 8 -64 5"
            + "C-76 0 -70 -14 -57 -13Q-48 -11 -38 -4Z", color), body);
        builder.Animate("row", 4, (pose, progress) =>
        {
            pose[body].Turn = 3 * float.CosPi(2 * progress);
            // Swings between -46 and 22 degrees, a quarter of a cycle apart from the hind flipper.
            pose[fore].Turn = -12 + 34 * float.SinPi(2 * progress);
            pose[hind].Turn = 12 * float.CosPi(2 * progress);
        });
        return Prop.Figure(builder.Build(), x, y).Crossing(speed);
    }

    public static Prop Whale(SKColor color, float x, float y, float speed) => Swimmer(color, x, y, speed, 8, 3.2f,
        "M-190 -6C-186 -34 -120 -48 -50 -46C0 -45 36 -38 58 -32L76 -42L80 -26C110 -16 136 -10 152 -12"
        + "C166 -26 186 -34 204 -32C192 -22 184 -14 182 -6"
        + "C186 2 194 10 202 20C182 20 164 12 152 4C110 16 50 36 -40 42C-30 62 -10 80 8 90C-30 88 -66 66 -82 42C-140 38 -186 20 -190 -6Z");

    public static Prop Shark(SKColor color, float x, float y, float speed) => Swimmer(color, x, y, speed, 3, 3,
        "M-96 2C-80 -12 -50 -19 -24 -19C-16 -32 -6 -42 6 -45C3 -35 4 -25 8 -17C30 -13 52 -7 68 -4C78 -18 90 -30 102 -34C94 -20 88 -8 87 1"
        + "C88 8 92 16 95 22C84 18 74 10 68 5C54 8 44 10 38 11L42 21L24 13C8 16 -10 17 -24 17C-20 27 -14 34 -8 39"
        + "C-26 36 -40 26 -46 16C-70 14 -88 10 -96 2Z");

    public static Prop Seal(SKColor color, float x, float y, float speed) => Swimmer(color, x, y, speed, 2.4f, 7,
        "M-80 -2C-76 -8 -70 -9 -66 -13C-56 -20 -46 -16 -38 -16C0 -26 40 -14 62 -3L88 -13Q80 0 90 11L62 5C40 14 14 21 -14 20"
        + "C-8 30 2 38 10 41"
        + "C-10 42 -28 30 -34 17C-46 12 -54 7 -64 7C-72 6 -80 4 -80 -2Z");

    private static Prop Swimmer(SKColor color, float x, float y, float speed, float seconds, float degrees, Shape outline)
    {
        var builder = new SkeletonBuilder();
        // Starting at 0.6 of the left edge keeps the first joint behind the snout: the whale's
        // spine runs from -114 to 204.
        var spine = builder.Chain(new Vector2(outline.Bounds.Left * 0.6f, 0), new Vector2(outline.Bounds.Right, 0), 5);
        builder.Bent(Shadow("Passer", outline, color), spine);
        builder.Animate("swim", seconds, (pose, progress) =>
        {
            pose.Wave(spine, progress, degrees);
            // Wave has to run first, since this scales the turn it set: 3 degrees becomes -1.2, a
            // slight lean the other way.
            pose[spine[0]].Turn *= -0.4f;
        });
        return Prop.Figure(builder.Build(), x, y).Crossing(speed);
    }

    /// <summary>
    /// Blur grows with the outline: the whale is 394 wide and gets 1.97. Veiled allows three times
    /// the blur as bleed, and by that measure 6 is enough up to a width of 400.
    /// </summary>
    private static Sprite Shadow(string name, Shape outline, SKColor color) =>
        new(name, outline.Bounds, canvas => canvas.Fill(outline, color, blur: outline.Bounds.Width / 200)) { Bleed = 6 };
}
