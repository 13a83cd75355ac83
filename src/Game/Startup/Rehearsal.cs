using R3;
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map.Ripples;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Startup;

/// <summary>
/// Paints in every way that the game will, a few ways to a frame, hidden behind the loading page. The graphics driver compiles a
/// program for each way when it first meets it, which would otherwise stall the first popup, the first fish and the first ripple.
/// </summary>
internal sealed class Rehearsal : Component
{
    private const float Side = 80;

    // A frame that took longer than this is taken to have compiled something, and the next one rehearses less.
    private const double LongFrameSeconds = 1 / 30.0;
    private const int WaysPerQuickFrame = 2;

    // A rounded rectangle, and a circle, which the graphics card clips by in a way of its own.
    private const float Rounded = Side / 4;
    private const float Round = Side / 2;

    // Like all art it has a clear rim, which the graphics card samples in ways of their own.
    private static readonly Sprite Plain = new("Rehearsal", Side, Side, DrawPlain) { IsQuick = true, Bleed = 2 };

    private static readonly Sprite Sliced = new("Sliced rehearsal", Plain.Bounds, DrawPlain)
    {
        IsQuick = true,
        Bleed = 2,
        Border = new SKSize(8, 8),
    };

    private static readonly Skeleton Bent = Bend(Plain);

    private static readonly Skeleton Rigid = Joint(Plain);

    private static readonly ParticleEffect Specks = new()
    {
        Sprites = [Plain],
        Colors = [Palette.White, Palette.Gold],
        Rate = 12,
        StartsFull = true,
        Life = (1, 2),
        Size = (0.2f, 0.9f),
        OpacityOverLife = ParticleEffect.FadeOut,
    };

    private static readonly ParticleEffect Flakes = Specks with { Angle = (0, 360), Tumble = (0.2f, 0.6f) };

    private static readonly Action<Node> AtRest = node => node.Image(Plain);

    private static readonly Action<Node> Growing = node => node.Scaled(0.9f).Image(Plain);

    private static readonly Action<Node> Small = node => node.Scaled(0.4f).Image(Plain);

    private static readonly Action<Node> Turned = node => node.Turned(20).Image(Plain);

    private static readonly Action<Node> Bending = node => node.Add(new SkeletonView(Bent));

    // Fish swim both ways.
    private static readonly Action<Node> Mirrored = node =>
    {
        node.Scale = new Vector2(-1, 1);
        node.Turned(20).Add(new SkeletonView(Bent));
    };

    private static readonly Action<Node> Jointed = node => node.Turned(20).Add(new SkeletonView(Rigid));

    private static readonly Action<Node>[] Particles =
    [
        node => node.Add(new ParticleEmitter(Specks)),
        node => node.Add(new ParticleEmitter(Flakes)),
        node => node.Add(new ParticleEmitter(Flakes with { IsAdditive = true })),
    ];

    private static readonly Action<Node> Added = node => node.Image(Plain).Blend = SKBlendMode.Plus;

    private static readonly Action<Node> AddedGrowing = node => node.Scaled(0.9f).Image(Plain).Blend = SKBlendMode.Plus;

    private static readonly Action<Node> Multiplied = node => node.Scaled(0.9f).Image(Plain).Blend = SKBlendMode.Multiply;

    private static readonly Action<Node> Panel = node => node.Sized(400, 400).Image(Sliced);

    private static readonly Action<Node> PanelGrowing = node => node.Sized(400, 400).Scaled(0.9f).Image(Sliced);

    private static readonly Action<Node>[] RareFigures =
    [
        Added, AddedGrowing, Multiplied, Cut(FillDirection.Rightwards), Cut(FillDirection.Upwards), Cut(FillDirection.Clockwise),
        Panel, PanelGrowing,
        node => node.Add<Radiance>(),
        node => node.Add<Wash>(),
        node => node.Add(new Wash { Color = Palette.PopupDimming, Blend = SKBlendMode.Modulate }),
    ];

    // Off-screen pictures are painted in ways of their own: the sea while it ripples or dims, for one.
    private static readonly Action<Node>[] FilmedFigures =
    [
        AtRest, node => node.Image(Plain).Blend = SKBlendMode.Src, Growing, Turned, Bending, Jointed, Particles[0], Particles[1],
        Multiplied,
    ];

    private static readonly SKColor White = Palette.White;

    private static readonly SKColor Faded = Palette.White.Faded(0.5f);

    private static readonly SKColor Gold = Palette.Gold;

    private static readonly SKColor FadedGold = Palette.Gold.Faded(0.5f);

    protected override void OnStarted() => Run().Forget();

    private static void DrawPlain(SKCanvas canvas)
    {
        using var white = new SKPaint { Color = Palette.White };
        canvas.DrawRect(Plain.Bounds, white);
    }

    private static Skeleton Bend(Sprite art)
    {
        var builder = new SkeletonBuilder();
        builder.Bent(art, builder.Chain(Vector2.Zero, new Vector2(Side / 2, 0), 2));
        return builder.Build();
    }

    private static Skeleton Joint(Sprite art)
    {
        var builder = new SkeletonBuilder();
        builder.Rigid(art, builder.Bone(0, 0));
        return builder.Build();
    }

    private static Action<Node> Cut(FillDirection direction) => node =>
    {
        var image = node.Image(Plain);
        (image.Fill, image.FillDirection) = (0.51f, direction);
    };

