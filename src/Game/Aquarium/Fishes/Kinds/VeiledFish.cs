/*
 * Builds five long-finned fish as FishRig objects. Trailing fins go through Veil, which takes an
 * outline, a point near its root and one near its far end, so an edited outline needs both points
 * checked. Shorter fins use Fin, and threadlike parts use Streamer. The art for a fish sits in one
 * frame with the head at negative x, and skin callbacks paint base patterns before the details
 * that lie on them. The heart and the blossom, used more than once, are drawn about the origin and
 * then placed.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Skeletal;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Fish that trail long, soft fins.</summary>
internal static class VeiledFish
{
    public static FishRig Veiltail()
    {
        SKColor violet = 0xFF7A48DC;
        var veil = new FinStyle(0xFF8A3FDC, 0xFFFF7FB8) { Rays = 7, Edge = 0xB3FFD9EE, Line = 0xFF58208E };
        return new FishRig((-56, 0), (22, 0)) { Seconds = 1.4f }
            .Veil("M10 -6C26 -40 54 -76 88 -68C102 -64 96 -52 108 -44C122 -34 108 -22 116 -10C126 6 110 14 114 28"
                + "C118 46 100 46 98 60C94 78 76 68 66 76C40 78 26 36 10 10Z", (8, 0), (116, 0), veil)
            .Veil("M-44 -22C-40 -54 -10 -80 30 -76C20 -68 30 -62 22 -54C28 -44 16 -34 12 -8Z", (-24, -12), (16, -76), veil)
            .Veil("M-36 22C-32 56 -4 84 38 84C28 74 38 66 30 58C36 44 20 34 14 6Z", (-16, 10), (24, 84), veil)
            .Veil("M-58 22C-66 46 -54 68 -40 78C-44 58 -40 42 -42 24Z", (-52, 18), (-42, 78), veil)
            .Body("M-98 0C-92 -20 -66 -32 -40 -30C-14 -28 6 -16 22 -9Q27 1 22 11C4 20 -14 31 -44 31C-72 31 -98 20 -98 0Z",
                violet, Brush.Linear((0, 0), (1, 0.6f), 0xFF4EC8F0, 0xFF6A62E6, 0xFFB65AE0), skin =>
                {
                    skin.Scales(-52, 24, 10, Palette.White, 0.4f);
                    skin.Smile("M-96 7Q-90 13 -83 10", violet);
                })
            .Flipper("M-52 8C-42 0 -20 4 -22 18C-30 30 -48 22 -52 8Z", (-54, 7), veil)
            .Eye(-73, -5, 11.5f, violet);
    }

    public static FishRig SweetheartGourami()
    {
        SKColor pink = 0xFFFF7CA4, cherry = 0xFFF02E5A;
        // Drawn about the origin, 22 wide, with its point down at (0, 10) and its notch up at (0,
        // -5). The uses below scale it first, then turn it, then move it, so the offset is where
        // its centre lands.
        Shape heart = "M0 10C-4 6 -11 1 -11 -4C-11 -11 -2 -12 0 -5C2 -12 11 -11 11 -4C11 1 4 6 0 10Z";
        var fin = new FinStyle(0xFFFF5C8E, 0xFFFFD4E0) { Rays = 8, Line = cherry.Outline() };
        var feeler = Shape.Tube((-36, 34, 2.4f), (-24, 64, 2), (6, 80, 1.6f), (40, 78, 1.2f)) + heart.Scaled(0.8f).Turned(90).Moved(46, 77);
        // The tail is the same heart turned on its side. Its point lies 10 * 3.6 = 36 left of x =
        // 78, at 42, which is inside the body's rear edge near 56, so the two join. Since the turn
        // follows the scaling, 4.1 sets the tail's height and 3.6 its length.
        return new FishRig((-36, 0), (54, 0)) { Seconds = 1.1f }
            .Streamer(Piece.Flesh(feeler, cherry), (-36, 36), (50, 80), 7)
            .Tail(heart.Scaled(4.1f, 3.6f).Turned(90).Moved(78, 0), (46, 0), new FinStyle(cherry, 0xFFFF7C9C) { Edge = 0xFFFFE4EC })
            .Fin("M-24 -38Q-20 -62 -4 -58Q4 -70 16 -60Q34 -68 52 -58Q38 -42 40 -14Z", (0, -14), fin)
            .Fin("M-22 38Q-14 60 2 55Q12 66 24 55Q40 60 52 48Q40 34 42 12Z", (4, 10), fin)
            .Body("M-86 -2C-72 -24 -48 -46 -16 -46C16 -46 38 -24 54 -9Q58 0 54 9C38 26 14 45 -18 45C-50 45 -74 28 -86 12Z",
                pink, Brush.Vertical(0xFFFF8CB0, 0xFFFFC0D2, 0xFFFFF2F0), skin =>
                {
                    skin.Scales(-34, 54, 11, Palette.White, 0.35f);
                    skin.Form(heart.Scaled(1.7f).Turned(10).Moved(4, -9), cherry, 1.8f, 3, 2, line: Palette.White);
                    skin.Fill(Shape.Group(heart.Scaled(0.7f).Moved(33, 3), heart.Scaled(0.55f).Moved(18, 22),
                        heart.Scaled(0.5f).Moved(-24, -28)), cherry);
                    skin.Glow(-54, 17, 14, cherry, 0.55f, 9);
                    // Three lashes start about 13 from (-56, -7), the centre of the eye added
                    // later with that radius, so they seem to grow from its rim and must move with
                    // it.
                    skin.Stroke("M-52 -19l3 -7M-46 -16l6 -5M-43 -10l7 -2", pink.Darker(0.85f), 2);
                })
            .Head(Shape.Circle(-87, 5, 12), head => head.Lips(-88, 5, 9, cherry))
            .Flipper("M-34 14C-24 6 -4 10 -5 22C-12 32 -28 28 -34 14Z", (-35, 13), fin)
            .Eye(-56, -7, 13, pink, 0xFFC8408A)
            .Twinkles(0xFFFFC8DC, (-76, -36), (66, -56), (108, 40), (-54, 54));
    }

    public static FishRig RainbowGuppy()
    {
        SKColor aqua = 0xFF3CB8D8;
        var rainbow = new FinStyle(0xFF8A52E8, 0xFF3C8CF8, 0xFF2ED8C8, 0xFF7CE04A, 0xFFFFE23C, 0xFFFF9A2E, 0xFFFF4A64) { Rays = 6 };
        return new FishRig((-62, 4), (10, 0)) { Seconds = 0.7f, Sway = 8 }
            .Veil("M0 -7C22 -24 52 -68 88 -76Q104 -66 102 -50Q116 -38 110 -22Q122 -10 114 2Q122 16 110 26Q116 42 102 52Q104 68 88 76"
                + "C52 68 22 24 0 7Z", (0, 0), (116, 0), rainbow, tail =>
                {
                    // Seven passes, with angle from 56 to 122, fan pairs of dots over the tail,
                    // measured clockwise from up about the tail's root at the origin. At 89 the
                    // outer dot lands near (92, -2) and the inner one, 5 degrees further round,
                    // near (66, 5).
                    for (var angle = 56; angle < 130; angle += 11)
                    {
                        var (near, far) = (Spot.Polar(angle + 5, 66), Spot.Polar(angle, 92));
                        tail.Dots(0xD8FFFFFF, (near.X, near.Y, 2.4f), (far.X, far.Y, 3.6f));
                    }
                })
            .Veil("M-50 -16C-44 -44 -14 -60 22 -58C8 -46 0 -28 -22 -10Z", (-44, -12), (22, -58), rainbow)
            .Fin("M-50 26C-44 44 -28 52 -14 50C-22 40 -26 30 -28 18Z", (-44, 18), rainbow)
            .Body("M-108 0C-100 -16 -80 -25 -58 -24C-34 -22 -14 -12 10 -10Q15 0 10 10C-14 12 -32 32 -64 32C-88 32 -106 20 -108 0Z",
                aqua, Brush.Horizontal(0xFFFFF0B8, 0xFFA8F0C8, 0xFF4CC8F0, 0xFF8A62EC), skin =>
                {
                    // The ellipse is centred on y = 32, the body's lowest level, so just its upper
                    // half lightens the belly. The scales follow so that they show over it.
                    skin.Fill(Shape.Ellipse(-68, 32, 44, 16), Palette.White, 0.7f, 3);
                    skin.Scales(-60, 12, 9, Palette.White, 0.5f);
                    skin.Smile("M-106 7Q-100 14 -93 11", aqua);
                })
            .Flipper("M-62 10C-54 2 -36 4 -36 14C-42 26 -56 22 -62 10Z", (-63, 9), new FinStyle(0xFFFF9A2E, 0xFFFFF0A0), rate: 2)
            .Eye(-83, -3, 12, aqua, 0xFF9A52E8)
            .Twinkles(Palette.White, (40, -50), (96, 10), (44, 54), (-84, -34));
    }

    public static FishRig HarvestGoldfish()
    {
        SKColor amber = 0xFFFF9A1E, maple = 0xFFE03C28;
        var veil = new FinStyle(0xFFFFC83C, 0xFFFF8A26, maple) { Rays = 8, Edge = 0xA0FFE8A0, Line = maple.Outline() };
        // The leaf is drawn about its stem, then turned and moved, but the veins are given in
        // final coordinates, so a new turn or offset needs new veins. The stem's base at (0, 2)
        // ends near (-52, -42), the pivot given to Jointed, which swings the leaf 7 degrees either
        // way.
        var leaf = Piece.Flesh(
            Shape.Of("M0 2L-12 1L-9 -4L-20 -13L-13 -14L-14 -22L-6 -17L-7 -27L-3 -26L0 -35"
                + "L3 -26L7 -27L6 -17L14 -22L13 -14L20 -13L9 -4L12 1Z")
                .Turned(-14).Moved(-52, -44),
            maple, Brush.Vertical(maple, 0xFFFF7A2A), blade =>
                blade.Stroke("M-52 -44L-58 -70M-53 -48L-68 -53M-53 -48L-42 -60", 0xFFFFD86A, 1.3f));
        return new FishRig((-30, 4), (38, 0)) { Seconds = 1.25f, Sway = 6 }
            .Veil("M26 -2C50 -18 92 -16 122 12C104 12 106 26 92 26C70 28 50 16 26 8Z", (26, 2), (122, 12), veil)
            .Veil("M24 -8C30 -50 66 -82 112 -68C98 -58 110 -46 96 -38C100 -22 70 -6 28 6Z", (26, -2), (108, -62), veil)
            .Veil("M26 -2C60 6 92 34 88 54C102 66 88 76 96 92C54 92 28 52 22 10Z", (26, 2), (92, 88), veil)
            .Veil("M-30 -38C-22 -72 4 -84 34 -78C22 -68 30 -58 22 -50Q26 -34 18 -20Z", (-10, -28), (18, -80), veil)
            .Veil("M-36 46C-36 68 -20 82 0 84C-8 72 -6 58 -12 46Z", (-26, 42), (-4, 84), veil)
            .Jointed(leaf, (-52, -42), (beat, _) => new BonePose { Turn = 7 * float.SinPi(beat) })
            .Body("M-90 8C-90 -24 -62 -47 -28 -47C4 -47 24 -26 38 -9Q42 1 38 11C24 34 6 55 -30 55C-64 55 -90 38 -90 8Z",
                amber, Brush.Vertical(0xFFFF7A1E, 0xFFFFB42E, 0xFFFFF0B0), skin =>
                {
                    skin.Scales(-34, 40, 15, 0xFFFFF4B8, 0.75f, 1.9f);
                    skin.Smile("M-88 18Q-79 27 -69 21", amber, 13);
                })
            .Flipper("M-36 20C-24 10 2 16 2 32C-8 46 -30 38 -36 20Z", (-37, 19), veil)
            .Eye(-59, -4, 15, amber, 0xFFB5621F)
            .Twinkles(Palette.Gold, (-86, -36), (54, -70), (112, 44), (26, 70));
    }

    public static FishRig BlossomKoi()
    {
        SKColor blush = 0xFFF08CA8, coral = 0xFFFF5C6C;
        var veil = new FinStyle(0xFFFF8CAC, 0xFFFFD8E4, Palette.White) { Rays = 7, Line = blush.Darker(0.6f) };
        return new FishRig((-66, 0), (62, 0), 4) { Seconds = 1.4f, Sway = 11, Waves = 0.6f, Jump = Jumps.Arch }
            .Veil("M52 -7C72 -20 92 -52 134 -50C120 -38 126 -26 112 -18Q108 -6 96 0Q110 8 112 20C126 28 118 42 130 54C90 54 72 22 52 8Z",
                (52, 0), (130, 0), veil)
            .Fin("M-46 -28C-38 -56 -14 -60 4 -54C20 -50 30 -42 44 -38Q32 -26 30 -12Z", (-14, -6), veil)
            .Veil("M2 22C6 42 24 54 44 54C34 42 32 28 28 14Z", (12, 18), (40, 54), veil)
            .Body("M-116 4C-110 -20 -80 -36 -46 -35C-4 -34 32 -18 62 -9Q66 0 62 9C32 18 -4 33 -50 33C-86 33 -114 24 -116 4Z",
                blush, Brush.Vertical(Palette.White, 0xFFFFFAF6, 0xFFFFE4E8), skin =>
                {
                    // The coral patches run past the outline of the back, so they meet its edge.
                    // They come before the scales, whose faint pattern then crosses them, and the
                    // blossoms go over both.
                    skin.Fill(Shape.Blob((-104, -22), (-86, -21), (-70, -18), (-62, -34), (-90, -44)), coral);
                    skin.Fill(Shape.Blob((-52, -40), (-50, -10), (-32, 6), (-14, 0), (0, -16), (-6, -40)),
                        Brush.Vertical(coral, 0xFFFF8C9C));
                    skin.Fill(Shape.Blob((14, -26), (12, 0), (28, 10), (46, -2), (44, -24)), Brush.Vertical(coral, 0xFFFF8C9C));
                    skin.Scales(-58, 60, 11, blush, 0.35f);
                    Blossom(skin, -28, -14, 1.1f);
                    Blossom(skin, 28, -5, 0.7f);
                    skin.Smile("M-115 10Q-107 17 -99 13", blush);
                })
            .Streamer(Piece.Flesh(Shape.Tube((-105, 17, 1.4f), (-106, 30, 1.2f), (-98, 40, 0.9f), (-88, 42, 0.5f)), blush), (-105, 17),
                (-92, 42))
            .Veil("M-62 14C-44 12 -20 30 -12 58C-26 52 -30 60 -40 52C-54 46 -62 30 -62 14Z", (-62, 14), (-18, 58), veil)
            .Head(Shape.Circle(-68, -35, 17), head => Blossom(head, -68, -35, 1.15f))
            .Eye(-87, -4, 11.5f, blush, 0xFFB04A70)
            .Twinkles(0xFFFFD0E0, (-100, -40), (60, -42), (70, 50), (-76, 50));

        // Draws a flower about (x, y). The fourth argument to At is x again, so the position also
        // sets the turn: -28 and 28 lean opposite ways, and moving a flower sideways rotates it.
        // The placement lasts until the function returns.
        void Blossom(SKCanvas canvas, float x, float y, float scale)
        {
            using var place = canvas.At(x, y, scale, x);
            // A petal reaches 14 from the origin, so the flower on the head, at scale 1.15,
            // reaches 16.1 and fits the circle of 17 given to Head.
            Shape petal = "M0 0C-8 -5 -7 -12 -2.5 -14L0 -11.5L2.5 -14C7 -12 8 -5 0 0Z";
            // Steps of 72 give five petals, at 0 to 288 degrees, joined at the origin; the gold
            // dot comes last to cover the join.
            for (var turn = 0; turn < 360; turn += 72)
                canvas.Outlined(petal.Turned(turn), Brush.Radial((0, 0), 12, 0xFFFF8CB4, 0xFFFFF0F6).Fixed(), 0xFFD84A7C, 1);
            canvas.Dots(Palette.Gold, (0, 0, 2.8f));
        }
    }
}
