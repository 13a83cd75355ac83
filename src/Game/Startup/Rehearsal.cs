using R3;
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map.Ripples;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Startup;

/// <summary>
/// Paints in every way that the game will, a few to a frame, hidden behind the loading page. The graphics driver compiles a program
/// for each way when it first meets it, which would otherwise stall the first popup, the first fish and the first ripple.
/// </summary>
internal sealed class Rehearsal : Component
{
    private const float Side = 80;

    private static readonly Sprite Plain = new("Rehearsal", Side, Side, canvas => canvas.Clear(Palette.White)) { IsQuick = true };

    private static readonly Sprite Sliced = new("Sliced rehearsal", Plain.Bounds, Plain.Draw) { IsQuick = true, Border = new SKSize(8, 8) };

    private static readonly Skeleton Bent = Bend(Plain);

    // Each program also takes the better part of a megabyte, so only these are tried in every tint, and only the upright one in a
    // rounded frame: the others are never painted across a rounded corner.
    private static readonly Action<Node> Upright = node => node.Image(Plain);

    private static readonly Action<Node>[] CommonFigures =
    [
        node => node.Scaled(0.9f).Image(Plain),
        node => node.Scaled(0.4f).Image(Plain),
        node => node.Add(new SkeletonView(Bent)),
        node => node.Turned(20).Image(Plain),
    ];

    private static readonly Action<Node>[] RareFigures =
    [
        node => node.Scaled(0.9f).Image(Plain).Blend = SKBlendMode.Plus,
        node => node.Scaled(0.9f).Image(Plain).Blend = SKBlendMode.Multiply,
        node => node.Image(Plain).Fill = 0.51f,
        node => node.Sized(400, 400).Image(Sliced),
        node => node.Sized(400, 400).Scaled(0.9f).Image(Sliced),
        node => node.Add<Radiance>(),
        node => node.Add<Wash>(),
        node => node.Add(new Wash { Color = Palette.PopupDimming, Blend = SKBlendMode.Modulate }),
    ];

    private static readonly SKColor[] Tints = [Palette.White, Palette.White.Faded(0.5f), Palette.Gold];

    protected override void OnStarted() => Run().Forget();

    private static Skeleton Bend(Sprite art)
    {
        var builder = new SkeletonBuilder();
        builder.Bent(art, builder.Chain(Vector2.Zero, new Vector2(Side / 2, 0), 2));
        return builder.Build();
    }

    private async Task Run()
    {
        await ShowInEveryWay(Upright);
        foreach (var figure in CommonFigures)
            await Show(figure, Tints);
        foreach (var figure in RareFigures)
            await Show(figure, Tints[..2]);
        await Wait.Until(() => GameSceneLauncher.Instance is { IsLoadFinished: true });
        await StirWater();
        await ShowModelFish();
    }

    private async Task ShowInEveryWay(Action<Node> figure)
    {
        await Show(figure, Tints);
        await Show(figure, Tints, radius: Side / 4);
    }

    private async Task Show(Action<Node> figure, SKColor[] tints, float? radius = null)
    {
        var frame = Node.Child("Frame").Sized(Side, Side);
        frame.ClipRadius = radius;
        foreach (var tint in tints)
        {
            // A rounded clip counts only where it cuts through what is painted.
            var node = frame.Child("Figure").At(Side / 2, 0).Sized(Side, Side);
            node.Tint = tint;
            figure(node);
        }

        // Art is painted in another way once it has come to rest.
        await Wait.NextFrame();
        await Wait.NextFrame();
        frame.Destroy();
    }

    private async Task StirWater()
    {
        var waves = Stage.Root.GetBelow<RippleEffect>()!.Waves;
        waves.Drop(new Vector2(Side), radius: 4);
        await Stage.Wait.NextFrame();
        waves.Still();
    }

    private async Task ShowModelFish()
    {
        var fishes = FishManager.Instance;
        var id = fishes.Cfg.EntryList.First(fish => fish.AssetType == (int)FishAssetType.Model).Id;
        await Wait.Until(() => fishes.IsLoaded(id));
        var picture = fishes.GetFishRenderTexture(id)!;
        Own(Disposable.Create(() => FishManager.Instance?.ReturnRenderTexture(id, picture)));
        await ShowInEveryWay(node => node.Add(new SurfaceView { Surface = picture }));
    }
}
