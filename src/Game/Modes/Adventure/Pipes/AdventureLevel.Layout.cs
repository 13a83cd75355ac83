/*
 * Builds the level's scene from a pipe network: the pool with its fish, the casing, a water run
 * for each pipe, the fittings, the tank and the lamps. Build adds the level to the root first and
 * then fills the fields and lists that the water and the game events work on. AddPipes makes the
 * pipes before it links them, and AddPool also composes the success clip that floods the pool.
 */
using Tidepool.Game.Modes.Adventure.Art;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Modes.Adventure.Pipes;

// Everything is placed as the art is drawn: from the scene's top left corner, with y pointing down.
public sealed partial class AdventureLevel
{
    /// <summary>The length of a pipe of speed 1. Others get the speed that keeps the water at one pace.</summary>
    private const float PlainLength = 150;

    /// <summary>
    /// The last tween ends at 2.3 seconds, so the clip holds its final picture for another 0.3.
    /// </summary>
    private const float FloodSeconds = 2.6f;

    private static readonly SKRect Scene = SKRect.Create(720, ShoreArt.Height);
    private static readonly Spot Mouth = (672, 164);
    private static readonly Spot Pool = (616, 272);
    private static readonly Spot Lamps = (606, 46);
    private static readonly Route SpoutRoute = new(Route.OnScene(PipeNetwork.Spout), (Mouth.X, Route.OnScene(PipeNetwork.Spout).Y), Mouth);

    public static void Build(Node root, PipeNetwork network)
    {
        var level = root.Sized(Scene.Width, Scene.Height).Add<AdventureLevel>();
        Put(root, "Pool", PoolArt.Hollow, Pool);
        var outflow = Layer(root, "Outflow").Add(new WaterRun(new Route(Mouth, (Mouth.X, Pool.Y + 42)), width: 16, pace: 240));
        level.AddPool(root);
        level.AddPipes(root, network, outflow);
        Put(root, "Tank", PipeArt.Tank, Route.OnScene(network.Pipes[0].Start));
        Put(root, "LampBoard", PipeArt.LampBoard, Lamps);
        // The marks are centred on Lamps, at x offsets of -64.5, -21.5, 21.5 and 64.5. Their order
        // has to match the lit and unlit sprite arrays, since CheckColors uses one index for all
        // of them.
        foreach (var (index, lamp) in PipeArt.UnlitMarks.Index())
            level._colorsImg.Add(Put(root, $"Mark{index + 1}", lamp, Lamps + (43 * (index - 1.5f), 0)));
    }

    private static Node Layer(Node parent, string name) =>
        Spotted(parent, name, (0, 0)).Pivoted(Anchor.TopLeft).Sized(Scene.Width, Scene.Height);

    /// <summary>
    /// Pins count y upwards, so the sign flips: a spot at (606, 46) is pinned at (606, -46).
    /// </summary>
    private static Node Spotted(Node parent, string name, Spot at) => parent.Child(name).Pin(Anchor.TopLeft, at.X, -at.Y);

    /// <summary>Lays a sprite with its origin on a spot.</summary>
    private static Image Put(Node parent, string name, Sprite sprite, Spot at) =>
        Spotted(parent, name, at + (sprite.Bounds.MidX, sprite.Bounds.MidY)).Image(sprite);

    private static void DrawFittings(SKCanvas canvas, PipeNetwork network, List<Route> routes)
    {
        canvas.Fittings(routes);
        canvas.Nozzle(Mouth);
        // Pipes that meet in one end share one fitting: a joint if the water goes on from there, a
        // gauge if it is a dead end. The spout gets neither, as its route runs on to the nozzle.
        foreach (var plan in network.Pipes.DistinctBy(plan => plan.End).Where(plan => plan.End != PipeNetwork.Spout))
        {
            if (network.FedBy(plan).Any())
                canvas.Joint(Route.OnScene(plan.End));
            else
                canvas.Gauge(Route.OnScene(plan.End));
        }
    }

