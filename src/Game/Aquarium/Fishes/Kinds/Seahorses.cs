/*
 * Builds a seahorse and a leafy seadragon as FishRig objects. Each body is a tube swept along a
 * list of points with radii, and the same list feeds the rungs drawn across it, so editing the
 * list moves both. The snout is a separate Piece whose Draw method is handed to Head. The
 * seadragon keeps its rig in a local variable because its Sprig function attaches seven swaying
 * sprigs before the body is chained on.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Ringed, curly-tailed fish with a snout.</summary>
internal static class Seahorses
{
    public static FishRig Seahorse()
    {
        SKColor pink = 0xFFFF7FA2, honey = 0xFFFFB23E;
        (float X, float Y, float Radius)[] spine =
        [
            (2, -60, 15), (12, -38, 15), (4, -10, 26), (4, 16, 25), (16, 44, 14), (20, 70, 10),
            (8, 92, 8), (-14, 94, 6.5f), (-25, 77, 5.5f), (-15, 63, 4.5f), (-3, 70, 3.5f), (-7, 79, 2.5f),
        ];
        (float X, float Y, float Turn)[] thorns =
            [(-8, -84, -14), (6, -84, 18), (18, -74, 52), (20, -58, 80), (22, -40, 84), (24, 34, 76), (25, 54, 88)];
        // Turning comes before moving, so a thorn spins about its own base near the origin; the
        // other way round, the turn would swing it away from its place on the back. A turn of 0
        // points up.
        var crest = Shape.Group(thorns.Select(thorn =>
            Shape.RoundedPolygon(0.28f, (-7, 6), (0, -18), (7, 6)).Turned(thorn.Turn).Moved(thorn.X, thorn.Y)));
        var snout = Piece.Body("M22 -62C22 -82 6 -90 -8 -88C-24 -86 -28 -72 -36 -66C-42 -62 -50 -62 -58 -64C-66 -62 -65 -44 -56 -43"
            + "C-48 -48 -38 -48 -28 -44C-8 -34 22 -38 22 -62Z", pink, null, skin =>
            {
                skin.Glow(-8, -49, 11, 0xFFFF3860, 0.6f, 8);
                skin.Dots(0x99FFFFFF, (10, -70, 2.5f), (13, -61, 2));
                skin.Fill(Shape.Ellipse(-59, -53, 2, 5), pink.Darker(0.8f));
            });
        // The axis runs downwards here, from y = -50 to 100 at a constant x of 6, since the fish
        // stands upright.
        return new FishRig((6, -50), (6, 100), 4) { Seconds = 1.5f, Sway = 12, Jump = Jumps.Twirl }
            .Flipper("M20 -14C38 -34 60 -24 58 -8C64 6 52 28 22 22Z", (18, 4), new FinStyle(honey, 0xFFFFF0B0) { Rays = 14 }, degrees: 7,
                rate: 4)
            .Along(Piece.Flesh(crest, pink, Brush.Vertical(0xFFFFE48A, honey)))
            .Body(Shape.Tube(spine), pink, null, skin =>
            {
                skin.Fill(Shape.Ellipse(-17, 4, 20, 42), Brush.Vertical(0xFFFFF4D0, 0xFFFFD9A0));
                skin.Stroke(Shape.Rungs(3, spine), pink.Darker(0.5f), 1.6f, 0.4f);
            })
            .Head(Shape.Rect(-66, -90, 90, 54), snout.Draw)
            .Eye(-13, -66, 11, pink, 0xFF8A4AB0);
    }

    public static FishRig CloverSeadragon()
    {
        SKColor lime = 0xFF8CD03C, clover = 0xFF2EB858;
        (float X, float Y, float Radius)[] spine =
        [
            (-66, -24, 11), (-42, -28, 11), (-24, -4, 16), (2, 12, 21), (30, -2, 14), (56, -10, 10), (84, 6, 7.5f),
            (98, 32, 5.5f), (88, 50, 4), (74, 44, 3), (78, 34, 2),
        ];
        var fish = new FishRig((-62, -10), (100, 10), 5) { Seconds = 1.8f, Sway = 9, Waves = 0.7f, Jump = Jumps.Arch };
        // Turns count clockwise from up: the first five sprigs stand on the back, while the two at
        // 205 and 155 hang below the belly.
        Sprig((-70, -36), -8, 0.85f, 4);
        Sprig((-36, -32), 28, 1, 3);
        Sprig((12, -4), 4, 1.35f, 4);
        Sprig((58, -14), 30, 1, 3);
        Sprig((88, 8), 70, 0.8f, 3);
        Sprig((-14, 20), 205, 0.95f, 3);
        Sprig((20, 20), 155, 1.05f, 3);
        var snout = Piece.Body("M-52 -24C-52 -42 -68 -48 -80 -43C-90 -39 -92 -28 -100 -23L-122 -16C-128 -12 -124 -1 -117 -3L-94 -9"
            + "C-78 -2 -52 -4 -52 -24Z", lime, Brush.Vertical(0xFF8CDC4C, 0xFFE8F07C), skin =>
            {
                skin.Glow(-70, -12, 10, 0xFFFF5470, 0.6f, 7);
                skin.Stroke("M-123 -8Q-116 -7 -110 -11", lime.Darker(0.85f), 1.8f);
            });
        return fish
            .Body(Shape.Tube(spine), lime, Brush.Vertical(0xFF6CCC48, 0xFFB8E45C, 0xFF6CCC48), skin =>
            {
                skin.Fill(Shape.Ellipse(-6, 26, 36, 18, 14), 0xFFFFF0A0, blur: 2);
                skin.Stroke(Shape.Rungs(4, spine), Palette.White, 2.4f, 0.65f);
                skin.Dots(Palette.Gold, (-18, -8, 2.6f), (-4, 1, 3), (12, 0, 3), (28, -8, 2.4f));
            })
            .Head(Shape.Rect(-128, -48, 78, 48), snout.Draw)
            .Flipper("M-44 -20C-34 -22 -24 -10 -30 0C-40 2 -46 -8 -44 -20Z", (-44, -20), new FinStyle(Palette.Gold, 0xFFFFF8D0), rate: 4)
            .Eye(-76, -27, 10.5f, lime, 0xFFD89A20)
            .Twinkles(Palette.Gold, (-104, -48), (42, -60), (58, 36), (-52, 24));

        void Sprig(Spot root, float turn, float scale, int leaves)
        {
            // The sprig is drawn in a frame centred 36 * scale from the root and turned to match,
            // so the stem's local end at (0, 36) falls back on the root. At scale 0.85 that is
            // 30.6 away.
            var middle = Spot.Polar(turn, 36 * scale, root);
            Shape leaf = "M0 0C-6 -4 -11 -9 -9 -14C-7 -19 -1 -18 0 -14C1 -18 7 -19 9 -14C11 -9 6 -4 0 0Z";
            var art = Piece.Of(Shape.Group(Shape.Circle(middle.X, middle.Y, 19 * scale), Shape.Circle(root.X, root.Y, 4)), canvas =>
            {
                using var place = canvas.At(middle.X, middle.Y, scale, turn);
                canvas.Form(Shape.Tube((0, 36, 2.6f), (-3, 18, 1.8f), (0, 0, 1.4f)), lime, 1.4f, 0, 0);
                for (var i = 0; i < leaves; i++)
                {
                    // Centres the leaves on the sprig's axis: four get -135, -45, 45 and 135
                    // degrees, three get -100, 0 and 100. The 2f keeps the half, as 3 / 2 in
                    // integers would give 1. The placement is disposed on each pass, so turns do
                    // not add up.
                    using var around = canvas.At(0, 0, turn: (i - (leaves - 1) / 2f) * (leaves == 4 ? 90 : 100));
                    canvas.Outlined(leaf, Brush.Vertical(clover, 0xFFB8F88C), clover.Outline(), 1.6f);
                    canvas.Stroke("M0 -2V-10", Palette.White, 1, 0.7f);
                }
            });
            // The result is dropped, so this relies on Jointed adding to the rig itself. The phase
            // root.X / 40 delays sprigs further back: two roots 40 apart are half a cycle out of
            // step, so the sway travels along the body.
            fish.Jointed(art, root, (beat, _) => new BonePose { Turn = 9 * float.SinPi(2 * beat - root.X / 40) });
        }
    }
}
