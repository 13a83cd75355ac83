using Tidepool.Game.Aquarium.Scenery.Pieces;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Corals;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Ground;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Lights;

namespace Tidepool.Game.Aquarium.Scenery.Places;

/// <summary>A canyon below the reach of the sun, lit by what lives in it.</summary>
public static class MidnightTrench
{
    private static readonly SKColor Cyan = 0xFF48E8F0;
    private static readonly SKColor Pink = 0xFFFF6AC8;
    private static readonly SKColor Violet = 0xFFA07CFF;
    private static readonly SKColor Lime = 0xFF9CF58C;
    private static readonly SKColor[] Hues = [Cyan, Pink, Violet, Lime];

    public static readonly Sea Sea = new(
        nameof(MidnightTrench),
        Brush.Vertical(0xFF24489C, 0xFF182C78, 0xFF141C5C, 0xFF10124A).Stops(0, 0.2f, 0.5f, 0.8f),
        Paint,
        Passers.Whale(0xA00E1650, 120, 210, -13),
        Passers.School(0xC07CF0FF, 19, 0.5f, -80, 640, 17),
        Passers.School(0xA0FF9CE0, 12, 0.5f, 900, 420, -20),
        Jelly(Violet, 70, 600, 0.42f),
        Jelly(Pink, -170, 450, 0.85f),
        Jelly(Cyan, 200, 400, 0.62f),
        Jelly(Cyan, -640, 380, 1),
        Jelly(Violet, -980, 560, 0.7f),
        Jelly(Pink, 660, 520, 0.75f),
        Jelly(Lime, 1000, 330, 0.9f),
        Prop.Glowing(Halo(Cyan, 130), 0, 850, 7, 0.2f),
        Drift.Bubbles(-6, 880),
        Drift.Bubbles(-760, 960),
        Drift.Bubbles(560, 960),
        Prop.Swaying(LanternWeed(280, Cyan, 1), -316, 950, 12, 7),
        Prop.Swaying(LanternWeed(230, Lime, 2), 226, 950, 12, 6),
        Prop.Swaying(LanternWeed(380, Pink, 3), -690, 1050, 11, 8),
        Prop.Swaying(LanternWeed(340, Cyan, 4), 780, 1040, 11, 8),
        Prop.Swaying(LanternWeed(300, Lime, 5), -1080, 1100, 11, 7),
        Prop.Swaying(Fan(Pink, 5).Resized(1.15f), 1060, 1050, 4, 8),
        Prop.Still(Staging.Cluster((Boulder(96, 76, 1), 0, 0), (Crystals(Violet).Resized(0.85f), 112, 4), (Boulder(46, 22, 2), 112, 18)), -326, 990),
        Prop.Still(Staging.Cluster((Crystals(Cyan).Resized(1.15f), 0, -52), (Boulder(88, 68, 3), 0, 0), (Boulder(46, 34, 4), -98, -24)), 326, 990),
        Prop.Still(Staging.Cluster((Boulder(96, 66, 5), 0, 0), (Crystals(Cyan), 130, 20), (Boulder(52, 24, 6), 130, 36)), -690, 1070),
        Prop.Still(Staging.Cluster((Boulder(90, 60, 7), 0, 0), (Crystals(Pink).Resized(1.2f), -150, 40), (Boulder(60, 26, 8), -150, 56)), 780, 1060),
        Prop.Still(Boulder(90, 60, 9), -1080, 1120),
        Prop.Still(Boulder(96, 56, 10), 1060, 1076),
        Prop.Glowing(Halo(Pink, 90), 262, 1040, 5),
        Prop.Swaying(Anemone(Pink, 4).Resized(0.85f), 262, 1066, 10, 4),
        Prop.Still(Boulder(44, 22, 11), 266, 1082),
        Prop.Emitting(Twinkles with { Colors = [Palette.White, Cyan] }, 0, 890, 760, 130),
        Shoreline.Crab(0xFFE8D8FF, -262, 1110, 44),
        Drift.Motes(1.3f, Cyan, Cyan, Pink, Lime, Palette.White));

