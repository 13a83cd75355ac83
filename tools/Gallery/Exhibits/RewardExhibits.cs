/*
 * Shows rewards by calling their popups and animations directly with made-up amounts, so nothing
 * has to be earned first. Most calls end in Forget, which lets the way return while the animation
 * still plays; Seconds then decides which moment is viewed. The flights run between nodes that
 * Purse and Chest find on the home page.
 */
using Tidepool.Game.Aquarium;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Home;
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Tables;
using Tidepool.Playtest;

namespace Tidepool.Gallery.Exhibits;

/// <summary>The windows and flights that hand something over.</summary>
internal static class RewardExhibits
{
    private const ItemChangedReason Reason = ItemChangedReason.box;

    /// <summary>
    /// The two flights take their ends in opposite order: ShowAnim gets the purse and then the
    /// chest, PlayCoinFly the chest and then the purse.
    /// </summary>
    public static readonly Exhibit[] All =
    [
        new("reward", _ => CommonRewardPopup.Show(new RewardInfo(ItemType.coin, 120, Reason, null)).Forget()),
        new("reward-fish", _ => RewardPopup.ShowRewardPopup(Veteran.Clownfish)),
        new("reward-mermaid", game => game.Open(MermaidFishRewardPopup.PATH)),
        new("reward-level", _ => LevelUpPopup.ShowLevelUp(24, 25).Forget(), Seconds: 2.5),
        new("reward-chest", _ => NewBoxRewardWindow.OpenReward(FinestPack, isAutoOpen: true, default, null).Forget(), Seconds: 4),
        new("reward-coin-chest", game => game.Open(BoxRewardWindow.PATH), Seconds: 4),
        new("reward-gift", game => game.Open(GiftChestWindow.PATH)),
        new("reward-coins", _ => WinCoinsPopup.ShowAddCoins(25, Vector2.Zero).Forget(), Seconds: 0.6),
        new("reward-flight", game => CommonAnimRewardPopup.ShowAnim(ItemType.coin, 25, Purse(game), Chest(game)).Forget(), Seconds: 0.5),
        new("reward-coin-flight", game => AnimPlayer.PlayCoinFly(1, Chest(game), Purse(game), 25, 8, Reason).Forget(), Seconds: 0.5),
        new("reward-video-offer", game => game.Through("GameHomePage.rvCoinRewardButton")),
        new("reward-video", _ => VideoInterlude.Play().Forget()),
    ];

    /// <summary>
    /// Takes the last of the default aquarium's fineness rewards. It is looked up when the exhibit
    /// runs, by which time the game has started.
    /// </summary>
    private static int FinestPack => Murro.GetCfg<AquariumCfg>().GetEntryByKey(AquariumSystem.DefaultAquariumId)!.FinenessReward[^1];

    /// <summary>
    /// Needs a CoinBar on stage, and uses the first one found.
    /// </summary>
    private static Node Purse(Driver game) => game.All<CoinBar>()[0].iconTrans;

    private static Node Chest(Driver game) => game.All<HomeGameLevelComponent>()[0].Node;
}
