/*
 * Composes the sunken city as a Sea, made from a water gradient, a painting callback and a list of
 * props. Paint works from the hazy far city through ridges and arcades to the main temple, its
 * causeway and the fallen pieces in front. The props place a halo and twinkles over the temple,
 * and frame it with columns, urns, plants and floating orbs. The temple and its light are centred
 * on x 0, so the scatters leave the middle free.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Corals;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Ground;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Plants;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Ruins;

namespace Tidepool.Game.Aquarium.Scenery.Places;

/// <summary>A marble city under an evening sea, where a light still burns in the temple door.</summary>
public static class LostTemple
{
    /// <summary>
    /// Sea's initialiser reads these colours, so they must stay above it.
    /// </summary>
    private static readonly SKColor Water = 0xFF5C78D8;
    private static readonly SKColor Weed = 0xFF38B8A0;
    private static readonly SKColor Sun = 0xFFFFEAD0;

    /// <summary>
    /// The sun stands at x 0 here without a constant of its own: the two beams repeat that number,
    /// as do the first glow and the shafts in Paint. Moving the light means changing them all, and
    /// the halo and twinkles stay with the temple.
    /// </summary>
    public static readonly Sea Sea = new(
        nameof(LostTemple),
        Brush.Vertical(0xFFFFD0C8, 0xFFB49CE8, Water, 0xFF343C9C).Stops(0, 0.15f, 0.42f, 0.8f),
        Paint,
        Prop.Wavering(Sunlight.Surface(Sun), 0),
        Passers.Turtle(0xFF6470D0, -240, 320, 15),
        Passers.School(0xA0FFE0C0, 21, 0.6f, 190, 400, -21),
        Passers.School(0x703C44A8, 14, 0.7f, -1000, 470, 26),
        Prop.Glowing(Lights.Halo(Magic, 120), 0, 750, 6, 0.2f),
        Prop.Emitting(Lights.Twinkles, 0, 740, 150, 230),
        Sunlight.Beam(-90, 0, Sun, 19),
        Sunlight.Beam(120, 0, Sun, 24),
        Prop.Wavering(Sunlight.Caustics(Sun), 945),
        Prop.Swaying(Kelp(400, Weed, 2, 0.85f), 348, 980, 10, 7),
        Prop.Swaying(Kelp(500, Weed, 3), -720, 1030, 9, 8),
        Prop.Swaying(Kelp(460, 0xFFE878B0, 4), 900, 1050, 9, 8),
        Prop.Swaying(Fan(0xFFFF8AB0, 2).Resized(0.9f), -322, 960, 4, 7),
        Prop.Swaying(Fan(0xFFFFC850, 3).Resized(1.2f), -1030, 1040, 4, 8),
        Drift.Bubbles(-290, 900),
        Drift.Bubbles(300, 940),
        Drift.Bubbles(680, 960),
        Prop.Still(Staging.Cluster((Boulder(76, 56, 1), 0, 0), (Pedestal, 116, 6), (Urn.Resized(0.8f), 40, 52)), -340, 990),
        Prop.Still(Staging.Cluster((Column(190, isBroken: true), -8, -8), (Boulder(70, 42, 2), 0, 14), (Pedestal, -110, 0)), 334, 996),
        Prop.Still(Orb, -224, 862).Floating(7, 8),
        Prop.Still(Orb, 224, 862).Floating(7, 9),
        Prop.Still(Staging.Cluster((Column(330).Resized(1.5f), 110, 0), (Boulder(90, 60, 3), 0, 0), (Brain(0xFFFFB070), 160, 24)), -720,
            1050),
        Prop.Still(Staging.Cluster((Column(210, true).Resized(1.5f), -130, 10), (Boulder(90, 64, 4), 0, 0), (Urn, -200, 50)), 900, 1070),
        Prop.Still(Boulder(100, 66, 5), -1030, 1070),
        Prop.Swaying(Anemone(0xFFFF9A6A, 2).Resized(0.85f), 286, 1070, 9, 4),
        Prop.Still(Boulder(44, 22, 6), 290, 1086),
        Prop.Swaying(Grass(120, Weed, 3), -470, 1160, 14, 5),
        Prop.Swaying(Grass(110, 0xFFE878B0, 4), 520, 1130, 14, 4.5f),
        Drift.Motes(0.9f, 0xC0FFEAD0, 0xC08CFFE8));

    private static Sprite Boulder(float reach, float height, int seed) => Rock(reach, height, seed, 0xFF7470BC, 0xFFF0C8E0);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Glow(0, -30, 700, Sun, 0.9f, 380);
        canvas.Glow(0, 620, 600, 0xFF9CE8F0, 0.85f, 420);
        canvas.Ridge(Hills(690, 70, 110, 8, 140), 0xFF5064C4, 0xFF6C98DC, 2.6f);
        // Heavy haze and a slight blur push these temples and columns into the distance. The scale
        // helps: 0.55 and 0.46 against 0.95 for the main temple.
        using (canvas.Hazed(0xFF5468C8, 0.84f, 1.8f))
        {
            canvas.Put(Temple, -860, 800, 0.55f, -4);
            canvas.Put(Temple, 1040, 810, 0.46f, 6);
            // A clearing of 270 keeps the columns away from the centre, where the main temple will
            // stand. About half of them are broken, and each leans by up to 7 degrees.
            canvas.Scatter(120, 270, 3, (x, random) =>
                canvas.Put(Column(random.Between(200, 420), random.Next(2) == 0), x, 850, 0.75f, random.Between(-7, 7)));
        }

        // Must come after the far city, since it passes in front of the feet of its buildings.
        canvas.Ridge(Hills(840, 26, 80, 9, 50), 0xFF4450B0, 0xFF7494D8, 1.2f, growth: 0.5f);
        canvas.Shafts(0, Sun, 0.34f);
        using (canvas.Hazed(Water, 0.52f, 0.7f))
        {
            canvas.Put(Arcade(4), 560, 915);
            canvas.Put(Arcade(3), -500, 915, mirrored: true);
        }

        canvas.Sand(905, 0xFF7C94D8, 0xFFEED8D4, 0xFFBC9CC0);
        // A dark glow laid on the sand before the temple is drawn, so that it reads as the
        // building's shadow.
        canvas.Glow(0, 925, 340, 0xFF343C9C, 0.5f, 26);
        canvas.Put(Temple.Veiled(Water, 0.2f), 0, 915, 0.95f);
        canvas.Causeway(928);
        // The coloured light falls on the causeway only because it is painted after it.
        canvas.Glow(0, 960, 170, Magic, 0.5f, 60);
        using (canvas.Hazed(Water, 0.25f))
        {
            SKColor[] hues = [0xFFFF8AB0, 0xFFFFC060, 0xFF6AE0C8];
            canvas.Scatter(140, 400, 5, (x, random) =>
            {
                var hue = hues[random.Next(hues.Length)];
                // Only the chosen branch runs, so the staghorn uses one more random number than
                // the shelves. Changing this choice therefore shifts the draws after it, including
                // the scale and the boulder.
                canvas.Put(random.Next(2) == 0 ? Staghorn(hue, random.Next()) : Shelves(hue), x, 920, random.Between(0.55f, 0.8f));
                canvas.Put(Boulder(random.Between(40, 66), random.Between(26, 42), random.Next()), x, 938);
            });
        }

        // Turned by 84 degrees, the standing column becomes one that lies almost flat on the sand.
        canvas.Put(Column(200, isBroken: true), 980, 1190, 1.2f, 84);
        canvas.Lay(Shoreline.Starfish(0xFFFF8A6A), -250, 1120, 0.6f, 10);
        canvas.Lay(SeaTrinkets.Shell(0xFFFFD890), -820, 1190, 0.7f, -12);
        canvas.Lay(Shoreline.Conch, 660, 1210, 0.8f);
    }
}
