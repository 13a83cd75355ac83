using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Shop;
using static Tidepool.Game.Tests.Aquarium.ShopGame;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class RewardPopupTests
{
    [Theory]
    [InlineData(BlueTang, "model")]
    [InlineData(Discus, "skeleton")]
    [InlineData(0, null)]
    public void AFishIsHandedToTheSeaAliveAndAnIconIsNot(int fishId, string? picture)
    {
        using var game = Start();
        var sea = Murro.OpenPageSync<Sea>(new Template(INewFishSea.PagePath, root => root.Add<Sea>()));
        if (fishId == 0)
            RewardPopup.ShowRewardPopup(Icons.Wand);
        else
            RewardPopup.ShowRewardPopup(fishId);
        game.Wait(1.2);
        Assert.Equal(fishId == 0, game.IsShown("RewardPopup._iconImg"));
        Assert.Equal(picture == "model" ? 1 : 0, FishManager.Instance.LentCount);

        game.Press("RewardPopup._closeButton");

        Assert.Equal(picture is null ? [] : [$"awaited {fishId}", picture, $"gone {fishId}"], sea.Heard);
        Assert.Equal([INewFishSea.PagePath], game.Pages());
    }

    private sealed class Sea : PageBase, INewFishSea
    {
        public List<string> Heard { get; } = [];

        public void OnFishSwim(int fishId) => Heard.Add($"awaited {fishId}");

        public Task SwimToSea(int fishId, SurfaceView? model, Node? skeleton)
        {
            Heard.Add(model?.Surface is not null ? "model" : skeleton is { IsDestroyed: false, Children.Count: 1 } ? "skeleton" : "none");
            return Wait.NextFrame();
        }

        public void OnFishSwimFinished(int fishId) => Heard.Add($"gone {fishId}");
    }
}
