/*
 * Each picture is a Sprite drawn by code from the game's own cards, slots and icons. Page paints a
 * common background and then calls the scene for its number, and the scenes place their cards
 * through Pile. Coordinates run from the centre of Frame, so negative values lie to the left and
 * above.
 */
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Look.Cards.Faces;

namespace Tidepool.Game.Modes.Classic.Tutorial;

/// <summary>The pictures of the rules, each a corner of the card table.</summary>
internal static class RulesArt
{
    /// <summary>
    /// Stands in a list of cards for a back instead of a face.
    /// </summary>
    private const int FaceDown = 0;

    private static readonly SKRect Frame = SKRect.Create(-270, -165, 540, 330);
    /// <summary>
    /// Page 1 shows the first scene, so this order is the order of the pages. Frame and this array
    /// stay above Pages because static fields are set in the order they are written.
    /// </summary>
    private static readonly Action<SKCanvas>[] Scenes = [Goal, Collecting, Building, Uncovering, EmptyColumn, Drawing];

    /// <summary>
    /// Numbers start at 1, and TutorialPageCount must not exceed the number of scenes, or Page
    /// would index past the end.
    /// </summary>
    public static readonly Sprite[] Pages = [.. Enumerable.Range(1, ClassicConsts.TutorialPageCount).Select(Page)];

    /// <summary>A hand of four cards, fanned about its foot.</summary>
    public static readonly Sprite Fan = new("Fan of cards", 400, 250, canvas =>
    {
        // The four cards turn by -27, -9, 9 and 27 degrees, evenly about the upright. Each is
        // drawn above the turning point, so they spread at the top and stay together at the foot.
        foreach (var (index, number) in ((int[])[112, 123, 131, 14]).Index())
        {
            using (canvas.At(0, 168, 1.4f, -27 + 18 * index))
                Pile(canvas, 0, -198, number);
        }
    })
    { Bleed = 16 };

    private static Sprite Page(int number) => new($"Introduction {number}", Frame, canvas =>
    {
        var window = Shape.Centered(Frame.Width - 4, Frame.Height - 4, 26);
        canvas.Outlined(window, Brush.Radial((0.5f, 0.35f), 0.8f, Palette.MidWater, Palette.Deep), Palette.RimShade, 3);
        canvas.InnerShadow(window, 6, Palette.Shadow, 0.35f, 5);
        Scenes[number - 1](canvas);
    });

    private static void Goal(SKCanvas canvas)
    {
        // The last digit of a card's number is its suit: 131 to 134, at -180, -60, 60 and 180
        // across.
        for (var suit = 1; suit <= 4; suit++)
            Pile(canvas, -300 + 120 * suit, -66, 130 + suit);
        canvas.Sparkle(-226, -70, 18);
        canvas.Sparkle(228, 66, 22);
        canvas.Sparkle(4, -100, 12);
    }

    private static void Collecting(SKCanvas canvas)
    {
        canvas.Place(TableArt.FoundationSlot, -196, 0);
        Arrow(canvas, -104, 0, toLeft: true);
        foreach (var (index, number) in ((int[])[13, 23, 33]).Index())
            Pile(canvas, -18 + 104 * index, -66, number);
    }

    private static void Building(SKCanvas canvas)
    {
        // Face-up cards step down by 40, so these start at -126, -86, -46 and -6. The pile to be
        // moved starts at -46, level with the third.
        Pile(canvas, -130, -126, 101, 93, 82, 74);
        Arrow(canvas, 0, 50, toLeft: true);
        Pile(canvas, 130, -46, 61, 53);
    }

    private static void Uncovering(SKCanvas canvas)
    {
        // Backs step by only 20, which puts the face-up card at -46.
        Pile(canvas, -130, -106, FaceDown, FaceDown, FaceDown, 54);
        Arrow(canvas, 0, 0, toLeft: false);
        Pile(canvas, 130, -106, FaceDown, FaceDown, 121);
        canvas.Sparkle(180, -62, 20);
    }

    private static void EmptyColumn(SKCanvas canvas)
    {
        canvas.Place(TableArt.ColumnSlot, -130, -50);
        Arrow(canvas, 0, -30, toLeft: true);
        Pile(canvas, 130, -116, FaceDown, 133, 122, 114);
    }

    private static void Drawing(SKCanvas canvas)
    {
        // Three piles of one card each, 30 apart, so that each overlaps the one before.
        foreach (var (index, number) in ((int[])[94, 102, 41]).Index())
            Pile(canvas, -170 + 30 * index, -86, number);
        Arrow(canvas, 16, -20, toLeft: true);
        Pile(canvas, 140, -86, FaceDown);
        canvas.Place(Icons.Hand, 180, 66, 0.9f, -20);
    }

    private static void Arrow(SKCanvas canvas, float x, float y, bool toLeft) => canvas.Place(Icons.Arrow, x, y, 0.75f, toLeft ? 90 : -90);

    /// <summary>
    /// Middle is the centre of the cards across, and top is the upper edge of the first. Later
    /// cards cover earlier ones, so a column is listed from its back to its front.
    /// </summary>
    private static void Pile(SKCanvas canvas, float middle, float top, params int[] numbers)
    {
        foreach (var number in numbers)
        {
            // The number itself is the name of the face in the atlas, so a number used in a scene
            // must have a face there.
            var card = number == FaceDown ? CardBacks.Atlas.Find("back_scales") : FaceThemes.All[0].Atlas.Find($"{number}");
            canvas.Place(card!, middle - CardArt.Width / 2, top);
            top += number == FaceDown ? 20 : 40;
        }
    }
}
