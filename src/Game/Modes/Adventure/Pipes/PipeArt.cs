/*
 * Draws the plumbing in two ways: the tank, the lamp board and the suit lamps are ready-made
 * sprites, while the pipes are painted by canvas methods that follow a set of routes or stand at
 * one point. Within each drawing the order of calls matters, as later shapes cover earlier ones.
 * Bore ties the widths together, since casing and collars are measured from it and WaterRun takes
 * it as its default width. WaterRun also shares the two water colours, so a change here reaches
 * the moving water too.
 */
using Tidepool.Game.Look.Cards;

namespace Tidepool.Game.Modes.Adventure.Pipes;

/// <summary>Glass pipes and their brass. Water is drawn between the casing and the fittings.</summary>
public static class PipeArt
{
    /// <summary>
    /// Width of the channel that the water fills. The glass is stroked 6 wider, its dark edge 10
    /// wider and the collars 12 wider, so they all follow a change of this value.
    /// </summary>
    public const float Bore = 18;

    public static readonly SKColor Water = 0xFF7FE9F8;
    public static readonly SKColor WaterEdge = 0xFF22B4EE;

    private static readonly SKColor Brass = 0xFFF2B43C;

    /// <summary>A lit and an unlit lamp for each suit, in the order of their numbers.</summary>
    public static readonly Sprite[] LitMarks = [.. Suit.All.Select(suit => Mark(suit, isLit: true))];

    /// <summary>
    /// In the same order as LitMarks, so one index picks both states of a suit's lamp.
    /// </summary>
    public static readonly Sprite[] UnlitMarks = [.. Suit.All.Select(suit => Mark(suit, isLit: false))];

    /// <summary>A barrel on a shelf, around the point where the first pipe leaves it.</summary>
    public static readonly Sprite Tank = new("Tank", new SKRect(-52, -56, 52, 62), canvas =>
    {
        var barrel = Shape.Of("M-36 -48H32Q46 0 32 46H-36Q-50 0 -36 -48Z");
        canvas.SoftShadow(barrel, 6, 5, 0.4f, 0xFF6A3418);
        // The shelf's top and the barrel's foot both lie at y 46, so the barrel stands on it.
        canvas.Form(Shape.Rect(-48, 46, 92, 11, 4), 0xFF9C5A30, shade: 3);
        canvas.Form(barrel, 0xFFC8703A, fill: Brush.Horizontal(0xFFB05C30, 0xFFE89858, 0xFFC8703A, 0xFF9C4C2A), markings: () =>
            canvas.Stroke("M-20 -48Q-28 0 -20 46M-2 -48V46M16 -48Q24 0 16 46", 0xFF7A3820, 1.6f, 0.6f));
        foreach (var y in (float[])[-38, 28])
            canvas.Form(Shape.Rect(-42, y, 80, 9, 3), Brass, 1.5f, 2);
        canvas.Form(Shape.Circle(-2, 0, 21), Brass, 1.5f, 2);
        canvas.Outlined(Shape.Circle(-2, 0, 15), 0xFFD8FAFF, Brass.Outline(), 1.2f);
        // The wave is wider and deeper than the porthole; intersecting it with the circle keeps
        // the water inside the brass ring.
        canvas.Fill(Shape.Circle(-2, 0, 15) & "M-20 -5Q-11 -11 -2 -5T16 -5V20H-20Z", Brush.Vertical(Water, WaterEdge));
        canvas.Glint(-8, -7, 5, 2.5f);
    })
    { Bleed = 12 };

    /// <summary>The board of the four lamps, on the stem of the tap that they open.</summary>
    public static readonly Sprite LampBoard = new("Lamp board", new SKRect(-96, -30, 96, 96), canvas =>
    {
        var board = Shape.Centered(186, 54, 27);
        // Stem and tap come before the board, which hides their upper end: the stem starts at y 24
        // and the board reaches down to 27, so no gap shows.
        canvas.Form(Shape.Rect(-5, 24, 10, 40), Brass.Darker(0.15f), 1.5f, 0);
        canvas.Form(Shape.Rect(-17, 56, 34, 38, 9), Brass, 1.5f, 3);
        // The wheel is stroked twice, at 6.5 and then at 3.5, which leaves a dark rim of 1.5 on
        // either side.
        canvas.Stroke(Shape.Group(Shape.Circle(0, 75, 11), "M-11 75H11M0 64V86"), Palette.Coral.Outline(), 6.5f);
        canvas.Stroke(Shape.Group(Shape.Circle(0, 75, 11), "M-11 75H11M0 64V86"), Palette.Coral, 3.5f);
        canvas.SoftShadow(board);
        canvas.Form(board, Brass, shade: 3);
        canvas.Outlined(Shape.Centered(176, 44, 22), Brush.Vertical(Palette.Shadow, Palette.Deep), Brass.Outline(), 1);
    })
    { Bleed = 10 };

