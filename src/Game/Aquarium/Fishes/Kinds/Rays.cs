/*
 * Builds two flat-bodied rays, each by chaining parts onto a new ModelRig: flat pieces for the
 * tail and the lobes or horns, then a disc with its markings, then two raised eyes. The snout lies
 * at negative x and the body's long axis on y = 0. Both run their wing markings through BothWings,
 * so a pattern is written for one wing and painted on two, while marks outside that call, such as
 * the mouth, land once.
 */
using Tidepool.Game.Aquarium.Fishes.Anatomy;
using Tidepool.Game.Aquarium.Fishes.Models;

namespace Tidepool.Game.Aquarium.Fishes.Kinds;

/// <summary>Rays, which are drawn from above and seen at a slant as they beat their wings.</summary>
internal static class Rays
{
    public static ModelRig Stingray()
    {
        SKColor ochre = 0xFFE8B050, spot = 0xFF2C8CF8;
        (float X, float Y, float Radius)[] spots =
            [(-24, 52, 5.5f), (-2, 66, 5), (-4, 38, 7), (22, 52, 6), (2, 13, 5.5f), (24, 26, 6.5f), (44, 34, 4.5f), (42, 9, 4.5f)];
        // The with expression copies the Glider preset, so the manta, which uses it as it is,
        // keeps its own timing.
        return new ModelRig(Gait.Glider with { Seconds = 1.4f, WingBeat = 20, Sweep = new Vector3(0, 14, 10) })
            .Flat(Piece.Flesh(Shape.Tube((44, 0, 9), (90, 4, 5), (128, -6, 3.4f), (158, -22, 1)) + "M100 0L124 -22L114 0Z", ochre, null,
                tail => tail.Stroke("M50 2Q100 10 156 -20", spot, 3)))
            .Flat(Piece.Flesh(Shape.Group(Shape.Ellipse(60, -16, 18, 12, -20), Shape.Ellipse(60, 16, 18, 12, 20)), ochre))
            .Disc("M-80 0C-68 -30 -40 -80 0 -82C40 -82 62 -40 62 0C62 40 40 82 0 82C-40 80 -68 30 -80 0Z", ochre, new Vector3(52, 32, 22),
                Brush.Radial(0xFFFFDC8C, 0xFFF0BC58, 0xFFE09C44), skin =>
                {
                    skin.BothWings(wing =>
                    {
                        foreach (var (x, y, radius) in spots)
                            wing.Outlined(Shape.Circle(x, y, radius), spot, 0xFFC8F0FF, 1.8f);
                    });
                    skin.Glow(-38, 34, 12, 0xFFFF5470, 0.6f);
                    skin.Stroke("M-66 -4Q-68 12 -54 17", ochre.Darker(0.85f), 2.6f);
                })
            .RaisedEye(new Vector3(-46, -15, 14), 11, ochre)
            .RaisedEye(new Vector3(-36, 14, 18), 12, ochre);
    }

    public static ModelRig MantaRay()
    {
        SKColor navy = 0xFF34488C;
        Shape flash = "M-34 -14C-34 -34 -20 -54 2 -66C-4 -48 -4 -30 8 -10C-6 -18 -22 -20 -34 -14Z";
        // The other horn is this one with y negated, so its root at (-56, -20) becomes (-56, 20).
        var horn = Shape.Tube((-56, -20, 9), (-76, -24, 7.5f), (-92, -19, 5.5f), (-97, -11, 3));
        return new ModelRig(Gait.Glider)
            .Flat(Piece.Flesh(Shape.Tube((50, 0, 5), (86, 3, 2.8f), (116, -2, 1.8f), (138, -10, 0.8f)), navy))
            .Flat(Piece.Flesh(Shape.Group(horn, horn.Scaled(1, -1)), navy, Brush.Horizontal(0xFFE0ECFF, 0xFF5470C0, navy)))
            .Disc("M-70 0C-70 -16 -66 -28 -54 -36C-38 -68 -8 -108 38 -124C22 -90 24 -50 50 -22Q70 -16 64 0"
                + "Q70 16 50 22C24 50 22 90 38 124C-8 108 -38 68 -54 36C-66 28 -70 16 -70 0Z", navy, new Vector3(60, 34, 24),
                Brush.Vertical(0xFF8CB4F0, 0xFF3C54A4, 0xFF4864B8, 0xFF3C54A4, 0xFF8CB4F0), skin =>
                {
                    skin.BothWings(wing =>
                    {
                        wing.Fill(flash, Brush.Horizontal(Palette.White, 0xFFB8D4FF), 0.95f, 0.8f);
                        wing.Dots(0xC0E0ECFF, (6, -80, 3.2f), (15, -94, 2.4f), (12, -48, 2.6f), (20, -30, 2.2f));
                    });
                    skin.Stroke("M-20 0H52", 0xFF8CA8E8, 4, 0.6f, 2);
                    skin.Glow(-38, 34, 11, 0xFFFF70A0, 0.7f);
                    skin.Stroke("M-61 -8Q-66 8 -56 15", 0xFF141C48, 2.8f);
                })
            .RaisedEye(new Vector3(-52, -23, 10), 10, navy)
            .RaisedEye(new Vector3(-44, 22, 14), 11, navy);
    }

    /// <summary>
    /// Runs draw twice, so the callback must paint the same thing both times and keep to its own
    /// side of y = 0.
    /// </summary>
    private static void BothWings(this SKCanvas canvas, Action<SKCanvas> draw)
    {
        draw(canvas);
        // A half turn sends (x, y) to (-x, -y) and the mirror brings x back, so the spot at (-24,
        // 52) reappears at (-24, -52). Disposing the placement restores the canvas for later
        // marks.
        using (canvas.At(0, 0, turn: 180, mirrored: true))
            draw(canvas);
    }
}
