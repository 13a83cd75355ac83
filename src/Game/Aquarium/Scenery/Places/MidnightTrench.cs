/*
 * Composes the dark canyon as a Sea, made from a water gradient, a painting callback and a list of
 * props. Paint sets soft glows and shafts behind three rows of crags, each nearer and sharper than
 * the one before, then adds sand, glowing growths, polyps and starfish. PaintCrags places the
 * crags of a row, PaintCrag stacks one from ledges, and Polyp adds the points of light. One Random
 * is handed down through these three, so an extra draw in any of them changes what follows in that
 * row.
 */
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
    /// <summary>
    /// Needs the four colours above it to be initialised first. The order matters as well: Polyp
    /// picks from the first three, which leaves out Lime.
    /// </summary>
    private static readonly SKColor[] Hues = [Cyan, Pink, Violet, Lime];

    /// <summary>
    /// The with expression copies Twinkles and changes the copy's colours, so the shared one in
    /// Lights keeps its own. The pink halo, the anemone and the small boulder near x 262 belong
    /// together and should be moved as a group.
    /// </summary>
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
        Prop.Still(Staging.Cluster((Boulder(96, 76, 1), 0, 0), (Crystals(Violet).Resized(0.85f), 112, 4), (Boulder(46, 22, 2), 112, 18)),
            -326, 990),
        Prop.Still(Staging.Cluster((Crystals(Cyan).Resized(1.15f), 0, -52), (Boulder(88, 68, 3), 0, 0), (Boulder(46, 34, 4), -98, -24)),
            326, 990),
        Prop.Still(Staging.Cluster((Boulder(96, 66, 5), 0, 0), (Crystals(Cyan), 130, 20), (Boulder(52, 24, 6), 130, 36)), -690, 1070),
        Prop.Still(Staging.Cluster((Boulder(90, 60, 7), 0, 0), (Crystals(Pink).Resized(1.2f), -150, 40), (Boulder(60, 26, 8), -150, 56)),
            780, 1060),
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
        // From row to row the crags grow taller and stand farther apart, and the clearing widens
        // from 130 to 410, so the canyon narrows into the distance.
        PaintCrags(canvas, 0xFF1E3C8C, 2.6f, 130, 110, 520, 0.55f);
        PaintCrags(canvas, 0xFF16266C, 1.4f, 230, 250, 640, 0.8f);
        PaintCrags(canvas, 0xFF10154C, 0.4f, 410, 380, 860, 1.15f);
        // The crags are rooted at y 940, below the level of the sand at 905, so the sand must
        // follow them to bury their feet.
        canvas.Sand(905, 0xFF2464AC, 0xFF343C8C, 0xFF1A1A54);
        canvas.Glow(0, 930, 340, Cyan, 0.5f, 70);
        canvas.Scatter(120, 130, 7, (x, random) =>
        {
            var (hue, y) = (Hues[random.Next(Hues.Length)], random.Between(915, 940));
            Sprite[] growths = [Staghorn(hue, random.Next()).Resized(0.75f), Sponge(hue), Shelves(hue)];
            // Painted first, so that the light seems to come from behind the growth, in the same
            // hue.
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

    /// <summary>A row of crags to either side of the canyon.</summary>
    private static void PaintCrags(SKCanvas canvas, SKColor shade, float blur, float clearing, float spacing, float tallest, float size)
    {
        using var depth = canvas.Blurred(blur);
        // The tallest height doubles as the seed, so changing it also reshuffles the row. Because
        // random is created outside the callback, a second run of it carries on with the sequence
        // rather than repeating the same crags.
        var random = new Random((int)tallest);
        canvas.BothSides(() =>
        {
            // Runs one spacing past the edge of the sea, so that crags cut off by the edge are
            // drawn too.
            for (var x = clearing; x < Scenery.Sea.Edge + spacing; x += spacing * random.Between(0.9f, 1.6f))
            {
                using var foot = canvas.At(x, 940, turn: random.Between(-3, 3));
                // Crags nearer the middle than 300 are lowered in proportion. The first of the
                // farthest row, at x 130, gets 0.43 of its height, so at most about 225 of 520.
                PaintCrag(canvas, shade, tallest * random.Between(0.62f, 1) * Math.Min(1, x / 300), size, random);
            }
        });
    }

    /// <summary>Ledges of stone, one on the other, lit from the canyon and studded with polyps.</summary>
    private static void PaintCrag(SKCanvas canvas, SKColor shade, float height, float size, Random random)
    {
        // A crag of height 520 and size 0.55 gives 520 / 52.25 = 9.95, cut to 9 ledges of about 58
        // each. The minimum of 3 keeps low crags layered and prevents a division by zero.
        var count = Math.Max(3, (int)(height / (95 * size)));
        var (stone, thickness) = (Depths(-440, 0, shade, shade.Mix(0xFF2464AC, 0.55f)), height / count);
        // Goes from the top ledge down to the lowest. Each slab hangs 0.4 of a thickness below its
        // own band, and the next one, drawn over it, covers that overlap.
        for (var ledge = count - 1; ledge >= 0; ledge--)
        {
            using var place = canvas.At(random.Between(-14, 14) * size, 0);
            // The cast is needed, as ledge / count in whole numbers would be 0 for every ledge.
            // With 9 ledges, the reach before size and chance falls from 135 at the bottom to
            // about 45 at the top.
            var (top, reach) = (-thickness * (ledge + 1), size * float.Lerp(135, 34, (float)ledge / count) * random.Between(0.88f, 1.1f));
            var slab = Shape.RoundedPolygon(
                0.16f, (-reach * 0.95f, top + thickness * 1.4f), (-reach, top + random.Between(0.3f, 0.6f) * thickness),
                (-reach * 0.66f, top + random.Between(0, 16)), (reach * random.Between(-0.3f, 0.3f), top - random.Between(4, 24)),
                (reach * 0.76f, top + random.Between(0, 22)), (reach, top + thickness * 0.7f), (reach * 0.9f, top + thickness * 1.4f));
            // The same slab, shifted up and to the left and drawn before the stone, leaves just a
            // thin lit rim visible. It fades out towards the foot of the ledge.
            canvas.Fill(slab.Moved(-2.5f * size, -2.5f * size), Depths(top, top + thickness, 0x9038B8E8, 0x003C5CC0));
            canvas.Fill(slab, stone);
            canvas.Fill(slab, Brush.Linear((0, 0), (0.55f, 0.5f), 0x383C8CE0, 0x003C6CC8));
            // The reach already includes the size, so the number of polyps grows with its square.
            // A lowest ledge of reach 74 at size 0.55 gets 3, while one of 155 at size 1.15 gets
            // 10.
            for (var i = 0; i < reach * size / 18; i++)
                Polyp(canvas, random.Between(-0.75f, 0.75f) * reach, top + random.Between(0.2f, 0.6f) * thickness, random);
        }
    }

    private static void Polyp(SKCanvas canvas, float x, float y, Random random)
    {
        // The hue is drawn before the radius, and callers draw the position before both. Swapping
        // these changes the whole pattern.
        var (hue, radius) = (Hues[random.Next(3)], random.Between(1, 2.6f));
        canvas.Glow(x, y, radius * 5, hue, 0.45f);
        canvas.Fill(Shape.Circle(x, y, radius), hue.Lighter(0.4f), 0.9f);
    }
}
