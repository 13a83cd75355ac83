/*
 * Draws the challenge's medals, day tiles and sea emblems from shapes and keeps them as shared
 * static sprites. Medal, RaisedTile and Sea each draw what their kind has in common and take the
 * differences as arguments; for a sea, that is the method that paints its view. Medals are looked
 * up by the name "medal_" plus the number of wins, and seas by difficulty index, so neither the
 * names nor the order can change alone.
 */
namespace Tidepool.Game.Modes.Challenge;

/// <summary>The medals and day tiles of the calendar, and the emblems of the three difficulties.</summary>
public static class ChallengeArt
{
    /// <summary>
    /// Must stay below the calendar's pitches of 85 and 84; the tiles now leave gaps of 7 and 8
    /// between them.
    /// </summary>
    public const float TileWidth = 78;
    public const float TileHeight = 76;

    /// <summary>"medal_1" to "medal_3": each has its own outline, metal and crystals, and a bare middle for the date.</summary>
    public static readonly Atlas Medals = new([
        Medal(1, Shape.Circle(0, 0, 28), metal: 0xFFE8955A, cloth: Palette.Buy),
        Medal(2, Shape.Star(8, 33, 27, tipRounding: 0.4f, notchRounding: 0.3f), metal: 0xFFBCCEE0, cloth: Palette.Secondary),
        Medal(3, Shape.Star(14, 36, 28), metal: Palette.Gold, cloth: Palette.Coral),
    ]);

    public static readonly Sprite EmptyTile = new("Empty day", TileWidth, TileHeight, canvas => canvas.Fill(Tile, Palette.Rim, 0.16f));
    public static readonly Sprite OpenTile = RaisedTile("Open day", Palette.White, 0xFFFFF1D0, line: Palette.Rim);
    public static readonly Sprite ChosenTile = RaisedTile("Chosen day", 0xFFD8FBF8, 0xFF7CDFF0, line: Palette.Secondary);

    /// <summary>
    /// Each stroke follows the same outline and is narrower than the one before, so the wider ones
    /// remain visible on both sides of it.
    /// </summary>
    public static readonly Sprite Ring = new("Day ring", TileWidth, TileHeight, canvas =>
    {
        canvas.Stroke(Tile, Palette.Shallows, 9, opacity: 0.7f, blur: 3);
        canvas.Stroke(Tile, Palette.Secondary.Darker(0.15f), 6);
        canvas.Stroke(Tile, Palette.Foam, 2);
    })
    { Bleed = 12 };

    /// <summary>The sea grows rougher with the difficulty.</summary>
    public static readonly Sprite[] Seas =
        [Sea("Calm", 0xFFFFF3B8, DrawCalm), Sea("Swell", 0xFFFFC9A0, DrawSwell), Sea("Storm", 0xFF5C5FA8, DrawStorm)];

    /// <summary>
    /// A property and not a field, so it has a value no matter how early among the static fields a
    /// sprite is drawn. It measures 76 by 74, which leaves 1 on each side for the outline.
    /// </summary>
    private static Shape Tile => Shape.Centered(TileWidth - 2, TileHeight - 2, 17);

    /// <summary>
    /// Gives null outside 1 to 3, so a day without wins has no sprite.
    /// </summary>
    public static Sprite? MedalFor(int count) => Medals.Find($"medal_{count}");

    private static Sprite Medal(int count, Shape rim, SKColor metal, SKColor cloth) => new($"medal_{count}", 78, 78, canvas =>
    {
        // The ribbon tails come first, so that the rim covers their upper ends.
        canvas.BothSides(() => canvas.Form("M8 4L25 -2L36 29L25 27L19 37Z", cloth, outline: 1.4f, shade: 2, light: 0));
        // The shift applies to the disc alone and ends with the block; the crystals below are
        // placed from the unshifted centre.
        using (canvas.At(0, -4))
        {
            var face = Shape.Circle(0, 0, 21.5f);
            canvas.SoftShadow(rim, drop: 2, blur: 1.5f);
            canvas.Form(rim, metal, outline: 1.5f, shade: 3);
            canvas.Outlined(face, Brush.Vertical(metal.Lighter(0.75f), metal.Lighter(0.35f)), metal.Darker(0.2f), 1.4f);
            canvas.Glint(-16, -19, 6, 2, turn: -40);
        }

        // Centres the row of crystals, 18 apart: one stands at 0, two at -9 and 9, three at -18, 0
        // and 18.
        for (var i = 0; i < count; i++)
            canvas.Place(Icons.Crystal, (i - (count - 1) / 2f) * 18, 24, scale: 0.36f);
    })
    { Bleed = 4 };