    private static Sprite Boulder(float reach, float height, int seed) => Rock(reach, height, seed, 0xFF2C2E78, 0xFF5C8CE0);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Glow(0, -60, 620, 0xFF78B4F5, 0.6f, 420);
        canvas.Glow(-760, 560, 460, 0xFF6A3CC0, 0.55f);
        canvas.Glow(800, 520, 460, 0xFF2470C8, 0.55f);
        canvas.Glow(0, 760, 520, 0xFF2C9CDC, 0.9f, 560);
        canvas.Shafts(0, 0xFF9CC8FF, 0.16f, 800, 16);
        PaintSpires(canvas, 0xFF1E3C8C, 2.6f, 130, 110, 520, 0.55f);
        PaintSpires(canvas, 0xFF16266C, 1.4f, 230, 250, 640, 0.8f);
        PaintSpires(canvas, 0xFF10154C, 0.4f, 400, 360, 860, 1.15f);
        canvas.Sand(905, 0xFF2464AC, 0xFF343C8C, 0xFF1A1A54);
        canvas.Glow(0, 930, 340, Cyan, 0.5f, 70);
        canvas.Scatter(120, 130, 7, (x, random) =>
        {
            var (hue, y) = (Hues[random.Next(Hues.Length)], random.Between(915, 940));
            Sprite[] growths = [Staghorn(hue, random.Next()).Resized(0.75f), Sponge(hue), Shelves(hue)];
            canvas.Glow(x, y - 46, 110, hue, 0.4f);
            canvas.Put(growths[random.Next(growths.Length)].Veiled(0xFF1C2C80, 0.3f), x, y - 10, random.Between(0.5f, 0.8f));
            canvas.Put(Boulder(random.Between(36, 60), random.Between(22, 36), random.Next()), x, y + 4);
        });
        canvas.Scatter(22, 0, 9, (x, random) => Polyp(canvas, x, random.Between(970, 1270), random));
        canvas.Scatter(330, 0, 3, (x, random) =>
        {
            var (hue, y) = (Hues[random.Next(Hues.Length)], random.Between(1170, 1240));
            canvas.Glow(x, y, 70, hue, 0.4f, 40);
            canvas.Lay(Shoreline.Starfish(hue), x, y, 0.55f, random.Between(0, 70));
        });
    }

    /// <summary>A row of stone towers, each edged with light and studded with polyps.</summary>
    private static void PaintSpires(SKCanvas canvas, SKColor shade, float blur, float clearing, float spacing, float tallest, float size)
    {
        using var depth = canvas.Blurred(blur);
        canvas.BothSides(() =>
        {
            var random = new Random((int)(tallest + Math.Sign(canvas.TotalMatrix.ScaleX)));
            for (var x = clearing; x < Scenery.Sea.Edge + spacing; x += spacing * random.Between(0.9f, 1.6f))
            {
                var (height, middle) = (tallest * random.Between(0.6f, 1) * Math.Min(1, x / 300), x);
                (float X, float Y, float Radius)[] core = [.. Enumerable.Range(0, 9).Select(i =>
                    (middle + random.Between(-14, 14) * size, 940 - height * i / 8, size * (92 - 8.5f * i) * random.Between(0.8f, 1.15f)))];
                var spire = Shape.Tube(core);
                canvas.Fill(spire.Moved(-3 * size, -2), Depths(200, 900, 0xFF3C5CC0, 0xFF38B8E8), 0.55f);
                canvas.Fill(spire, Depths(500, 940, shade, shade.Mix(0xFF2464AC, 0.55f)));
                foreach (var (coreX, y, radius) in core)
                {
                    canvas.Stroke(Shape.Curve((coreX - radius * 0.8f, y), (coreX - radius * 0.2f, y + 7), (coreX + radius * 0.4f, y + 4)), 0xFF3C6CC8, 2, 0.25f);
                    for (var i = 0; i < 4 * size * size; i++)
                        Polyp(canvas, coreX + random.Between(-0.7f, 0.7f) * radius, y + random.Between(0, 50), random);
                }
            }
        });
    }

    private static void Polyp(SKCanvas canvas, float x, float y, Random random)
    {
        var (hue, radius) = (Hues[random.Next(3)], random.Between(1, 2.6f));
        canvas.Glow(x, y, radius * 5, hue, 0.45f);
        canvas.Fill(Shape.Circle(x, y, radius), hue.Lighter(0.4f), 0.9f);
    }
}
