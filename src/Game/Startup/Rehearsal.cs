using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map.Ripples;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Startup;

/// <summary>
/// Paints in every way that the game will, one to a frame, hidden behind the loading page. The graphics driver compiles a program
/// for each way when it first meets it, which would otherwise stall the first popup, the first fish and the first ripple.
/// </summary>
internal sealed class Rehearsal : Component
{
    private const float Side = 40;
    private const int FramesForFish = 12;

    private static readonly Sprite Plain = new("Rehearsal", Side, Side, canvas => canvas.Clear(Palette.White)) { IsQuick = true };

    private static readonly Sprite Sliced = new("Sliced rehearsal", Plain.Bounds, Plain.Draw) { IsQuick = true, Border = new SKSize(8, 8) };

    private static readonly Action<Node>[] Figures =
    [
        node => node.Image(Plain),
        node => node.Scaled(0.9f).Image(Plain),
        node => node.Scaled(0.3f).Image(Plain),
        node => node.Turned(20).Image(Plain),
        node => node.Image(Sliced),
        node => node.Add(new Wash { Color = Palette.PopupDimming, Blend = SKBlendMode.Modulate }),
    ];

    private static readonly SKColor[] Tints = [Palette.White, Palette.White.Faded(0.5f), Palette.Gold];

    protected override void OnStarted() => Run().Forget();

    private async Task Run()
    {
        // A rounded clip counts only where it cuts through what is painted.
        foreach (var radius in new float?[] { null, Side / 2 })
        {
            foreach (var (figure, tint) in Figures.SelectMany(figure => Tints.Select(tint => (figure, tint))))
            {
                var frame = Node.Child("Frame").Sized(Side, Side);
                (frame.ClipRadius, frame.Tint) = (radius, tint);
                figure(frame.Child("Figure").At(Side / 2, 0).Sized(Side, Side));
                await Wait.NextFrame();
                frame.Destroy();
            }
        }

        await Wait.Until(() => GameSceneLauncher.Instance is { IsLoadFinished: true });
        await StirWater();
        await ShowModelFish();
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
        var view = Node.Child("Fish").Sized(Side, Side).Add(new SurfaceView { Surface = picture, Color = Palette.Gold });
        for (var frame = 0; frame < FramesForFish; frame++)
            await Stage.Wait.NextFrame();
        view.Surface = null;
        fishes.ReturnRenderTexture(id, picture);
    }
}