    private void AddPipes(Node root, PipeNetwork network, Image outflow)
    {
        // In the order of network.Pipes, so that a pipe's index finds its route; the spout's goes
        // last to leave those indexes alone.
        List<Route> routes = [.. network.Pipes.Select(Route.Of), SpoutRoute];
        Layer(root, "Casing").Image(SpriteCache.Keep(new Sprite($"{network.Name} casing", Scene, canvas => canvas.Casing(routes))));

        var pipes = network.Pipes.Index().ToDictionary(
            entry => entry.Item,
            entry => AddPipe(Layer(root, $"Pipe{entry.Index}"), routes[entry.Index], (water, end) => new Pipe(water, end)));
        _endingPipe = AddPipe(Layer(root, "EndPipe"), SpoutRoute, (water, end) => new EndPipe(water, end, outflow));
        _firstPipe = pipes[network.Pipes[0]];
        // This order gives the slot numbers that ContainerPipe deals to and that SlotOf returns.
        _blockPipes.AddRange(network.Blocked.Select(plan => pipes[plan]));
        // Links only once the pipes all exist, so their order in the network does not matter. A
        // dead end is left without next pipes, which CheckHasPath counts as an end.
        foreach (var (plan, pipe) in pipes)
            pipe.NextPipes.AddRange(plan.End == PipeNetwork.Spout ? [_endingPipe] : network.FedBy(plan).Select(next => pipes[next]));

        var fittings = new Sprite($"{network.Name} fittings", Scene, canvas => DrawFittings(canvas, network, routes));
        Layer(root, "Fittings").Image(SpriteCache.Keep(fittings));

        static T AddPipe<T>(Node node, Route route, Func<Image, Node, T> make)
            where T : Pipe
        {
            var pipe = make(node.Add(new WaterRun(route)), Spotted(node, "PokerPos", route.Points[^1]));
            // StartFlow fills 2 × speed per second. A pipe 300 long gets speed 0.5 and fills in 1
            // second, one of 150 in half a second, so the water covers 300 units a second in both.
            pipe.speed = PlainLength / route.Length;
            return node.Add(pipe);
        }
    }

    private void AddPool(Node root)
    {
        var basin = Spotted(root, "Basin", Pool + (0, -2)).Sized(PoolArt.Water.Size.X, 128);
        basin.ClipRadius = 12;
        var water = basin.Child("Water").Image(PoolArt.Water).Node;
        // The clip moves and turns Lift while Bob sways on a node of its own, so neither motion
        // overwrites the other.
        var fish = Spotted(root, "Swimmer", Pool).Child("Lift");
        _fishContainer = fish.Child("Bob").Bobbing(height: 2.5f, seconds: 1.8f).Child("FishContainer").Sized(104, 104);
        Put(root, "Rocks", PoolArt.Rocks, Pool);
        var wish = Put(root, "Wish", PoolArt.Wish, Pool + (-18, -72)).Node.Bobbing(height: 4);
        var bubbles = Spotted(root, "Bubbles", Pool + (0, 30)).Sized(120, 30);
        bubbles.Add(new ParticleEmitter(Effects.RisingBubbles with { Speed = (15, 35), Size = (0.15f, 0.4f), Rate = 9 }));
        var glitter = Spotted(root, "Glitter", Pool + (0, -40)).Sized(180, 130);
        glitter.Add(new ParticleEmitter(RewardLook.Twinkles));

        var (low, afloat, high) = (new Vector2(-4, -18), new Vector2(-4, 6), new Vector2(-4, 84));
        _sceneAni = root.Add(new ClipPlayer(new Clip(SuccessClip)
            .Scale(wish, 0, 0.3f, 1, 0, Ease.InBack)
            .Fade(bubbles, 0, 0.5f, 0, 1)
            .Move(water, 0, 1.5f, new Vector2(0, -90), Vector2.Zero, Ease.InOutSine)
            .Move(fish, 0.3f, 1.5f, low, afloat, Ease.InOutSine)
            .Turn(fish, 0.3f, 1.2f, 12, 0)
            .Fade(glitter, 1.2f, 1.6f, 0, 1)
            .Move(fish, 1.5f, 2.3f, afloat, high, Ease.ThereAndBack)
            .Turn(fish, 1.5f, 2.3f, 0, 360, Ease.InOutSine)
            .Lasting(FloodSeconds)));
    }
}
