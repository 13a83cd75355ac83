/*
 * Composes the reef scene as a Sea, made from a water gradient, a painting callback and a list of
 * props. Paint draws the fixed scenery from far to near: glows, the arch, ridges, light shafts,
 * sand, a hazy reef and then the sharp details in front. The props add what moves, such as fish,
 * light and swaying plants, along with the larger rock clusters. Both halves use the same sun
 * position and the same local Boulder, which keeps light and stone alike across them.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Corals;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Ground;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Plants;

namespace Tidepool.Game.Aquarium.Scenery.Places;

/// <summary>A sunny reef around a stone arch.</summary>
public static class CoralCove
{
    /// <summary>
    /// Read by the glow and shafts in Paint and by the beams in Sea, so that the light comes from
    /// one place. Change it here to move them together.
    /// </summary>
    private const float SunX = -70;

    /// <summary>
    /// Weed and Sun must stay above Sea. Static fields are initialised in the order they are
    /// written, and Sea's initialiser reads both, so below it they would still hold the default
    /// colour.
    /// </summary>
    private static readonly SKColor Weed = 0xFF2FB070;
    private static readonly SKColor Sun = 0xFFFFFFE6;

    /// <summary>
    /// Positions inside a cluster are offsets from the cluster's own place: the boulder at (130,
    /// -40) in the cluster at (-324, 970) stands at (-194, 930). Pieces meant to stand behind a
    /// stone come before it in the list, as the staghorn does before the large boulder. A small
    /// boulder likewise follows each anemone, a few units from it and slightly lower, to cover its
    /// foot.
    /// </summary>
    public static readonly Sea Sea = new(
        nameof(CoralCove),
        Brush.Vertical(Palette.Surface, Palette.Shallows, Palette.MidWater, Palette.Deep).Stops(0, 0.14f, 0.42f, 0.8f),
        Paint,
        Prop.Wavering(Sunlight.Surface(Palette.White), 0),
        Passers.Turtle(0xFF1C96CE, 520, 350, -17),
        Passers.School(0x800D78B8, 13, 0.7f, 150, 470, -24),
        Passers.School(0x80D8FCFF, 9, 0.6f, -190, 545, 19),
        Passers.School(0x700D78B8, 22, 0.6f, -1100, 400, 28),
        Passers.School(0x70D8FCFF, 17, 0.55f, 1300, 300, -21),
        Passers.Fry(0xFFFFD24A, 7, 330, 430, -42),
        Passers.Fry(0xFFFF9AB8, 6, 1170, 610, -42),
        Passers.Fry(0xFFB8F27A, 8, -510, 520, -42),
        Passers.Fry(0xFFFFB070, 6, -1350, 470, -42),
        Sunlight.Beam(-130, SunX, Sun, 17),
        Sunlight.Beam(110, SunX, Sun, 23),
        Prop.Wavering(Sunlight.Caustics(Palette.White), 930),
        Prop.Swaying(Kelp(430, Weed, 3).Veiled(Palette.MidWater, 0.2f), -336, 900, 9, 7),
        Prop.Swaying(Kelp(490, Weed, 8).Veiled(Palette.MidWater, 0.2f), 334, 900, 9, 8),
        Prop.Swaying(Kelp(520, Weed, 11), -720, 960, 9, 8),
        Prop.Swaying(Kelp(360, 0xFF48BC68, 12, 0.85f), -790, 960),
        Prop.Swaying(Kelp(440, Weed, 13), 860, 950, 9, 7),
        Prop.Swaying(Kelp(620, Weed, 14, 1.15f), 1130, 1090, 8, 9),
        Prop.Swaying(Fan(0xFFE08AF5, 2), -214, 884, 4, 7),
        Prop.Swaying(Fan(0xFFFF8A7A, 5).Resized(1.2f), 590, 900, 4, 8),
        Prop.Swaying(Fan(0xFFFFC850, 7).Resized(1.3f), -1030, 930, 4, 8),
        Drift.Bubbles(-204, 850),
        Drift.Bubbles(296, 790),
        Drift.Bubbles(-640, 900),
        Drift.Bubbles(760, 900),
        Prop.Still(Staging.Cluster(
            (Boulder(66, 58, 4).Veiled(Palette.Shallows, 0.17f), 130, -40), (Staghorn(0xFFFF6F7E, 14).Resized(0.8f), 8, -86),
            (Boulder(108, 116, 1), 0, 0), (Sponge(0xFFFFAE35).Resized(0.66f), 114, 6), (Brain(0xFFA4D84E).Resized(0.8f), 56, 26)), -324,
                970),
        Prop.Still(Staging.Cluster(
            (Sponge(0xFFA070F0).Resized(1.08f), -22, -78), (Boulder(104, 104, 6), 0, 0)), 330, 974),
        Prop.Still(Staging.Cluster(
            (Boulder(96, 84, 12), 0, 0), (Shelves(0xFFFF9AB8), 120, 14), (Boulder(48, 34, 13), 70, 30)), -760, 1000),
        Prop.Still(Staging.Cluster((Boulder(84, 66, 15), 0, 0), (Brain(0xFFFFB070).Resized(0.9f), -74, 24)), 600, 950),
        Prop.Still(Staging.Cluster((Boulder(70, 56, 16), 0, 0), (Sponge(0xFFFF7A8C).Resized(0.8f), 66, 22)), 860, 984),
        Prop.Still(Boulder(120, 96, 17), -1040, 1000),
        Prop.Still(Boulder(130, 90, 18), 1150, 1140),
        Prop.Swaying(Grass(84, 0xFF35B56A, 3), -148, 954, 14, 4),
        Prop.Swaying(Grass(76, 0xFF35B56A, 5), 170, 960, 14, 4.5f),
        Prop.Swaying(Grass(120, 0xFF35B56A, 6), -540, 1090, 14, 5),
        Prop.Swaying(Grass(130, 0xFF48BC68, 7), 730, 1150, 14, 5),
        Prop.Swaying(Anemone(0xFFFF78B4, 2).Resized(0.9f), 252, 976, 9, 4),
        Prop.Still(Boulder(46, 26, 3), 256, 994),
        Prop.Swaying(Anemone(0xFF7AD8FF, 4).Resized(1.2f), -900, 1150, 9, 5),
        Prop.Still(Boulder(64, 30, 19), -896, 1172),
        Shoreline.Crab(0xFFFF6A4A, -266, 1112, 44),
        Drift.Motes(0.7f, 0xC0E8FFFF));

    /// <summary>
    /// Fixes the two stone colours for this scene, so that rocks painted in the background match
    /// those among the props.
    /// </summary>
    private static Sprite Boulder(float reach, float height, int seed) => Rock(reach, height, seed, 0xFF6A7FC0, 0xFFB5EAE6);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Glow(SunX, -30, 760, 0xFFFFFFE0, 0.8f, 400);
        canvas.Glow(0, 790, 620, 0xFF7AF0EC, 0.95f, 420);
        PaintArch(canvas);
        canvas.Ridge(Hills(560, 56, 74, 560, 360), 0xFF1684C4, 0xFF48C8E0, 1.8f, growth: 0.42f);
        canvas.Ridge(Hills(730, 40, 62, 730, 190), 0xFF117AB8, 0xFF58CCDC, 1.1f, growth: 0.58f);
        canvas.Shafts(SunX, Sun, 0.42f);
        canvas.Sand(902, 0xFF62C4D2, Palette.Sand, 0xFFE6B87E);
        // The haze covers only what is drawn within this block, which sets the distant reef apart
        // from the clear pieces put down after it.
        using (canvas.Hazed(Palette.Shallows, 0.2f))
        {
            SKColor[] hues = [0xFFFF6F7E, 0xFFFFB930, 0xFFB58AF5, 0xFF5AD8B0];
            canvas.Scatter(150, 440, 3, (x, random) =>
            {
                var (hue, y) = (hues[random.Next(hues.Length)], random.Between(905, 925));
                // All three candidates are built before one is picked, so a random number is used
                // for the staghorn even if it isn't chosen. The number of draws thus doesn't
                // depend on the choice.
                Sprite[] growths = [Staghorn(hue, random.Next()).Resized(0.75f), Sponge(hue), Shelves(hue)];
                canvas.Put(growths[random.Next(growths.Length)], x, y - 20, random.Between(0.8f, 1.1f));
                // Comes after the growth and 30 lower, so the stone hides its base.
                canvas.Put(Boulder(random.Between(50, 80), random.Between(40, 56), random.Next()), x, y + 10);
            });
            canvas.Put(Kelp(290, 0xFF48BC68, 5, 0.8f), 280, 920);
        }

        canvas.Put(Staghorn(0xFFFFB930, 21), 214, 898, 0.85f);
        canvas.Put(Boulder(60, 52, 9).Veiled(Palette.Shallows, 0.17f), 200, 932);
        canvas.Put(Boulder(44, 34, 8), -346, 1030);
        canvas.Lay(Shoreline.Starfish(0xFFFF7A55), -226, 1026, 0.6f, 14);
        canvas.Lay(SeaTrinkets.Shell(0xFFFFB5A8), 262, 1058, 0.62f, 16);
        canvas.Lay(Shoreline.Conch, 160, 986, 0.56f, -6);
        canvas.Lay(SeaTrinkets.Shell(0xFFC9B5F5), -142, 984, 0.38f, -20);
        canvas.Lay(Shoreline.Starfish(0xFFB58AF5), 530, 1120, 0.8f, -10);
        canvas.Lay(Shoreline.Conch, -660, 1190, 0.9f, 8);
        canvas.Lay(SeaTrinkets.Shell(0xFFFFD890), 920, 1200, 0.7f, -14);
        canvas.Lay(Shoreline.Starfish(0xFFFF6F7E), 90, 1200, 0.6f, 30);
    }

    private static void PaintArch(SKCanvas canvas)
    {
        // The blur lasts to the end of the method and so softens the arch too, while the haze
        // below ends with its block and affects the plants only.
        using var far = canvas.Blurred(1.8f);
        // A full share of haze turns the plants into flat silhouettes, in the first colour of the
        // arch's own gradient, so that they seem to grow from its top. They are drawn before the
        // arch, which hides their roots.
        using (canvas.Hazed(0xFF1B8FCC, 1))
        {
            canvas.Put(Staghorn(Weed, 3), -30, 630, 0.36f);
            canvas.Put(Staghorn(Weed, 8), 44, 630, 0.26f);
            canvas.Put(Grass(44, Weed, 4, 5), -70, 652);
        }

        // One closed outline: up the outer left side, over the top and down to (180, 890), then
        // back along the inside of the opening. At the foot the opening runs from x -88 to 98,
        // between legs a little over 80 wide.
        var arch = Shape.Blob(
            (-174, 890), (-160, 790), (-134, 756), (-138, 720), (-110, 694), (-104, 658), (-64, 646), (-42, 622), (6, 628), (48, 622),
            (80, 644), (110, 652), (120, 698), (150, 720), (148, 766), (170, 800), (180, 890), (98, 890), (96, 810), (78, 776), (80, 742),
            (52, 720), (36, 694), (-4, 690), (-30, 710), (-56, 720), (-62, 762), (-82, 796), (-88, 890));
        canvas.Fill(arch, Depths(570, 890, 0xFF1B8FCC, 0xFF2AA6D6, 0xFF58D4E4));
    }
}
