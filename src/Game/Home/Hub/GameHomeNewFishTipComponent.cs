using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.Hub;

/// <summary>A bubble over the fish shop's button that shows the fish that has just gone on sale.</summary>
public sealed class GameHomeNewFishTipComponent : Component
{
    private const string FishName = "2DFish";
    private const float SkeletonScale = 0.1f;

    private SurfaceView fishImg = null!;
    private FishPortrait _portrait = null!;

    /// <summary>Dresses a placed node as the spot from which the bubble rises. It starts hidden.</summary>
    public static GameHomeNewFishTipComponent Build(Node node)
    {
        node.Inactive().Add(new ClipPlayer(new Clip("Rise").Scale(node, 0, 0.4f, 0, 1, Ease.OutBack)) { PlaysWhenShown = true });
        node.Child("Trail").At(-8, 10).Icon(SeaTrinkets.Bubble, 20);
        var orb = node.Child("Orb").At(-6, 80).Icon(SeaTrinkets.Orb, 116).Node.Bobbing(4);
        var (model, skeleton) = orb.FishSlots(86, SkeletonScale);
        skeleton.Name = FishName;
        orb.Child("New").Pin(Anchor.Top, 0, -2).Sized(100, 32).Tag("Home.NewFish");
        var tip = node.Add(new GameHomeNewFishTipComponent { fishImg = model });
        tip._portrait = new FishPortrait(tip.fishImg, skeleton, SkeletonScale);
        return tip;
    }

    public void SetupFish(int fishId) => _portrait.Show(Murro.GetCfg<FishCfg>().GetEntryByKey(fishId)!, Palette.White);

    protected override void OnDestroyed() => _portrait.Clear();
}
