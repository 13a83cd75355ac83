using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Shell;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Aquarium.Map;

public sealed partial class MapPage
{
    private const int ArrivalOrder = 100;
    private const float TrailScale = 100;
    private const float DiveDegrees = 45;
    private const float DiveDepth = -200;
    private const float HeadStart = 200;
    private const float DiveSeconds = 1.6f;
    private const float LevellingSeconds = 1.4f;

    private Node _trail = null!;

    /// <summary>Takes a new fish from where a popup shows it, dives it into the sea and swims it out of sight.</summary>
    /// <param name="image">The picture of a model fish, whose texture is given back at the end.</param>
    /// <param name="skeletalFish">The fish when there is no picture.</param>
    public async Task SwimToSea(int fishId, SurfaceView? image, Node? skeletalFish)
    {
        var row = RowOf(fishId);
        var fish = image?.Node ?? skeletalFish ?? throw new ArgumentException("There is no fish to swim.", nameof(skeletalFish));
        fish.SetParent(Node, keepPlace: true);
        _trail.Copy(fish).At(0, 0).Scaled(TrailScale).IsActive = true;
        var overTheSea = fish.Add(new Canvas { Order = ArrivalOrder, TakesInput = false });
        await Wait.Seconds(0.3f);

        if (image is not null)
        {
            var shownWidth = fish.Width;
            image.UseNaturalSize();
            fish.Scale *= shownWidth / row.RenderTextureSize;
        }

        var seconds = Dive(fish, row);
        Murro.PublishEvent(GameEvent.OnFishSwimToSea, fish);
        await Wait.Seconds(DiveSeconds);
        _ = fish.TurnTo(0, 1);
        await Wait.Seconds(LevellingSeconds);
        overTheSea.Remove();
        await Wait.Seconds(Math.Max(seconds - DiveSeconds - LevellingSeconds, 0));

        if (image is not null)
            FishManager.Instance.ReturnRenderTexture(fishId, image.Surface);
        fish.Destroy();
    }

    /// <summary>Starts the fish downwards and off to the left, and answers how long it takes to leave.</summary>
    private float Dive(Node fish, FishCfgEntry row)
    {
        var distance = (Node.Width + fish.Width * row.Scale) / 2;
        var seconds = (distance - HeadStart) / ((row.Speed[0] + row.Speed[1]) / 2);
        var start = fish.LocalPosition;
        fish.ScaleTo(row.Scale, 0.6f);
        fish.TurnTo(DiveDegrees, 1);
        fish.Animate(start.Y, DiveDepth, 2, y => fish.LocalPosition = fish.LocalPosition with { Y = y });
        fish.Animate(start.X, -distance, seconds, x => fish.LocalPosition = fish.LocalPosition with { X = x }).Eased(Ease.Linear);
        return seconds;
    }
}
