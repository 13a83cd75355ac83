/*
 * Draws the sprites of the achievement list and gathers them in one atlas, where other classes
 * find them by name. Sprites adds three boards, one medal per level, and each emblem once per
 * level on that level's enamel: 3 + 3 + 11 * 3 = 39 in all. Names end in the level counted from 1,
 * while Levels is indexed from 0. AchievementHeading and AchievementItem build the same names, so
 * a change here must be made there too.
 */
namespace Tidepool.Game.Home.Achievements;

/// <summary>The medals of the three levels, the enamel emblems that go in them, and the boards of the list.</summary>
public static class AchievementArt
{
    private static readonly (SKColor Metal, SKColor Enamel)[] Levels =
        [(0xFFE0935A, Palette.Experience), (0xFFC4D2E2, Palette.Secondary), (Palette.Gold, Palette.Video)];

    private static readonly (string Name, Glyph Glyph)[] Emblems =
    [
        ("TotalWin", Icons.Crown), ("WinningStreak", Icons.Flame), ("WinTime", Glyphs.Clock), ("Move", Glyphs.Moves),
        ("Hint", Glyphs.Hint), ("Undo", Glyphs.Undo), ("Retry", Glyphs.Replay), ("FishCollection", Glyphs.Fish),
        ("TotalGold", Icons.Coin), ("PlayTime", Glyphs.Heart), ("DailyLogin", Glyphs.Calendar),
    ];

    /// <summary>
    /// Must stay below Levels and Emblems: static fields are initialised in the order they are
    /// written, and Sprites reads both.
    /// </summary>
    public static readonly Atlas Atlas = new(Sprites());

    // Plain loops: queries over these tuples would be compiled while the window opens.
    private static List<Sprite> Sprites()
    {
        List<Sprite> sprites =
        [
            Board("board_normal", PanelArt.Well),
            Board("board_highlight", PanelArt.LitWell),
            Board("board_completed", PanelArt.Well, wash: Palette.Buy),
        ];
        for (var level = 1; level <= Levels.Length; level++)
            sprites.Add(Medal(level, Levels[level - 1].Metal));
        foreach (var (name, glyph) in Emblems)
        {
            for (var level = 1; level <= Levels.Length; level++)
            {
                var enamel = Levels[level - 1].Enamel;
                // Makes names such as "achievement_Undo_2", which AchievementHeading.Show forms
                // from the row's Icon and the level.
                sprites.Add(Emblem($"achievement_{name}_{level}", glyph.On(enamel), enamel));
            }
        }

        return sprites;
    }

    /// <summary>
    /// Takes the bounds, bleed and border of the well, so the three boards can be swapped on one
    /// image without a change of layout.
    /// </summary>
    private static Sprite Board(string name, Sprite well, SKColor? wash = null) => new(name, well.Bounds, canvas =>
    {
        well.Draw(canvas);
        if (wash is { } color)
            canvas.Fill(Shape.Centered(well.Size.X, well.Size.Y, 24), color, 0.2f);
    })
    { Bleed = well.Bleed, Border = well.Border };

    private static Sprite Medal(int level, SKColor metal) => new($"medals_{level}", 120, 120, canvas =>
    {
        // The ribbon's points reach 72 from the centre, beyond the half side of 60; the Bleed of
        // 16 leaves room for them.
        canvas.BothSides(() => canvas.Form("M8 30L36 18L50 62L33 58L23 72Z", Palette.Coral, outline: 1.8f, shade: 3));
        var rosette = Shape.Star(14, 58, 47, 0.4f, 0.3f);
        canvas.SoftShadow(rosette, 3, 2.5f);
        canvas.Form(rosette, metal, shade: 5, light: 3);
        canvas.Stroke(Shape.Circle(0, 0, 42), metal.Lighter(0.6f), 2.5f);
        for (var star = 0; star < level; star++)
        {
            // Spreads one star per level, 26 degrees apart, evenly about 180: level 1 gives 180,
            // level 2 gives 167 and 193, level 3 gives 154, 180 and 206. Dividing by 2f matters,
            // as whole-number division would put level 2 off centre.
            var spot = Spot.Polar(180 + (star - (level - 1) / 2f) * 26, 50);
            canvas.Form(Shape.Star(5, 12, 6).Moved(spot.X, spot.Y), 0xFFFFE870, outline: 1.4f, shade: 2, light: 1);
        }
    })
    { Bleed = 16 };

    private static Sprite Emblem(string name, Sprite symbol, SKColor enamel) => new(name, 76, 76, canvas =>
    {
        canvas.Form(Shape.Circle(0, 0, 36), enamel, outline: 1.8f);
        canvas.Glint(-17, -23, 8, 3.5f, -35, 0.7f);
        // Scales by the longer side, so a symbol of any shape fits a 52-unit square inside the
        // disc: 104 by 52 is halved to 52 by 26.
        canvas.Place(symbol, scale: 52 / Math.Max(symbol.Size.X, symbol.Size.Y));
    })
    { Bleed = 2 };
}
