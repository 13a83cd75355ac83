/*
 * Draws the parts of the pool scene as separate sprites, so that water and a fish can be moved
 * between the hollow behind and the rocks in front. TutorialArt stacks them in that order. All but
 * the drop and the wish share one coordinate system around the pool's middle, with y growing
 * downwards, so a change to the hollow's outline has to be matched in the water and the rocks.
 */
using Tidepool.Game.Aquarium.Scenery.Pieces;

namespace Tidepool.Game.Modes.Adventure.Art;

/// <summary>The rock pool in which a fish is stranded, cut open to the view and drawn around its middle.</summary>
public static class PoolArt
{
    private static readonly SKColor Rock = 0xFF8C94BC;
    private static readonly Shape DropShape = "M0 -24C8 -10 17 -3 17 8A17 17 0 0 1 -17 8C-17 -3 -8 -10 0 -24Z";

    public static readonly Sprite Hollow = new("Pool hollow", 200, 150, canvas =>
    {
        var wall = Shape.Blob((-84, -58), (-40, -70), (20, -64), (82, -62), (88, 10), (76, 62), (0, 66), (-78, 62), (-88, 0));
        canvas.Form(wall, Rock.Darker(0.25f), 2, 0, 4, Brush.Vertical(0xFF98A0C8, 0xFFC4C8E4), markings: () =>
        {
            // Three rows of three stones, with the middle row pushed 20 to the right like
            // brickwork. Stone 4 is column 1 of row 1, so it lies at x = 52 - 60 + 20 = 12 and y =
            // 36 - 40 = -4.
            for (var stone = 0; stone < 9; stone++)
                canvas.Fill(ShoreArt.Boulder(stone % 3 * 52 - 60 + stone / 3 % 2 * 20, stone / 3 * 36 - 40, 23, 15), Rock, 0.35f);
            canvas.Fill(Shape.Ellipse(0, 62, 90, 18), Palette.Sand);
        });
        canvas.Place(Plants.Grass(64, 0xFF3CB868, 3, 5), -52, 54);
    });

    public static readonly Sprite Water = new("Pool water", 164, 116, canvas =>
    {
        const string Surface = "M-82 -52Q-68 -60 -54 -52T-27 -52T0 -52T27 -52T54 -52T82 -52";
        // The wavy line ends at the right edge, so going down to 66, back to -82 and closing makes
        // it a body of water. The line alone is then stroked, which leaves the sides and bottom
        // without a rim.
        canvas.Fill(Surface + "V66H-82Z", Brush.Vertical(0xE07FE9F8, 0xD822A4EE));
        canvas.Stroke(Surface, Palette.White, 3.5f, 0.9f);
    })
    { Bleed = 10 };

    public static readonly Sprite Rocks = new("Pool rocks", 220, 170, canvas =>
    {
        canvas.BothSides(() =>
        {
            foreach (var (x, y, size) in ((float, float, float)[])[(86, -50, 15), (88, -22, 18), (87, 12, 20), (82, 48, 24)])
                canvas.Form(ShoreArt.Boulder(x, y, size * 0.85f, size), Rock, 1.6f, 5);
        });
        // Four boulders, at -54, -18, 18 and 54, each between 10 and 14 high.
        for (var x = -54; x <= 54; x += 36)
            canvas.Form(ShoreArt.Boulder(x, 66, 22, 12 + 2 * ShoreArt.Jitter(x)), Rock.Lighter(0.12f), 1.6f, 4);
        canvas.Form(Shape.Star(5, 13, 6).Turned(18).Moved(-82, 44), Palette.Primary, 1.2f, 2, 1);
    });

    public static readonly Sprite Drop = new("Drop", 40, 54, canvas =>
    {
        canvas.Form(DropShape, Palette.Secondary, 1.6f, 4);
        canvas.Glint(-7, 5, 5, 2.6f, -70);
    });

    /// <summary>What the fish is thinking of.</summary>
    public static readonly Sprite Wish = new("Wish", 64, 84, canvas =>
    {
        var thought = Shape.Group(ShoreArt.Boulder(-2, -12, 27, 24), Shape.Circle(14, 20, 5.5f), Shape.Circle(22, 32, 3.2f));
        canvas.Outlined(thought, Brush.Vertical(Palette.White, 0xFFE4F4FC), 0xFF6C9CC4, 1.5f);
        canvas.Place(Drop, -2, -13, 0.68f);
    });
}
