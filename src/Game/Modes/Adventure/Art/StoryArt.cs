/*
 * Draws what a fish's story shows of its progress: a closed or emptied chest, a bright or faded
 * sand dollar for a level, and one orb for each chapter. The chests are also gathered in an atlas,
 * where they are found by the two box names. Boxes reads EmptyChest while the class is being
 * initialised, and static fields are set in written order, so EmptyChest has to stay above it.
 */
using Tidepool.Game.Modes.Adventure.Pipes;

namespace Tidepool.Game.Modes.Adventure.Art;

/// <summary>The signs of a fish's story: its box, the sand dollars that count its wins, and the pictures of its chapters.</summary>
public static class StoryArt
{
    public const string UnpaidBox = "icon_baoxiang1";
    public const string PaidBox = "icon_baoxiang2";

    public static readonly Sprite EmptyChest = new(PaidBox, ChestArt.Open.Bounds, canvas =>
    {
        // The lid goes first, so that the body covers its lower edge.
        ChestArt.RaisedLid.Draw(canvas);
        ChestArt.Body.Draw(canvas);
    })
    { Bleed = 20 };

    public static readonly Atlas Boxes =
        new([new Sprite(UnpaidBox, ChestArt.Open.Bounds, ChestArt.Closed.Draw) { Bleed = 20 }, EmptyChest]);

    public static readonly Sprite WonCookie = SandDollar("Sand dollar", 0xFFFFC850);
    public static readonly Sprite UnwonCookie = SandDollar("Faded sand dollar", 0xFFD8C8A8, opacity: 0.55f);

    /// <summary>An orb that is fuller from chapter to chapter.</summary>
    public static readonly Sprite[] Chapters = [.. Enumerable.Range(0, AdventureConsts.LevelsPerFish).Select(Chapter)];

    /// <summary>Points up, to fold a column. It is lit evenly because it is turned over to unfold one.</summary>
    public static readonly Sprite Fold = new("Fold", 92, 40, canvas =>
    {
        // The chevron is stroked 9 wide and then 5 wide, which leaves a dark rim of 2 on each
        // side.
        canvas.Outlined(Shape.Centered(90, 38, 11), Brush.Radial(0xFF58C8F4, Palette.Secondary), Palette.White, 2);
        canvas.Stroke("M-11 5L0 -5L11 5", Palette.Secondary.Outline(), 9);
        canvas.Stroke("M-11 5L0 -5L11 5", Palette.White, 5);
    });

    private static Sprite SandDollar(string name, SKColor color, float opacity = 1) => new(name, 68, 68, canvas =>
    {
        // Held until the drawing ends, so the opacity applies to the disc and its markings alike.
        using var layer = canvas.Faded(opacity);
        canvas.Form(Shape.Circle(0, 0, 31), color, shade: 5);
        // Five petals, 72 degrees apart, with a slit turned 36 further to fall midway between two
        // of them.
        for (var turn = 0; turn < 360; turn += 72)
        {
            canvas.Outlined(Shape.Ellipse(0, -13, 4.6f, 10).Turned(turn), color.Lighter(0.7f), color.Darker(0.4f), 1.2f);
            canvas.Fill(Shape.Ellipse(0, -22, 1.5f, 3.4f).Turned(turn + 36), color.Darker(0.5f));
        }
    });

    private static Sprite Chapter(int index) => new($"Chapter {index + 1}", 88, 88, canvas =>
    {
        var bowl = Shape.Circle(0, 0, 40);
        canvas.Form(bowl, Palette.Secondary, 2, 0, 0, Brush.Vertical(Palette.White, 0xFFD4F4FA), markings: () =>
        {
            // The surface rises 21 with each chapter: 20, -1 and -22. The water is 70 deep, so at
            // index 2 its bottom is at 48 and still clears the bowl's radius of 40. A fourth
            // chapter would end at 27 and leave the bowl empty below, so raising LevelsPerFish
            // means changing these numbers too.
            var water = Shape.Of("M-42 0Q-31 -8 -21 0T0 0T21 0T42 0V70H-42Z").Moved(0, 20 - 21 * index);
            canvas.Outlined(water, Brush.Vertical(PipeArt.Water, PipeArt.WaterEdge, Palette.MidWater), Palette.White, 2);
        });
        canvas.Place(Glyphs.Fish.On(Palette.Primary), 0, 16 - 6 * index, 0.8f);
        canvas.Stroke(Shape.Arc(0, 0, 33, -66, -28), Palette.White, 4, 0.85f);
    });
}
