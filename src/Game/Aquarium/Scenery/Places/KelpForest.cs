/*
 * Composes the kelp glade as a Sea, made from a water gradient, a painting callback and a list of
 * props. Paint lays three stands of kelp behind one another, with light shafts between the second
 * and the third, then the sand, hazy undergrowth and finds in the foreground. The props add
 * passing animals, light, and tall swaying kelp whose feet are hidden by rocks. Giant and Foot
 * build these in pairs, so their positions have to be kept in step.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Corals;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Ground;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Plants;

namespace Tidepool.Game.Aquarium.Scenery.Places;

/// <summary>A green glade between stands of giant kelp, where seals pass through golden light.</summary>
public static class KelpForest
{
    private const float SunX = 150;

    /// <summary>
    /// These colours are read by Sea's initialiser and so must be declared before it.
    /// </summary>
    private static readonly SKColor Amber = 0xFFB4B032;
    private static readonly SKColor Olive = 0xFF5EA83C;
    private static readonly SKColor Water = 0xFF169A8C;
    private static readonly SKColor Sun = 0xFFFFFAB8;

    /// <summary>
    /// From x -560 outwards, each Giant has a Foot at the same x and 10 lower, such as (-800, 1120)
    /// and (-800, 1130). The two inner ones, at -330 and 336, have the large clusters at -322 and
    /// 326 instead. Move plant and rock together.
    /// </summary>
    public static readonly Sea Sea = new(
        nameof(KelpForest),
        Brush.Vertical(0xFFD2F5A8, 0xFF62D2A0, Water, 0xFF0A6470).Stops(0, 0.14f, 0.42f, 0.8f),
        Paint,
        Prop.Wavering(Sunlight.Surface(Sun), 0),
        Passers.Seal(0xB00C7478, 220, 380, -38),
        Passers.Seal(0x900C7478, -1200, 520, 31),
        Passers.School(0xA0F0FFC0, 24, 0.6f, -110, 560, 22),
        Passers.School(0x70085C66, 15, 0.7f, 1000, 300, -25),
        Sunlight.Beam(-40, SunX, Sun, 19),
        Sunlight.Beam(170, SunX, Sun, 25),
        Prop.Wavering(Sunlight.Caustics(Sun), 940),
        Giant(-330, 940, 760, Amber, 1),
        Giant(336, 950, 680, Olive, 2),
        Giant(-560, 1010, 760, Olive, 3),
        Giant(-800, 1120, 1080, Amber, 4),
        Giant(-1090, 1020, 900, Olive, 5),
        Giant(610, 1060, 1020, Amber, 6),
        Giant(870, 1000, 740, Olive, 7),
        Giant(1110, 1130, 1060, Amber, 8),
        Prop.Swaying(Kelp(190, 0xFFD8645A, 9, 0.6f), -216, 930, 14, 5),
        Drift.Bubbles(-170, 900),
        Drift.Bubbles(270, 860),
        Drift.Bubbles(-680, 940),
        Drift.Bubbles(740, 940),
        Prop.Still(Staging.Cluster(
            (Boulder(60, 48, 2), 112, -34), (Boulder(104, 104, 1), 0, 0), (Shoreline.Starfish(0xFFFF8A3A).Resized(0.66f), 30, -48),
            (Shoreline.Urchin(0xFFA85AE0), 112, 18)), -322, 990),
        Prop.Still(Staging.Cluster(
            (Boulder(56, 44, 4), -104, -42), (Boulder(100, 92, 3), 0, 0), (Shoreline.Urchin(0xFFE8486A).Resized(0.8f), -22, -76)), 326,
                996),
        Foot(-560, 1020, 5),
        Foot(-800, 1130, 6),
        Foot(-1090, 1030, 7),
        Foot(610, 1070, 8),
        Foot(870, 1010, 9),
        Foot(1110, 1140, 10),
        Prop.Swaying(Anemone(0xFF5AE0B4, 3).Resized(0.9f), 256, 1030, 9, 4),
        Prop.Still(Boulder(48, 24, 11), 260, 1046),
        Prop.Swaying(Grass(96, 0xFFE0705A, 4), -290, 1100, 14, 4.5f),
        Prop.Swaying(Grass(130, Olive, 5), 450, 1170, 14, 5),
        Shoreline.Crab(0xFFFF9A3A, 270, 1112, 40),
        Drift.Motes(0.9f, 0xD0FFFAB8, 0xA0E8FFFF));

    private static Sprite Boulder(float reach, float height, int seed) => Rock(reach, height, seed, 0xFF4E7484, 0xFFB8E868);

    /// <summary>
    /// The last argument cycles through 8, 9 and 10 with the seed, so neighbours don't sway alike:
    /// seeds 1, 2 and 3 give 9, 10 and 8.
    /// </summary>
    private static Prop Giant(float x, float y, float height, SKColor color, int seed) =>
        Prop.Swaying(Kelp(height, color, seed, 1.12f, hasFloats: true), x, y, 7, 8 + seed % 3);

    /// <summary>
    /// The seed shapes the rock and also picks the urchin's colour, violet if even and red if odd.
    /// </summary>
    private static Prop Foot(float x, float y, int seed) => Prop.Still(
        Staging.Cluster((Boulder(84, 62, seed), 0, 0), (Shoreline.Urchin(seed % 2 == 0 ? 0xFFA85AE0 : 0xFFE8486A).Resized(0.8f), 70, 22)),
            x, y);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Glow(SunX, -20, 640, Sun, 0.9f, 420);
        canvas.Glow(0, 720, 460, 0xFFB4F5A8, 0.85f, 520);
        // From stand to stand the blur falls from 3 to 0.9, while the clearing grows from 60 to
        // 215 and the size from 0.55 to 0.98. That makes the glade open towards the viewer.
        PaintStand(canvas, 0xFF30B096, 0.75f, 3, 60, 850, 0.55f);
        PaintStand(canvas, 0xFF14887E, 0.95f, 1.8f, 130, 880, 0.75f);
        canvas.Shafts(SunX, Sun, 0.4f);
        PaintStand(canvas, 0xFF0E7468, 0.72f, 0.9f, 215, 915, 0.98f);
        canvas.Sand(912, 0xFF48B496, 0xFFDCD8A0, 0xFFA89C6C);
        using (canvas.Hazed(Water, 0.3f))
        {
            canvas.Scatter(110, 140, 4, (x, random) =>
            {
                var y = random.Between(915, 945);
                canvas.Put(Grass(random.Between(70, 130), random.Next(3) == 0 ? 0xFFD8645A : Olive, random.Next()), x + 30, y - 6);
                // The boulder follows the grass and sits 6 lower, which covers the roots.
                canvas.Put(Boulder(random.Between(36, 72), random.Between(28, 60), random.Next()), x, y);
            });
        }

        canvas.Put(Kelp(260, Amber, 10, 0.7f, hasFloats: true).Veiled(Water, 0.2f), 222, 930);
        canvas.Scatter(210, 0, 8, (x, random) =>
        {
            // The hue is drawn even when a shell is picked and it goes unused, so the calls that
            // follow are the same for either find.
            var hue = random.Next(2) == 0 ? 0xFFFF8A3A : 0xFFB06AE0;
            var find = random.Next(3) == 0 ? SeaTrinkets.Shell(0xFF8AD8E0) : Shoreline.Starfish(hue);
            canvas.Lay(find, x, random.Between(1150, 1240), random.Between(0.5f, 0.75f), random.Between(-30, 30));
        });
        canvas.Lay(Shoreline.Conch, -130, 1000, 0.55f);
    }

    /// <summary>A row of kelp as tall as the sea, lost in the water by some share.</summary>
    private static void PaintStand(SKCanvas canvas, SKColor shade, float share, float blur, float clearing, float y, float size)
    {
        // The smaller a stand, the fainter: 0.55 gives 0.65 and 0.75 gives 0.85, while 0.98 would
        // exceed 1 and is capped. The fade and the haze both last until the method returns, so
        // they cover the hills as well.
        using var depth = canvas.Faded(Math.Min(1, size + 0.1f));
        using var haze = canvas.Hazed(shade, share, blur);
        // Spacing shrinks with size, from about 167 in the nearest stand to 94 in the farthest.
        // The height y also serves as the seed, so moving a stand rearranges its plants too.
        canvas.Scatter(170 * size, clearing, (int)y, (x, random) =>
            canvas.Put(Kelp(random.Between(560, 900), Olive, random.Next(), size), x, y + 20, turn: random.Between(-3, 3)));
        // Drawn last, to bury the kelp, which is rooted 20 below y.
        canvas.Fill(Hills(y, 22, 80, (int)y, 50), shade);
    }
}
