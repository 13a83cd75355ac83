/*
 * Makes glowing scenery, mostly by laying a soft glow and then painting crisp shapes in shades of
 * one colour. Halo, LanternWeed and Crystals return still sprites, and Twinkles is a particle
 * effect to be emitted elsewhere. Jelly goes further: it draws two sprites, binds them to bones,
 * animates those and returns a floating prop.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>Things that shine by themselves.</summary>
public static class Lights
{
    public static readonly ParticleEffect Twinkles = new()
    {
        Sprites = [LightArt.Sparkle],
        Colors = [Palette.White, 0xFFFFF0A0],
        Rate = 2.5f,
        Shape = EmitterShape.Rectangle,
        Life = (0.6f, 1.1f),
        Size = (0.45f, 0.9f),
        Spin = (-50, 50),
        SizeOverLife = Ease.ThereAndBack,
    };

    public static Sprite Halo(SKColor color, float radius) =>
        new("Halo", 2 * radius, 2 * radius, canvas => canvas.Glow(0, 0, radius, color, 0.7f)) { Detail = 0.5f };

    /// <summary>Stalks that each carry a glowing bud.</summary>
    public static Sprite LanternWeed(float height, SKColor color, int seed) =>
        new("Lantern weed", new SKRect(-height * 0.3f - 30, -height - 30, height * 0.3f + 30, 4), canvas =>
        {
            var random = new Random(seed);
            foreach (var lean in (float[])[0.1f, -0.55f, 0.6f, -1, 1, -0.15f])
            {
                // The stalk with lean 0.1 takes the full height, so the weed is as tall as asked
                // whatever the seed; the others reach 0.4 to 0.85 of it. The exact comparison
                // works because both sides are the same literal.
                var tip = new Spot(lean * height * 0.3f, -height * (lean == 0.1f ? 1 : random.Between(0.4f, 0.85f)));
                var stalk = Shape.Tube((lean * 8, 0, 3.2f), (tip.X * 0.3f + random.Between(-8, 8), tip.Y * 0.5f, 2.4f),
                    (tip.X, tip.Y, 1.4f));
                canvas.Fill(stalk, Brush.Vertical(color, color.Darker(0.6f), color.Darker(0.95f)));
                canvas.Glow(tip.X, tip.Y, 30, color, 0.65f);
                canvas.Fill(Shape.Ellipse(tip.X, tip.Y, 6.5f, 9, lean * 25), Brush.Radial(Palette.White, color.Lighter(0.5f), color));
            }
        });

    public static Sprite Crystals(SKColor color) => new("Crystals", new SKRect(-84, -146, 84, 16), canvas =>
    {
        canvas.Glow(0, -62, 82, color, 0.5f);
        foreach (var (lean, length) in ((float, float)[])[(-24, 96), (22, 104), (-2, 134), (-50, 60), (48, 66), (10, 56)])
        {
            // Lean sets both the foot and the tilt, so the cluster fans out from its middle: -50
            // stands at x -22.5, turned by -50. The placement ends with each pass, so tilts do not
            // add up.
            using var place = canvas.At(lean * 0.45f, 0, turn: lean);
            var prism = Shape.Polygon((-9, 4), (-14, 20 - length), (0, -length), (14, 20 - length), (9, 4));
            canvas.Outlined(prism, Brush.Vertical(color.Lighter(0.6f), color, color.Darker(0.7f)), color.Lighter(0.4f), 1);
            // Covers the right-hand face of the prism with shade, reusing its right edge so that
            // the two outlines match.
            canvas.Fill(Shape.Polygon((2, 4), (3, 24 - length), (0, -length), (14, 20 - length), (9, 4)), color.Darker(0.7f), 0.4f);
        }
    });

    /// <summary>A jellyfish that pulses, trails its tentacles and drifts about its place.</summary>
    public static Prop Jelly(SKColor color, float x, float y, float size)
    {
        var bell = new Sprite("Bell", new SKRect(-74, -84, 74, 56), canvas =>
        {
            Shape dome = "M-40 4C-44 -56 44 -56 40 4Q30 14 20 6Q10 16 0 7Q-10 16 -20 6Q-30 14 -40 4Z";
            canvas.Glow(0, -14, 72, color, 0.45f);
            canvas.Outlined(dome, Brush.Radial((0.5f, 0.7f), 0.7f, color.Lighter(0.7f).Faded(0.8f), color.Faded(0.45f)),
                color.Lighter(0.5f), 1.6f);
            canvas.Stroke("M0 -38Q-22 -26 -20 4M0 -38V5M0 -38Q22 -26 20 4", color.Lighter(0.7f), 1.2f, 0.5f);
            canvas.Glint(-19, -27, 8, 3.5f, -40, 0.6f);
        }).Resized(size);
        var tentacles = new Sprite("Tentacles", new SKRect(-40, 0, 40, 150), canvas =>
        {
            for (var i = -3; i <= 3; i++)
            {
                // Outer strands are shorter: the middle one ends at 4 + 6 * 24 = 148, and those at
                // 3 and -3 end at 4 + 6 * 15 = 94. All fit the sprite's 150.
                var strand = Shape.Curve(Enumerable.Range(0, 7)
                    .Select(j => new Spot(i * (10 - j * 0.5f) + 4 * MathF.Sin(j * 1.6f + i), 4 + j * (24 - Math.Abs(i) * 3))));
                canvas.Stroke(strand, Brush.Vertical(color.Lighter(0.5f), color.Faded(0.6f), color.Faded(0)), Math.Abs(i) == 1 ? 5 : 1.6f);
            }
        }).Resized(size);

        var builder = new SkeletonBuilder();
        var body = builder.Bone(0, 0);
        // The chain is as long as the resized tentacles, 150 * size, so its bones cover the whole
        // drawing. A change to the sprite's height must be made here too.
        var trail = builder.Chain(Vector2.Zero, new Vector2(0, 150 * size), 4, body);
        // The tentacles come before the bell, here and in the still picture, so that the bell
        // hides their upper ends.
        builder.Bent(tentacles, trail);
        builder.Rigid(bell, body);
        // Larger jellies pulse more slowly: the cycle is 3.5 long at size 1 and 2.75 at size 0.5.
        builder.Animate("pulse", 2 + 1.5f * size, (pose, progress) =>
        {
            var squeeze = Prop.Swell(progress);
            // The bell narrows as it lengthens: from 1.06 by 0.95 at rest to 0.86 by 1.08 when
            // squeeze is 1.
            pose[body].Scale = new Vector2(1.06f - 0.2f * squeeze, 0.95f + 0.13f * squeeze);
            pose[body].Shift = new Vector2(0, 8 * size * float.SinPi(2 * progress));
            pose.Wave(trail, progress, 6, lag: 0.8f);
        });
        var still = Staging.Cluster((tentacles, 0, 0), (bell, 0, 0));
        return (Prop.Figure(builder.Build(), x, y) with { Art = still, IsFlourish = true }).Floating(70 * size, 34 + 20 * size);
    }
}
