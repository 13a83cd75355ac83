/*
 * Draws the animals and shells of the sea floor. Conch, Starfish and Urchin are still sprites,
 * painted about their own origins. Crab is an animated prop: a root bone carries the shadow and
 * slides sideways, a body bone rocks above it, and pairs of legs and claws hang from the body. One
 * timed pose drives them all, so walking and waving take turns.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>The small life of the floor: starfish, snails, urchins, and a crab that goes about its business.</summary>
public static class Shoreline
{
    public static readonly Sprite Conch = new("Conch", 76, 48, canvas =>
    {
        canvas.Form("M-36 8C-26 -4 -10 -20 10 -20C30 -20 36 0 30 12C20 22 -14 18 -36 8Z", 0xFFF5C9A0, 1.3f, markings: () =>
            canvas.Stroke("M-20 -24q-9 22 2 46M-8 -24q-9 22 2 46M6 -24q-9 22 2 46", 0xFFC9784A, 3, 0.6f));
        canvas.Outlined(Shape.Ellipse(22, 3, 8, 13, 16), Brush.Vertical(0xFFB8505A, 0xFFFF9E9A), 0xFFFFF0E0, 2.5f);
    });

    public static Sprite Starfish(SKColor color) => new("Starfish", 88, 88, canvas =>
        canvas.Form(Shape.Star(5, 44, 16, 0.3f, 0.4f), color, 1.2f, markings: () =>
        {
            // Whole-number division makes three rings of five dots, one to an arm: they lie 8, 17
            // and 26 from the centre, with radii of 2.3, 1.9 and 1.5.
            for (var i = 0; i < 15; i++)
                canvas.Fill(Shape.Circle(0, -8 - i / 5 * 9, 2.3f - i / 5 * 0.4f).Turned(i * 72), 0xFFFFF0D0);
        }));

    public static Sprite Urchin(SKColor color) => new("Urchin", new SKRect(-46, -58, 46, 6), canvas =>
    {
        using var middle = canvas.At(0, -13);
        for (var i = 0; i <= 26; i++)
        {
            // The 27 spines fan from -112 to about 112 degrees, long and short by turns, and leave
            // a gap below where the urchin sits. The body is painted afterwards and covers their
            // roots.
            var spine = Shape.Polygon((-2.6f, 0), (0, i % 2 == 0 ? -44 : -35), (2.6f, 0)).Turned(-112 + i * 8.6f);
            canvas.Fill(spine, Brush.Radial((0, 0), 44, color.Darker(0.7f), color, color.Lighter(0.5f)).Fixed());
        }

        canvas.Fill(Shape.Ellipse(0, 0, 20, 16), Brush.Radial((0.4f, 0.25f), 0.8f, color, color.Darker(0.7f)));
        for (var i = 0; i < 14; i++)
            canvas.Fill(Shape.Circle(0, -4 - i * 0.8f, 1.3f).Turned(i * 137.5f), color.Lighter(0.5f), 0.8f);
    });

    /// <summary>A crab that scuttles to and fro, and stops at each end to wave its claws.</summary>
    public static Prop Crab(SKColor color, float x, float y, float range)
    {
        const float Seconds = 16;
        var builder = new SkeletonBuilder();
        var root = builder.Bone(0, 0);
        var body = builder.Bone(0, -16, root);
        builder.Rigid(new Sprite("Crab shadow", 84, 20, canvas => canvas.Glow(0, 0, 42, 0xFF503C48, 0.45f, 10)), root);
        var legs = Limbs("Crab legs", 14, -13, canvas =>
        {
            Shape three = "M12 -15Q30 -22 34 -5M12 -13Q26 -15 27 -1M10 -11Q19 -10 19 1";
            canvas.Stroke(three, color.Outline(), 5.4f);
            canvas.Stroke(three, color.Darker(0.12f), 3.2f);
        });
        var claws = Limbs("Crab claw", 14, -21, canvas =>
        {
            canvas.Form(Shape.Tube((14, -21, 2.4f), (24, -25, 2.4f), (28, -33, 2.4f)), color, 1.1f, 0, 0);
            canvas.Form("M27 -30C16 -34 19 -48 27 -51L28 -41L35 -49C42 -42 38 -30 27 -30Z", color, 1.1f, 3, 1.5f);
        });
        builder.Rigid(new Sprite("Crab", new SKRect(-24, -46, 24, -4), canvas => DrawCrabBody(canvas, color)), body);
        builder.Animate("stroll", Seconds, (pose, progress) =>
        {
            // One cycle lasts the full 16 seconds. Beyond -1 and 1 the crab rests, a little over 4
            // seconds at either end. The share of x puts crabs 150 apart at opposite points of the
            // cycle.
            var swing = 1.5f * float.SinPi(2 * (progress + x / 300));
            // The factor 96 gives 48 whole swings per loop, three a second. It has to stay even,
            // like the 40 below, or the loop would jump where it restarts.
            var (isWalking, step) = (Math.Abs(swing) < 1, float.SinPi(progress * 96));
            // The strength grows from 0 to 20 degrees and back during a rest, so the claws start
            // and stop smoothly.
            var wave = Math.Max(0, Math.Abs(swing) - 1) * 40 * float.SinPi(progress * 40);
            // The clamp holds the crab still during a rest, and the sine eases it into each end,
            // up to range on either side of x.
            pose[root].Shift = new Vector2(range * float.SinPi(Math.Clamp(swing, -1, 1) / 2), 0);
            pose[body].Turn = isWalking ? 2.5f * step : 0;
            pose[legs[0]].Turn = pose[legs[1]].Turn = isWalking ? -13 * step : 0;
            (pose[claws[0]].Turn, pose[claws[1]].Turn) = (wave, -wave);
        });
        return Prop.Figure(builder.Build(), x, y) with { IsFlourish = true };

        // Art is drawn for the right side and mirrored for the left. The joint lies where the
        // drawing begins, as at (14, -21) for the claw, so the limb pivots there. The pair is
        // returned right first, which the opposite turns of the claws rely on.
        Bone[] Limbs(string name, float jointX, float jointY, Action<SKCanvas> draw)
        {
            var limb = new Sprite(name, new SKRect(6, -54, 42, 6), draw);
            Bone[] pair = [builder.Bone(jointX, jointY, body), builder.Bone(-jointX, jointY, body)];
            builder.Rigid(limb, pair[0]);
            builder.Rigid(limb.Resized(1, mirrored: true), pair[1]);
            return pair;
        }
    }

    private static void DrawCrabBody(SKCanvas canvas, SKColor color)
    {
        // The stalks go first, so that the shell covers their lower ends and the eyes their tips.
        canvas.Stroke("M-6 -28L-7 -37M6 -28L7 -37", color.Outline(), 3);
        canvas.Form("M-21 -20C-20 -34 20 -34 21 -20C20 -3 -20 -3 -21 -20Z", color, 1.2f);
        canvas.Stroke("M-5 -19Q0 -14 5 -19", color.Outline(), 1.5f);
        canvas.BothSides(() =>
        {
            canvas.Outlined(Shape.Circle(7, -39, 5), Palette.White, color.Outline(), 1);
            canvas.Fill(Shape.Circle(6.4f, -38.6f, 2.6f), Palette.Ink);
            canvas.Glow(12, -19, 5, 0xFFFFD0C0, 0.8f);
        });
    }
}
