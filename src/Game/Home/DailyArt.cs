/*
 * Draws its pictures in code, as canvas instructions with the origin in the middle and y growing
 * downwards. Heap makes the three coin piles, which DailyTaskItem picks by difficulty and
 * SignInIcons also offers by sprite name. Pool depends on the size asked for and goes through
 * SpriteCache under a name that holds both measures.
 */
namespace Tidepool.Game.Home;

/// <summary>The pictures of the daily tasks and the sign-in.</summary>
public static class DailyArt
{
    /// <summary>Ever more coins.</summary>
    public static readonly IReadOnlyList<Sprite> CoinHeaps =
    [
        Heap(1, [(-14, 3)], [(20, 16)]),
        Heap(2, [(4, 6), (-30, 3)], [(30, 18)]),
        Heap(3, [(0, 8), (-34, 5), (34, 6)], [(-18, 22), (20, 24)]),
    ];

    public static readonly Sprite Clipboard = new("Clipboard", 64, 72, canvas =>
    {
        canvas.Form(Shape.Rect(-27, -29, 54, 63, 8), 0xFFC9803C, shade: 3);
        canvas.Outlined(Shape.Rect(-20.5f, -22, 41, 49, 3.5f), Brush.Vertical(Palette.White, Palette.Cream), Palette.RimLine, 0.8f);
        // Three lines of writing, 13 apart.
        foreach (var y in (ReadOnlySpan<int>)[-9, 4, 17])
        {
            canvas.Stroke(Shape.Line((0, y), (14, y)), 0xFF9DB4C8, 3.2f);
            // The lines at -9 and 4 are ticked off, and the one at 17 gets an open ring as the
            // task still to do.
            if (y < 17)
                canvas.Stroke(Shape.Line((-15, y), (-11.5f, y + 3.5f), (-5.5f, y - 4)), Palette.Buy.Darker(0.1f), 3.2f);
            else
                canvas.Stroke(Shape.Circle(-10.5f, y, 3.6f), 0xFF9DB4C8, 1.8f);
        }

        // A bar joined with a round knob, less a smaller circle that leaves the hole.
        var clip = Shape.Rect(-13, -31, 26, 12, 4) + Shape.Circle(0, -31, 6) - Shape.Circle(0, -31.5f, 2.6f);
        canvas.Form(clip, 0xFFA9C6DC, outline: 1.5f, shade: 2, light: 1.2f);
    })
    { Bleed = 4 };

    /// <summary>
    /// Has to stand above SignInIcons: static fields are initialised in the order of the text, and
    /// the atlas would otherwise take in a null.
    /// </summary>
    public static readonly Sprite Fish = new("signin_fish", 100, 100, canvas =>
    {
        // The scale brings the orb to the sprite's full width of 100, whatever its own size is.
        canvas.Place(SeaTrinkets.Orb, scale: 100 / SeaTrinkets.Orb.Size.X);
        canvas.Place(Glyphs.Fish.On(Palette.Secondary), scale: 1.3f);
    })
    { Bleed = 4 };

    /// <summary>What the sign-in table's icons name.</summary>
    public static readonly Atlas SignInIcons = new([.. CoinHeaps, Fish]);

    /// <summary>The water behind a day's fish.</summary>
    public static Sprite Pool(float width, float height) => SpriteCache.Keep(new($"Pool {width} {height}", width, height, canvas =>
    {
        // Half the size: at a width of 200, x runs from -100 to 100.
        var (right, floor) = (width / 2, height / 2);
        var water = Brush.Radial((0.5f, 0.35f), 0.8f, Palette.Surface, Palette.Shallows, Palette.MidWater);
        canvas.Form(Shape.Centered(width - 4, height - 4, 22), Palette.MidWater, shade: 0, fill: water, markings: () =>
        {
            // One ray of light every 74 units, so a wider pool gets more. At a width of 200 they
            // start at -70, 4 and 78.
            for (var x = 30 - right; x < right; x += 74)
            {
                // Leans to the left on its way down and widens from 26 at the surface to 50 at the
                // floor.
                var ray = Shape.Polygon((x, -floor), (x + 26, -floor), (x + 10, floor), (x - 40, floor));
                canvas.Fill(ray, Brush.Vertical(0x55FFFFFF, 0x00FFFFFF), blur: 3);
            }

            canvas.BothSides(() =>
            {
                foreach (var (x, tall) in new[] { (right - 12, 84), (right - 28, 54) })
                {
                    // Each point is x, y and thickness, from the root at 0 up to a thin tip at the
                    // blade's full height.
                    var blade = Shape.Tube((0, 0, 5), (-6, -tall * 0.45f, 7), (3, -tall * 0.8f, 5), (0, -tall, 1));
                    canvas.Form(blade.Moved(x, floor), 0xFF2FB58A, outline: 1, shade: 2, light: 1);
                }
            });
            // The centre lies 8 below the floor, so the sand rises 24 above it in the middle.
            // Drawn after the weeds, it covers their roots.
            canvas.Fill(Shape.Ellipse(0, floor + 8, width * 0.7f, 32), Brush.Vertical(Palette.Cream, Palette.Sand, Palette.Rim));
            canvas.Place(SeaTrinkets.Bubble, right - 26, 34 - floor, 0.36f);
            canvas.Place(SeaTrinkets.Bubble, right - 38, 54 - floor, 0.22f);
        });
    }));

    /// <summary>
    /// The size goes into the sprite's name, the width of the shadow and the height of the sparkle.
    /// Each stack is an x and a number of coins lying flat; upright gives the places of coins that
    /// face the viewer.
    /// </summary>
    private static Sprite Heap(int size, (int X, int Count)[] stacks, Spot[] upright) => new($"signin_coins_{size}", 120, 100, canvas =>
    {
        canvas.Fill(Shape.Ellipse(0, 38, 40 + size * 6, 9), Palette.RimLine, 0.35f, blur: 3);
        foreach (var (x, count) in stacks)
        {
            // Runs from the bottom up, so that each coin overlaps the one below it.
            for (var level = 0; level < count; level++)
            {
                // Coins rise by 8.5 and shift by -1, 0 or 1 in turn, which keeps the stack from
                // looking ruled: the first three lie at (x - 1, 26), (x, 17.5) and (x + 1, 9).
                // Disposing the placement at the end of the pass keeps the shifts from adding up.
                using var placed = canvas.At(x + level % 3 - 1, 26 - level * 8.5f);
                canvas.Form("M-23 -3V4A23 9 0 0 0 23 4V-3Z", 0xFFF0A01C, outline: 1.3f, shade: 0, light: 0);
                canvas.Form(Shape.Ellipse(0, -3, 23, 9), Palette.Gold, outline: 1.3f, shade: 0, light: 1.5f, line: 0xFFB5690C);
                canvas.Stroke(Shape.Ellipse(0, -3, 15, 5.2f), 0xFFE8961A, 1.5f);
            }
        }

        // Placed after the stacks, hence in front of them.
        foreach (var spot in upright)
            canvas.Place(Icons.Coin, spot.X, spot.Y, 0.92f);
        canvas.Sparkle(34, -16 - size * 7, 9);
    })
    { Bleed = 6 };
}
