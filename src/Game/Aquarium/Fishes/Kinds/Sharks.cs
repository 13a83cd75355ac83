/*
 * Builds four sharks on one shared arrangement of fins. Each factory calls Finned first, which
 * starts a ModelRig with the given gait, or Gait.Cruiser when that is null, and adds the tail, the
 * large back fin and two smaller fins; the factory then chains on its body, pectoral fin and
 * extras. The optional markings callback goes to the tail and the large back fin, not to the small
 * ones. Body art has to agree with the fin roots fixed in Finned.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Models;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Sharks and their kin: one set of fins on four very different bodies.</summary>
internal static class Sharks
{
    /// <summary>
    /// Drawn with its root on y = 0 from x = 0 to 32, so Moved sets where it joins the body:
    /// Moved(-38, 7) roots it from x = -38 to -6. A caller that resizes it must scale before
    /// moving, or the offset is scaled as well.
    /// </summary>
    private static readonly Shape Blade = "M0 0C4 20 20 42 46 48C38 32 34 14 32 0Z";

    public static ModelRig ReefShark()
    {
        SKColor grey = 0xFF7C9CC8, tip = 0xFF283050;
        var fin = new FinStyle(grey, grey, 0xFFA8C4E4) { Rays = 0 };
        // One callback serves two fins, so it lists the tips of both: (6, -76) for the back fin
        // and the other two for the ends of the tail. A dorsal share of 1 keeps that fin's tip at
        // y = -74, close to the first dot; 1.15 would raise it to about -85.
        return Finned(fin, 1, tips => tips.Dots(tip, (6, -76, 21), (128, -54, 22), (120, 38, 16)))
            .Body("M-118 -4C-100 -24 -64 -35 -28 -34C18 -32 60 -16 94 -8Q98 -2 94 5C56 14 18 34 -36 34C-76 34 -106 20 -118 2Z",
                grey, 0.8f, Brush.Vertical(0xFF7090C4, 0xFFB8D4F0), skin =>
                {
                    // The belly runs to y = 50 and x = -124, past the body's outline, so no strip
                    // of grey is left along the lower edge.
                    skin.Fill("M-124 2C-80 4 -60 12 -30 10S40 8 100 0V50H-124Z", Palette.White);
                    skin.Fill("M-104 9Q-84 16 -64 9Q-72 28 -88 23Q-98 19 -104 9Z", 0xFF6A2444);
                    skin.Teeth((-96, 11), (-71, 11), 5, 6);
                    skin.Glow(-58, 8, 10, 0xFFFF5470, 0.5f, 7);
                    skin.Gills(-50, -4, 22, grey, 3);
                    skin.Eye(-79, -9, 11, grey);
                })
            .Pectoral(Blade.Moved(-38, 7), fin, tips => tips.Dots(tip, (9, 57, 19)));
    }

    public static ModelRig Hammerhead()
    {
        SKColor bronze = 0xFFC89868, light = 0xFFF0D09C, iris = 0xFF3E9A6A;
        var fin = new FinStyle(bronze, bronze, light) { Rays = 0 };
        var hammer = Piece.Body("M-66 -28C-80 -28 -88 -30 -88 -44C-86 -66 -110 -72 -119 -52C-130 -28 -136 4 -133 32C-130 54 -104 54 -103 32"
            + "C-102 14 -96 4 -66 2Z", bronze, Brush.Horizontal(light, 0xFFDCB480, 0xFFD4A874), null);
        return Finned(fin, 1.15f)
            .Body("M-112 -2C-100 -20 -66 -33 -28 -33C18 -31 60 -16 94 -8Q98 -2 94 5C56 14 14 36 -44 36C-84 36 -106 24 -112 4Z",
                bronze, 0.7f, Brush.Vertical(bronze, light), skin =>
                {
                    skin.Fill("M-120 2C-80 2 -60 12 -30 10S40 8 100 0V50H-120Z", 0xFFFFFAF0);
                    skin.Bars(0x70905C38, -36, 0, (-14, 4), (2, 4), (18, 3.6f), (34, 3.2f), (50, 2.8f), (65, 2.4f));
                    skin.Fill("M-96 12Q-78 17 -60 10Q-66 31 -82 27Q-92 23 -96 12Z", 0xFF6A2444);
                    skin.Teeth((-89, 13), (-67, 12), 4, 6.5f);
                    skin.Glow(-53, 8, 10, 0xFFFF5470, 0.55f, 7);
                    skin.Gills(-46, -8, 20, bronze, 3);
                })
            .Pectoral(Blade.Moved(-34, 8), fin)
            .Flat(hammer.Grafted((-72, 0), (-88, 0)))
            .Flat(Piece.Of(Shape.Rect(-132, -62, 42, 108), eyes =>
            {
                // The eyes form a piece of their own after the hammer, one near each end of it.
                // The rectangle has to enclose both: the lower eye spans x from -131 to -105 and y
                // from 19 to 45, just inside its -132 and 46.
                eyes.Eye(-103, -48, 12, bronze, iris);
                eyes.Eye(-118, 32, 13, bronze, iris);
            }));
    }

    public static ModelRig GoldenSawfish()
    {
        SKColor gold = 0xFFF5B41E;
        var fin = new FinStyle(0xFFF09A1A, Palette.Gold, 0xFFFFF0A0) { Rays = 0 };
        var saw = Piece.Of(Shape.Rect(-160, -16, 84, 36), canvas =>
        {
            // The sign of the fourth argument picks the side: -10 points the teeth up from the
            // upper edge, 10 down from the lower. They come first so that the blade, whose edges
            // lie about 1 further out, covers their roots.
            canvas.Teeth((-150, -2), (-98, -4), 7, -10, gold.Outline());
            canvas.Teeth((-150, 6), (-98, 8), 7, 10, gold.Outline());
            canvas.Form("M-78 -6L-152 -3Q-160 2 -152 7L-78 10Z", gold, 1.8f, 3, 2);
            canvas.Dots(0xFFE8405C, (-140, 2, 2), (-124, 2, 2.2f), (-108, 2, 2.4f));
        });
        return Finned(fin, 0.85f)
            .Fin("M36 -12C44 -32 56 -42 74 -46Q68 -28 72 -6Z", (52, -10), fin)
            .Flat(saw)
            .Body("M-94 0C-82 -14 -60 -28 -30 -28C16 -27 60 -14 94 -8Q98 -2 94 5C56 12 14 24 -36 24C-64 24 -86 18 -94 6Z",
                gold, 0.95f, Brush.Vertical(0xFFF5A01A, 0xFFFFD23C, 0xFFFFE880), skin =>
                {
                    skin.Fill("M-100 7C-60 12 20 12 100 1V40H-100Z", 0xFFFFF8DC);
                    // Seven diamonds shrink towards the tail: i = 0 gives full size at (-22, -9),
                    // i = 6 a scale of 0.46 at (74, -3).
                    for (var i = 0; i < 7; i++)
                        skin.Outlined(Shape.Of("M-7 0L0 -7L7 0L0 7Z").Scaled(1 - i * 0.09f).Moved(-22 + i * 16, -9 + i), 0xFFFFF8C8,
                            0xFFD8801A, 1.2f);
                    skin.Smile("M-86 8Q-76 17 -65 11", gold, 10);
                    skin.Gills(-44, -3, 16, gold, 2);
                    skin.Eye(-62, -7, 10.5f, gold, 0xFFD8402C);
                })
            .Pectoral("M-46 5C-38 28 -18 50 8 54C2 38 0 20 -2 5Z", fin)
            .Twinkles(0xFFFFF0A0, (-128, -26), (-46, -42), (30, 32), (80, -36), (-84, 34));
    }

    public static ModelRig StarlightWhaleShark()
    {
        SKColor night = 0xFF3438A0, star = 0xFFFFF0A8;
        var fin = new FinStyle(night, 0xFF5C50D0, 0xFFA878F0) { Rays = 0 };
        (float X, float Y, float Radius)[] stars = [(-44, -20, 7), (-20, -4, 5), (0, -22, 6), (22, -6, 7), (46, -10, 4.5f), (66, -3, 4)];
        return Finned(fin, 0.95f, Stardust, Gait.Cruiser with { Seconds = 2.2f })
            .Body("M-120 2C-120 -22 -92 -39 -44 -40C10 -40 58 -20 94 -9Q98 -2 94 6C56 18 14 40 -48 40C-94 40 -120 26 -120 2Z",
                night, 0.9f, Brush.Vertical(0xFF242470, 0xFF4048C0, 0xFF6C8CF0), skin =>
                {
                    skin.Glow(0, -4, 60, 0xFFC868F0, 0.6f, 22);
                    // The freckles come before the belly so that the pale fill covers them there
                    // and leaves them on the back.
                    Stardust(skin);
                    skin.Fill("M-126 9C-100 14 -70 22 -36 20S40 14 100 2V50H-126Z", Brush.Vertical(Palette.White, 0xFFD8D8FF));
                    skin.Stroke(Shape.Line(stars.Select(point => new Spot(point.X, point.Y))), star, 1, 0.7f);
                    foreach (var (x, y, radius) in stars)
                    {
                        skin.Glow(x, y, radius * 1.7f, star, 0.6f);
                        skin.Fill(Shape.Star(5, radius, radius * 0.46f).Moved(x, y), star);
                    }

                    skin.Smile("M-121 9Q-98 24 -80 14", night, 9);
                    skin.Gills(-62, 2, 22, 0xFF9090FF, 2);
                    skin.Eye(-86, -6, 11, night, 0xFFB078F0);
                })
            .Pectoral(Blade.Scaled(1.15f).Moved(-48, 12), fin, Stardust)
            .Twinkles(star, (-96, -44), (40, -46), (60, 40), (-8, -16), (-76, 48));

        // The range from -110 to 130 takes in both the body and the tail, so one function can
        // decorate the skin and the fins.
        static void Stardust(SKCanvas canvas) => canvas.Freckles(-110, 130, 12, 1.3f, 0xD0E0F0FF);
    }

    // The tail and the fins of the back and the belly, with the great dorsal at a share of its usual height.
    private static ModelRig Finned(FinStyle fin, float dorsal, Action<SKCanvas>? markings = null, Gait? gait = null) =>
        new ModelRig(gait ?? Gait.Cruiser)
            .Fin("M82 -8C94 -24 106 -46 130 -56C124 -36 116 -16 108 -2C112 10 116 22 118 36C102 28 92 16 82 4Z", (84, -2), fin, markings)
            .Fin(Shape.Of("M-40 -22C-32 -50 -16 -68 6 -74C0 -56 2 -36 12 -20Z").Scaled(1, dorsal), (-16, -22), fin, markings)
            .Fin("M52 -12L66 -28L68 -8Z", (58, -10), fin)
            .Fin("M26 16L48 34L46 10Z", (34, 14), fin);
}
