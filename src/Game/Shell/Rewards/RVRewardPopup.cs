/*
 * Trades a watched video for a fixed number of coins. Show opens the page and notes the counter;
 * the watch button then plays the video, grants the coins, lists them in a CommonRewardPopup and
 * closes this page. The real count rises here, while the shown one follows when that list is
 * closed.
 */
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>Offers a few coins for watching a video.</summary>
public sealed class RVRewardPopup : PageBase
{
    public const string PATH = "Common/UIPrefabs/RVRewardPopup";

    private Button _closeBtn = null!;
    private Button _rewardBtn = null!;
    private Label _rewardCoinTxt = null!;
    private int _rewardCoin;
    /// <summary>
    /// May be null. The coins then fly nowhere, and the reward list adds them straight to the shown
    /// count.
    /// </summary>
    private Node? _collectPos;

    /// <param name="collectPos">The counter that the coins will fly to.</param>
    public static async Task<RVRewardPopup> Show(Node? collectPos)
    {
        var popup = await Murro.OpenPageAsync<RVRewardPopup>(PATH);
        // Set after the page has opened, which is early enough, as it is read only once a video
        // has been watched.
        popup._collectPos = collectPos;
        return popup;
    }

    public static void Build(Node root)
    {
        var page = root.Add<RVRewardPopup>();
        var frame = page.Popup("Rewards.VideoTitle", 580, 630);
        var well = frame.Body.Child("Well").Pin(Anchor.Top, 0, -244).Sized(500, 304).Well();
        well.Child("Rays").At(0, 14).Sized(330, 330).Sunburst(LightArt.GoldenRays);
        well.Child("Coins").At(0, 42).Icon(Icons.CoinPile, 230).Node.Bobbing(5);
        well.Child("Twinkles").Sized(420, 230).Add(new ParticleEmitter(RewardLook.Twinkles with { Rate = 5 }));
        page._rewardCoinTxt = well.Child("Amount").At(6, -96).Sized(300, 76).Label(TextStyles.Display);
        frame.Body.Child("Description").Pin(Anchor.Bottom, 0, 186).Sized(500, 76).Paragraph("Rewards.VideoDesc");
        page._rewardBtn = frame.Body.Child("btnWatch").Pin(Anchor.Bottom, 0, 90).Sized(340, 84)
            .Button(Palette.Video, "Rewards.Watch", Glyphs.Video);
        page._closeBtn = frame.Close;
    }

    protected override void OnPageAwake()
    {
        _closeBtn.AddButtonClick(onCloseClickAction, this);
        _rewardBtn.AddButtonClick(() => onRVRewardClickAction().Forget(), this);
        // Read once, so that the amount on the label is also the amount granted and listed.
        _rewardCoin = GameConsts.HomeRvCoinBaseReward;
        _rewardCoinTxt.Text = $"+{_rewardCoin} ";
    }

    private void onCloseClickAction() => CloseAsyncForget();

    private async Task onRVRewardClickAction()
    {
        // Without a completed video nothing is paid and the popup stays open, so the player can
        // try again or close it.
        if (!await SDKManager.Instance.ShowRewardVideo(RewardVideoSourceType.TopBardGetCoinRV))
            return;

        // Paid as the video ends, not a cool-down later.
        using (DataBase.AllOrNothing())
            GameSystem.Instance.AddItemCount(ItemType.coin, _rewardCoin, ItemChangedReason.AddCoinRV);
        // Only reports the coins, which are already granted, and passes on the counter they fly
        // to. It is not awaited, so this popup closes without waiting for the list.
        CommonRewardPopup.Show([new RewardInfo(ItemType.coin, _rewardCoin, ItemChangedReason.AddCoinRV, _collectPos)]).Forget();
        CloseAsyncForget();
    }
}
