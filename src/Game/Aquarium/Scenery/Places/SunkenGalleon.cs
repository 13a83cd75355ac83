/*
 * Builds one sea out of a still painting and a list of props. Sea calls Paint after laying down
 * the vertical water brush, both for the upright panels and for the thumbnail, while SeaView turns
 * the props into live nodes in front. Both layers use the same coordinates, measured from the
 * middle of the top edge with y pointing down, so pieces that belong together across the layers
 * must be moved together.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Corals;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Ground;
using static Tidepool.Game.Aquarium.Scenery.Pieces.Plants;

namespace Tidepool.Game.Aquarium.Scenery.Places;

/// <summary>A wreck in deep blue water, with a lantern that has never gone out and its gold spilt over the sand.</summary>
public static class SunkenGalleon
{
    /// <summary>
    /// The beam, the glow and the shafts share this x, so the moving light and the painted light
    /// come from one place.
    /// </summary>
    private const float SunX = -260;

    private static readonly SKColor Water = 0xFF1C6CB8;
    private static readonly SKColor Weed = 0xFF2E9A84;
    private static readonly SKColor Sun = 0xFFDCF6FF;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above this one
    /// or the sea would be built from empty colours. The props run from back to front: SeaView adds
    /// their nodes, and the thumbnail draws their art, in this order.
    /// </summary>
    public static readonly Sea Sea = new(
        nameof(SunkenGalleon),
        Brush.Vertical(0xFF8CDCF0, 0xFF3CA0DC, Water, 0xFF123C84).Stops(0, 0.14f, 0.4f, 0.8f),
        Paint,
        Prop.Wavering(Sunlight.Surface(Sun), 0),
        Passers.Shark(0x80144C98, -330, 250, 24),
        Passers.Shark(0x60144C98, 1300, 330, -19),
        Prop.Swaying(Wreck.Sail.Veiled(Palette.Shallows, 0.2f), -22, 372, 6, 6),
        Prop.Swaying(Wreck.Pennant.Veiled(Water, 0.25f), -31, 268, 22, 3.5f),
        Prop.Glowing(Lights.Halo(0xFFFFC860, 70), 322, 548, 3),
        Prop.Glowing(Lights.Halo(0xFFFFC860, 80), 228, 668, 5),
        Passers.School(0x90C8F0FF, 20, 0.6f, -200, 600, 20),
        Sunlight.Beam(-170, SunX, Sun, 21),
        Prop.Wavering(Sunlight.Caustics(Sun.Faded(0.7f)), 950),
        Prop.Swaying(Kelp(330, Weed, 3, 0.85f), -340, 970, 11, 7),
        Prop.Swaying(Kelp(480, Weed, 4), -640, 1000, 9, 8),
        Prop.Swaying(Kelp(560, Weed, 5), 760, 1030, 9, 8),
        Prop.Swaying(Kelp(420, Weed, 6), -1080, 1080, 9, 7),
        Prop.Swaying(Fan(0xFFFF7A6A, 3).Resized(0.85f), 316, 960, 4, 7),
        Prop.Swaying(Fan(0xFFB58AF5, 4).Resized(1.3f), 1020, 1000, 4, 8),
        Drift.Bubbles(-20, 800),
        Drift.Bubbles(210, 600),
        Drift.Bubbles(-760, 980),
        Prop.Still(Staging.Cluster((Boulder(84, 70, 1), 0, 0), (Wreck.Anchor, 84, 28)), -340, 1000),
        Prop.Still(Staging.Cluster((Boulder(80, 62, 2), 0, 0), (Wreck.Hoard, -74, 44)), 340, 1000),
        Prop.Still(Staging.Cluster((Boulder(100, 80, 3), 0, 0), (Wreck.Barrel, 130, 30), (Sponge(0xFFFFAE35).Resized(0.7f), -80, 20)),
            -640, 1020),
        Prop.Still(Staging.Cluster((Boulder(90, 70, 4), 0, 0), (Wreck.Barrel.Resized(1.1f, mirrored: true), -140, 50)), 760, 1050),
        Prop.Still(Boulder(110, 84, 5), -1080, 1100),
        Prop.Still(Boulder(96, 60, 6), 1020, 1030),
        Prop.Emitting(Lights.Twinkles, 266, 1020, 120, 44),
        Prop.Swaying(Grass(80, Weed, 2), -150, 990, 14, 4),
        Prop.Swaying(Anemone(0xFFFF9A5A, 3).Resized(1.1f), -850, 1170, 9, 5),
        Prop.Still(Boulder(58, 26, 7), -846, 1190),
        Shoreline.Crab(0xFFF5584A, -268, 1116, 42),
        Drift.Motes(0.7f, 0xB0DCF6FF));

    /// <summary>
    /// Every boulder gets its two colours here, so those in the painting match those among the
    /// props.
    /// </summary>
    private static Sprite Boulder(float reach, float height, int seed) => Rock(reach, height, seed, 0xFF4A5C9C, 0xFF8CC8E0);

    /// <summary>
    /// Works from the far water to the near sand, so each step may cover the one before. It runs
    /// again for each panel that is drawn, and the pieces must meet at their edges, so keep it free
    /// of state that changes between calls.
    /// </summary>
    private static void Paint(SKCanvas canvas)
    {
        canvas.Glow(SunX, -30, 700, Sun, 0.75f, 380);
        canvas.Glow(-20, 640, 640, 0xFF62D4F0, 0.8f, 440);
        canvas.Ridge(Hills(640, 90, 90, 3, 200), 0xFF1E64AE, 0xFF3494CC, 2.4f);
        // Two distant hulls, veiled almost to the colour of the water, go in before the nearer
        // ridge so that it can cover their feet.
        canvas.Put(Wreck.Hull.Veiled(0xFF1A569E, 0.9f, 2), -830, 830, 0.62f, -14, mirrored: true);
        canvas.Put(Wreck.Hull.Veiled(0xFF1A569E, 0.94f, 2), 930, 840, 0.45f, 24);
        canvas.Ridge(Hills(810, 44, 70, 5, 80), 0xFF164C94, 0xFF3C90C4, 1.2f, growth: 0.55f);
        canvas.Shafts(SunX, Sun, 0.3f);
        // The sail and the pennant of this hull are props with places of their own, so moving it
        // means moving them too.
        canvas.Put(Wreck.Hull.Veiled(Water, 0.2f), 20, 900, 1, -5);
        canvas.Sand(912, 0xFF3C90C4, 0xFFD8DCBC, 0xFFB8A688);
        using (canvas.Hazed(Water, 0.27f))
        {
            canvas.Put(Staghorn(0xFFFF6F7E, 4), -215, 915, 0.62f);
            canvas.Put(Sponge(0xFFFFAE35), 168, 925, 0.7f);
            canvas.Put(Shelves(0xFFB58AF5), 100, 930, 0.6f);
            canvas.Scatter(130, 110, 6, (x, random) =>
            {
                // Staghorns keep to the wings, as the play area ends 360 from the middle: at x =
                // 390 only a boulder is put down, at x = -520 a staghorn and then a boulder over
                // it.
                if (Math.Abs(x) > 400)
                    canvas.Put(Staghorn(random.Next(2) == 0 ? 0xFFFF8A7A : 0xFF7AD8C8, random.Next()), x, 915, random.Between(0.5f, 0.8f));
                canvas.Put(Boulder(random.Between(36, 70), random.Between(26, 46), random.Next()), x, random.Between(925, 945));
            });
        }

        canvas.Scatter(95, 0, 2, (x, random) => canvas.Lay(Wreck.Doubloon, x, random.Between(1020, 1250), 0.34f, random.Between(0, 90)));
        canvas.Lay(Wreck.Wheel, 540, 1170, 1.1f, 12);
        canvas.Lay(Shoreline.Starfish(0xFFFF7A55), -500, 1180, 0.7f);
    }
}
