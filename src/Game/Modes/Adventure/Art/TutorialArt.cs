/*
 * Draws the introduction's pictures from the game's own art, so they follow changes to the shore,
 * pipes, pool and cards. Page clips to a rounded window, paints a piece of the shore and lets one
 * scene draw on it. Each scene first calls Plumbing with the routes that carry water, and that
 * choice also decides whether the pool is full and the fish glad. Cards and signs then go on top.
 * The fixed points and routes are shared, so the scenes line up from page to page.
 */
using Tidepool.Game.Look.Cards;
using Tidepool.Game.Look.Cards.Faces;
using Tidepool.Game.Modes.Adventure.Pipes;

namespace Tidepool.Game.Modes.Adventure.Art;

/// <summary>The four pictures of the introduction, each a small stretch of the shore.</summary>
public static class TutorialArt
{
    private const float Level = 74;
    private const int SevenOfHearts = 73;

    private static readonly SKRect Frame = SKRect.Create(540, 330);
    /// <summary>
    /// Where the card blocks the pipe: the first route ends here and the second begins. Jam has to
    /// stay above the routes, which read it as they are initialised.
    /// </summary>
    private static readonly Spot Jam = (230, Level);
    private static readonly Route ToJam = new((60, Level), Jam);
    private static readonly Route ToSpout = new(Jam, (470, Level), (470, 124));

    /// <summary>
    /// In page order. Pages takes one scene for each of the TutorialPageCount numbers, so a shorter
    /// list fails when the class is initialised and a longer one leaves scenes out. It must also
    /// stay above Pages.
    /// </summary>
    private static readonly Action<SKCanvas>[] Scenes = [Stranded, Clearing, Twins, Flooded];

    public static readonly Sprite[] Pages = [.. Enumerable.Range(1, AdventureConsts.TutorialPageCount).Select(n => Page(n, Scenes[n - 1]))];

    private static Sprite Page(int number, Action<SKCanvas> draw) => new($"Adventure introduction {number}", Frame, canvas =>
    {
        var window = Shape.Rect(2, 2, Frame.Width - 4, Frame.Height - 4, 26);
        using (canvas.Inside(window))
        {
            // Moves the shore so that its part from x = 160 to 700 and y = 14 to 344 fills the
            // frame. The shift ends with this block, so scenes draw in the frame's own
            // coordinates.
            using (canvas.At(-160, -14))
                ShoreArt.Shore.Draw(canvas);
            draw(canvas);
        }

        canvas.Stroke(window, Palette.RimShade, 4);
    });

    private static void Stranded(SKCanvas canvas)
    {
        Plumbing(canvas, ToJam);
        Card(canvas, SevenOfHearts, Jam);
        canvas.Place(PoolArt.Wish, 396, 162);
    }

    private static void Clearing(SKCanvas canvas)
    {
        // The second route stops at 360, short of the bend at 470. It is not ToSpout, so the pool
        // still counts as dry: the water has only just begun to run.
        Plumbing(canvas, ToJam, new Route(Jam, (360, Level)));
        // The loose card comes first, so the one taken off the pipe lies on top of it.
        Card(canvas, 81, (130, 200));
        Card(canvas, SevenOfHearts, (134, 236), turn: 5);
        Arrow(canvas, "M232 108Q236 200 192 222", (188, 224), 62);
        canvas.Place(Icons.Hand, 160, 290, 0.6f);
    }

    private static void Twins(SKCanvas canvas)
    {
        Plumbing(canvas, ToJam);
        canvas.Glow(Jam.X, Jam.Y, 84, 0xFFFFF8C8);
        Card(canvas, SevenOfHearts, Jam);
        canvas.Place(Icons.Tick, Jam.X + 38, Jam.Y + 38);
        canvas.Place(CardBacks.Atlas.Find("back_scales")!, 60, 186, 0.8f);
        Card(canvas, SevenOfHearts, (190, 239));
        canvas.Place(Glyphs.Close.On(Palette.Alert), 226, 278);
        canvas.Stroke("M213 265L239 291M239 265L213 291", Palette.Alert, 8);
    }