    extension(SKCanvas canvas)
    {
        public void Casing(IEnumerable<Route> routes)
        {
            // All routes become one shape, so each layer is finished for the whole network before
            // the next begins. Drawn route by route, the dark edge of one pipe would cut across
            // the glass of another where they meet.
            var lines = Shape.Group(routes.Select(route => route.Line));
            canvas.Stroke(lines.Moved(2, 7), 0xFF6A3418, Bore + 8, 0.35f, blur: 4);
            canvas.Stroke(lines, 0xFF2A5870, Bore + 10);
            canvas.Stroke(lines, 0xFFD4EEF0, Bore + 6);
            canvas.Stroke(lines, 0xFF5A7484, Bore);
            canvas.Stroke(lines.Moved(1, 2), 0xFF7A939C, Bore / 2, blur: 2);
        }

        /// <summary>The sheen on the glass, and a collar on each side of every bend.</summary>
        public void Fittings(IEnumerable<Route> routes)
        {
            foreach (var route in routes)
            {
                canvas.Stroke(route.Line.Moved(-5, -5), Palette.White, 2.5f, 0.55f);
                // Pairs neighbouring corners, which gives the straight legs: three corners make
                // two legs.
                foreach (var (from, to) in route.Corners.Zip(route.Corners.Skip(1)))
                {
                    // A leg of one grid cell is 60 or 55 long, and collars 27 from both ends would
                    // nearly touch or overlap, so it gets a single one in the middle. Two cells
                    // measure 120 or 110 and have room for both, just clear of the bends' radius
                    // of 22.
                    var isShort = SKPoint.Distance(from, to) < 80;
                    foreach (var at in isShort ? [from.Towards(to, 0.5f)] : (Spot[])[Route.Step(from, to, 27), Route.Step(to, from, 27)])
                    {
                        // Equal heights mean a horizontal leg, whose collar is thin in x and tall
                        // in y; other legs get the upright version.
                        var collar = from.Y == to.Y ? Shape.Centered(7, Bore + 12, 3) : Shape.Centered(Bore + 12, 7, 3);
                        canvas.Form(collar.Moved(at.X, at.Y), Brass, 1.3f, 2, 1.5f);
                    }
                }
            }
        }

        /// <summary>Where pipes meet, and what a card is jammed into.</summary>
        public void Joint(Spot at)
        {
            using var place = canvas.At(at.X, at.Y);
            canvas.Form(Shape.Circle(0, 0, 19) - Shape.Circle(0, 0, 11), Brass, 1.5f, 2.5f);
            // Four rivets, at 45, 135, 225 and 315 degrees, on radius 15, the middle of the ring
            // between 11 and 19.
            for (var rivet = 45; rivet < 360; rivet += 90)
                canvas.Fill(Shape.Circle(0, 15, 1.6f).Turned(rivet), Brass.Outline());
        }

        /// <summary>Closes a branch that leads nowhere.</summary>
        public void Gauge(Spot at)
        {
            using var place = canvas.At(at.X, at.Y);
            canvas.Form(Shape.Circle(0, 0, 22), Brass, 1.5f, 3);
            canvas.Outlined(Shape.Circle(0, 0, 16), Palette.Cream, Brass.Outline(), 1);
            canvas.Stroke(Shape.Arc(0, 0, 11.5f, -110, 110), Palette.Deep, 3, dashes: [0.1f, 6.2f]);
            canvas.Stroke("M0 1L7 -8", Palette.Alert, 2.5f);
            canvas.Fill(Shape.Circle(0, 1, 3), Palette.Cocoa);
        }

        public void Nozzle(Spot at) => canvas.Form(
            Shape.RoundedPolygon(0.15f, (-15, -12), (15, -12), (21, 14), (-21, 14)).Moved(at.X, at.Y), Brass, 1.5f, 4);
    }

    /// <summary>
    /// The glow's radius of 30 passes the sprite's half side of 19; the bleed of 12 extends that to
    /// 31 and leaves room for it.
    /// </summary>
    private static Sprite Mark(Suit suit, bool isLit) => new($"Mark {suit.Number} {(isLit ? "lit" : "unlit")}", 38, 38, canvas =>
    {
        if (isLit)
            canvas.Glow(0, 0, 30, Palette.Gold);
        canvas.Outlined(
            Shape.Circle(0, 0, 17),
            isLit ? Brush.Vertical(Palette.White, 0xFFFFE890) : Brush.Vertical(0xFF2C5888, 0xFF3F6FA0),
            isLit ? Palette.Gold : Palette.Shadow,
            1.5f);
        canvas.Fill(suit.Sign.Scaled(0.23f), isLit ? suit.Pick(Palette.BlackSuit, Palette.RedSuit) : new SKColor(0xFF9CBCD8));
    })
    { Bleed = 12 };
}