    private static Sprite RaisedTile(string name, SKColor top, SKColor bottom, SKColor line) => new(name, TileWidth, TileHeight, canvas =>
    {
        // A darker copy, 3 lower, shows under the tile as its raised edge. It reaches 37 + 3 = 40
        // below the centre, past the sprite's half height of 38.
        canvas.Fill(Tile.Moved(0, 3), line.Darker(0.08f));
        canvas.Outlined(Tile, Brush.Vertical(top, bottom), line, 1.5f);
    })
    { Bleed = 4 };

    private static Sprite Sea(string name, SKColor sky, Action<SKCanvas> draw) => new($"{name} sea", 124, 124, canvas =>
    {
        var view = Shape.Circle(0, 0, 52);
        canvas.SoftShadow(Shape.Circle(0, 0, 59), drop: 3, blur: 2);
        // The frame's radius of 59 against the view's 52 leaves a visible ring of 7.
        canvas.Form(Shape.Circle(0, 0, 59), Palette.Rim, outline: 1.6f, shade: 3);
        canvas.Outlined(view, Brush.Vertical(sky.Mix(Palette.Shallows, 0.45f), sky, sky), Palette.RimLine, 3);
        // The waves run out to 60, beyond the view, so this clip gives them their round edge. It
        // ends before the inner shadow and the glint, which lie on top of the scene.
        using (canvas.Inside(view))
            draw(canvas);
        canvas.InnerShadow(view, 4, Palette.Ink, 0.25f, blur: 2);
        canvas.Glint(-30, -33, 12, 3.5f, turn: -42, opacity: 0.7f);
    })
    { Bleed = 6 };

    /// <summary>
    /// Paints from back to front: the sun reaches down to 16 and the first wave begins near 10, so
    /// the sun seems to sink into the water.
    /// </summary>
    private static void DrawCalm(SKCanvas canvas)
    {
        canvas.Glow(0, -4, 46, Palette.White);
        canvas.Form(Shape.Circle(0, -4, 20), Palette.Gold, outline: 1.2f, line: Palette.Primary);
        Water(canvas, "M-60 10Q-45 4 -30 10T0 10T30 10T60 10V60H-60Z", Palette.Shallows);
        Water(canvas, "M-60 30Q-40 36 -20 29T20 29T60 29V60H-60Z", Palette.MidWater);
    }

    private static void DrawSwell(SKCanvas canvas)
    {
        canvas.Fill("M2 -20C-6 -20 -6 -31 3 -31C5 -42 22 -42 24 -31C35 -33 36 -20 27 -20Z", Palette.White, 0.9f);
        Water(canvas, "M-60 8Q-40 10 -28 -10Q-12 14 14 10Q28 8 36 -6Q44 8 60 8V60H-60Z", Palette.Shallows);
        Water(canvas, "M-60 22Q-24 42 2 12Q24 40 60 24V60H-60Z", Palette.MidWater);
    }

    /// <summary>
    /// The bolt is painted before both waves, so it strikes behind them.
    /// </summary>
    private static void DrawStorm(SKCanvas canvas)
    {
        canvas.Form("M-18 -44L-34 -12H-23L-30 12L-6 -21H-18L-6 -44Z", Palette.Gold, outline: 1.2f, shade: 0);
        Water(canvas, "M60 0C52 -36 6 -38 -2 -10C10 -18 24 -10 20 4C14 24 -24 28 -60 14V60H60Z", Palette.Shallows);
        Water(canvas, "M-60 30Q-36 40 -22 28Q0 46 26 28Q40 38 60 32V60H-60Z", Palette.Deep);
    }

    /// <summary>
    /// Outlines the whole closed shape in white, but its sides and bottom lie at 60, outside the
    /// view's radius of 52, so only the crest shows the line.
    /// </summary>
    private static void Water(SKCanvas canvas, Shape wave, SKColor color) =>
        canvas.Outlined(wave, Brush.Vertical(color.Lighter(0.15f), color.Darker(0.2f)), Palette.White, 3);
}