    /// <summary>
    /// The ways of painting that the game has been seen to use, roughly commonest first. Each program also takes memory, so these are
    /// chosen, and not every tint and clip of every figure.
    /// </summary>
    private static IEnumerable<Action<Node>> Ways() =>
    [
        .. from figure in (Action<Node>[])[AtRest, Growing, Small, Turned, Bending, Jointed] from tint in (SKColor[])[White, Faded, Gold]
            select Way(figure, tint),
        .. from figure in (Action<Node>[])[Bending, Jointed] select Way(figure, FadedGold),
        Way(Mirrored, White), Way(Mirrored, Faded), Way(Mirrored, Gold),
        .. from figure in Particles from tint in (SKColor[])[White, Faded] select Way(figure, tint),
        .. from figure in (Action<Node>[])[AtRest, Growing, Small, Turned] from tint in (SKColor[])[White, Faded, Gold]
            select Way(figure, tint, Rounded),
        .. from figure in (Action<Node>[])[AtRest, Growing, Small] from tint in (SKColor[])[White, Faded] select Way(figure, tint, Round),
        .. from figure in RareFigures from tint in (SKColor[])[White, Faded] select Way(figure, tint),
        .. from figure in (Action<Node>[])[Added, AddedGrowing, Panel, PanelGrowing] select Way(figure, Faded, Rounded),
    ];

    private static Action<Node> Way(Action<Node> figure, SKColor tint, float? clip = null) => way =>
    {
        // A clip counts only where it cuts through what is painted, here at every corner.
        var cut = way.Child("Clip").Sized(Side * 0.9f, Side * 0.9f);
        cut.ClipRadius = clip;
        var node = cut.Child("Figure").Sized(Side, Side);
        node.Tint = tint;
        figure(node);
    };

    // Stirred at once, the whole sea would be painted into a picture for the first time in one frame.
    private async Task Run()
    {
        await Perform(Ways(), FishWays());
        await PerformFilmed(
            [.. FilmedFigures.Select(figure => Way(figure, White)), Way(Turned, Faded), Way(Bending, Gold), Way(Multiplied, Faded)]);
        await StirWater();
    }

    /// <summary>
    /// Shows the ways in turn, each for a frame, as many to a frame as the last frame's length allows. Those that <paramref name="first"/>
    /// yields as they become ready go ahead of the others, and are all waited for.
    /// </summary>
    private async Task Perform(IEnumerable<Action<Node>> ways, Task<List<Action<Node>>>? first = null, Node? within = null)
    {
        var queue = new Queue<Action<Node>>(ways);
        var lastFrame = Stage.RealTime;
        while (queue.Count > 0 || first is { IsCompleted: false })
        {
            if (first is { IsCompletedSuccessfully: true })
                (queue, first) = (new Queue<Action<Node>>(first.Result.Concat(queue)), null);

            var frame = (within ?? Node).Child("Frame").Sized(Side, Side);
            var count = Stage.RealTime - lastFrame > LongFrameSeconds ? 1 : WaysPerQuickFrame;
            for (var shown = 0; shown < count && queue.TryDequeue(out var way); shown++)
                way(frame.Child("Way").At((shown - (WaysPerQuickFrame - 1) / 2f) * 2 * Side, 0));

            lastFrame = Stage.RealTime;
            await Wait.NextFrame();
            frame.Destroy();
        }
    }

    /// <summary>Shows the ways through a camera, into a picture.</summary>
    private async Task PerformFilmed(IEnumerable<Action<Node>> ways)
    {
        var studio = Node.Child("Studio");
        var camera = studio.Add<Camera>();
        var picture = camera.Target = new Surface((int)Side, (int)Side);
        Own(picture);
        var set = studio.Child("Set");
        set.Add(new Canvas { Camera = camera });

        // Shown unchanged, a camera's picture is painted straight into the window.
        studio.Child("View").Sized(Side, Side).Add(new SurfaceView { Surface = picture }).Color = Palette.White.Faded(0.99f);
        await Perform(ways, within: set);
        studio.Destroy();
    }

    /// <summary>Each kind of model fish once, and then one of them in every tint, as soon as they have all arrived.</summary>
    private async Task<List<Action<Node>>> FishWays()
    {
        var pictures = new List<Surface>();
        foreach (var id in Murro.GetCfg<FishCfg>().EntryList.Where(fish => fish.IsModel).Select(fish => fish.Id))
        {
            await Wait.Until(() => FishManager.Instance?.IsLoaded(id) == true);
            var picture = FishManager.Instance!.GetFishRenderTexture(id)!;
            Own(Disposable.Create(() => FishManager.Instance?.ReturnRenderTexture(id, picture)));
            pictures.Add(picture);
        }

        static Action<Node> Fish(Surface picture) => node => node.Add(new SurfaceView { Surface = picture });
        return
        [
            .. from picture in pictures from tint in (SKColor[])[White, Faded] select Way(Fish(picture), tint),
            .. from picture in pictures.Take(1)
               from clip in (float?[])[null, Rounded]
               from tint in (SKColor[])[White, Faded, Gold, FadedGold]
               select Way(Fish(picture), tint, clip),
        ];
    }

    private async Task StirWater()
    {
        await Wait.Until(() => GameSceneLauncher.Instance is { IsLoadFinished: true });
        var waves = Stage.Root.GetBelow<RippleEffect>()!.Waves;
        waves.Drop(new Vector2(Side), radius: 4);
        await Stage.Wait.NextFrame();
        waves.Still();
    }
}