    private static void Flooded(SKCanvas canvas)
    {
        Plumbing(canvas, ToJam, ToSpout);
        // Each card stands under its mark, one column every 76: the second has number 132 and x =
        // 52 + 76 = 128.
        foreach (var (index, mark) in PipeArt.LitMarks.Index())
        {
            Card(canvas, 131 + index, (52 + 76 * index, 256));
            canvas.Place(mark, 52 + 76 * index, 174, 1.2f);
        }

        foreach (var (x, y) in (Spot[])[(372, 160), (414, 134), (520, 168)])
            canvas.Sparkle(x, y, 13, 0xFFFFF8C8);
    }

    private static void Plumbing(SKCanvas canvas, params Route[] wet)
    {
        // Only the full route to the spout fills the pool; any other set of wet routes leaves it
        // low.
        var isFlooded = wet.Contains(ToSpout);
        using (canvas.At(432, 250, 0.92f))
        {
            PoolArt.Hollow.Draw(canvas);
            // The falling water is given in the pool's coordinates. Its x of 41 becomes 432 + 41 *
            // 0.92, about 470, which is right under the spout.
            if (isFlooded)
                Water(canvas, new Route((41, -130), (41, -40)));
            // The same water sprite serves both states. Lowered by 90, its surface lies at -52 +
            // 90 = 38, and the clip ends at 64, so only a shallow puddle is left.
            using (canvas.Inside(Shape.Centered(164, 128)))
                canvas.Place(PoolArt.Water, 0, isFlooded ? 0 : 90);
            using (canvas.At(0, isFlooded ? 0 : 22, turn: isFlooded ? -8 : 8))
                LittleFish(canvas, isFlooded);
            PoolArt.Rocks.Draw(canvas);
        }

        // The casing of both routes is drawn whether they are wet or not. Water goes over it, and
        // the fittings go last so that they cover the stream where they sit.
        canvas.Casing([ToJam, ToSpout]);
        foreach (var route in wet)
            Water(canvas, route);
        canvas.Fittings([ToJam, ToSpout]);
        canvas.Joint(Jam);
        canvas.Nozzle(ToSpout.Points[^1]);
        canvas.Place(PipeArt.Tank, 60, Level);
    }

    private static void Water(SKCanvas canvas, Route route)
    {
        canvas.Stroke(route.Line, PipeArt.WaterEdge, PipeArt.Bore);
        canvas.Stroke(route.Line, PipeArt.Water, PipeArt.Bore * 0.6f);
        canvas.Stroke(route.Line, Palette.White, 4, 0.8f, dashes: [0.1f, 19]);
    }

    private static void LittleFish(SKCanvas canvas, bool isGlad)
    {
        canvas.Form("M-22 0Q-40 -26 -50 -18Q-42 0 -50 18Q-40 26 -22 0Z", Palette.Coral);
        canvas.Form("M-14 -18Q0 -42 16 -20Z", Palette.Coral);
        canvas.Form(Shape.Ellipse(4, 0, 34, 24), Palette.Primary, shade: 6);
        canvas.Form("M0 4Q-16 2 -13 15Q-3 15 0 4Z", Palette.Coral, 1.2f, 1);
        canvas.Eye(20, -6, 1.9f);
        // With y growing downwards, a middle point below the ends makes a smile and one above them
        // a frown.
        canvas.Stroke(isGlad ? "M20 8Q27 15 33 6" : "M21 13Q26 6 32 10", Portraiture.Lips, 2);
    }

    private static void Card(SKCanvas canvas, int number, Spot middle, float turn = 0)
    {
        using var place = canvas.At(middle.X, middle.Y, 0.8f, turn);
        // The offset of half a card puts its middle on the given spot, which is also what it turns
        // around. The number must be a name in the first theme's atlas.
        canvas.Place(FaceThemes.All[0].Atlas.Find($"{number}")!, -CardArt.Width / 2, -CardArt.Height / 2);
    }

    private static void Arrow(SKCanvas canvas, Shape shaft, Spot tip, float turn)
    {
        // Both strokes use the same dashes, so each white dash sits inside a brown one with a rim
        // of 2. The head points down when unturned; 62 degrees swings it to the lower left, along
        // the end of the shaft in Clearing.
        canvas.Stroke(shaft, Palette.Cocoa, 10, dashes: [8, 14]);
        canvas.Stroke(shaft, Palette.White, 6, dashes: [8, 14]);
        var head = Shape.RoundedPolygon(0.2f, (-15, -10), (15, -10), (0, 16)).Turned(turn).Moved(tip.X, tip.Y);
        canvas.Outlined(head, Palette.White, Palette.Cocoa);
    }
}
