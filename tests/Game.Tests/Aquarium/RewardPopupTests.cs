/*
 * Follows a reward from its popup into the sea. A fish replaces the icon, is handed to the sea
 * page through the OnFishSwimToSea event when the popup closes, and swims out of sight. Any
 * texture it borrowed must then be back. A plain icon goes through the same popup but adds nothing
 * to the sea.
 */
using Tidepool.Game.Aquarium.Fishes;
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Shell;
using static Tidepool.Game.Tests.Aquarium.ShopGame;
using static Tidepool.Game.Tests.Ids;

namespace Tidepool.Game.Tests.Aquarium;

public sealed class RewardPopupTests
{
    /// <summary>
    /// The second value is the number of textures on loan during the swim: one for a model, none
    /// for a skeletal fish.
    /// </summary>
    [Theory]
    [InlineData(BlueTang, 1)]
    [InlineData(Discus, 0)]
    public void A_fish_swims_from_the_popup_out_of_the_sea_and_leaves_nothing_behind(int fishId, int textures)
    {
        using var game = Start().WithSea();
        List<Node> arrivals = [];
        Murro.RegisterEvent(GameEvent.OnFishSwimToSea, arguments => arrivals.Add(arguments.Get<Node>(0)!));
        RewardPopup.ShowRewardPopup(fishId);
        game.Wait(1.2);
        Assert.False(game.IsShown("RewardPopup._iconImg"));

        game.Press("RewardPopup._closeButton");
        game.Wait(0.5);

        var fish = Assert.Single(arrivals);
        // The popup is gone by now, so the fish lives on only because the sea has become its
        // parent.
        Assert.Same(game.Sea.Node, fish.Parent);
        Assert.Equal(textures, FishManager.Instance.LentCount);
        Assert.Equal([MapPage.PATH, MapUIPage.PATH], game.Pages());
        game.Wait(0.5);
        // A model carries its scale on its own node, a skeletal fish on its first child.
        var figure = textures > 0 ? fish : fish.Children[0];
        Assert.Equal(FishManager.Instance.Cfg.GetEntryByKey(fishId)!.Scale, figure.CanvasScale.X, 0.01f);
        game.WaitUntil(() => fish.IsDestroyed);
        Assert.True(fish.LocalPosition is { X: < -360, Y: -200 }, $"It vanished at {fish.LocalPosition}.");
        Assert.Equal(0, FishManager.Instance.LentCount);
    }

    [Fact]
    public void An_icon_is_not_handed_to_the_sea()
    {
        using var game = Start().WithSea();
        var children = game.Sea.Node.Children.Count;
        RewardPopup.ShowRewardPopup(Icons.Wand);
        game.Wait(1.2);
        Assert.True(game.IsShown("RewardPopup._iconImg"));

        game.Press("RewardPopup._closeButton");

        Assert.Equal(children, game.Sea.Node.Children.Count);
        Assert.Equal([MapPage.PATH, MapUIPage.PATH], game.Pages());
    }
}
