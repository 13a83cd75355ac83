/*
 * Draws a random number of coins, pays them at once and then plays the chest's opening. Build lays
 * out the page with BoxScene; OnPageCreate pays and starts the opening without waiting for a tap.
 * The claim button pays nothing.
 */
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Shell.Rewards;

/// <summary>A chest that opens by itself on a random handful of coins. The shown count is left for its opener to catch up.</summary>
public sealed class BoxRewardWindow : PageBase
{
    public const string PATH = "CommonPrefabs/UIPrefabs/BoxRewardWindow";

    private const string OpeningClip = "box_start2";
    private const int FewestCoins = 80;
    private const int MostCoins = 119;

    private Label buttonText = null!;
    private Label coinRewardText = null!;
    private ClipPlayer boxAnim = null!;
    private Button claimButton = null!;
    private Button clickButton = null!;
    private int _rewardCoins;
    /// <summary>
    /// Set by the first OnClick and not cleared again, so the opening runs once and later taps on
    /// the background do nothing.
    /// </summary>
    private bool _isStart;

    public static void Build(Node root)
    {
        var page = root.Add<BoxRewardWindow>();
        var scene = BoxScene.Build(page, OpeningClip);
        scene.Prizes.Child("Coins").Icon(Icons.CoinPile, 140);
        page.coinRewardText = scene.Prizes.Child("Amount").Sized(0, 80).Label(TextStyles.Display.Golden()).Snug();
        page.boxAnim = scene.Player;
        (page.claimButton, page.buttonText, page.clickButton) = (scene.Claim, scene.Claim.Caption, scene.Anywhere);
    }

    protected override void OnPageAwake()
    {
        clickButton.AddButtonClick(OnClick, this);
        claimButton.AddButtonClick(OnClaimButtonClicked, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        Murro.PlaySound(AudioEnumType.Reward);
        _rewardCoins = Chance.Range(FewestCoins, MostCoins + 1);
        coinRewardText.Text = $"+ {_rewardCoins}";
        // Paid before the animation: AddItemCount saves at once, so quitting during the opening
        // does not cost the coins.
        GameSystem.Instance.AddItemCount(ItemType.coin, _rewardCoins, ItemChangedReason.box);
        boxAnim.Play(BoxScene.IdleClip);
        OnClick();
    }

    private void OnClick()
    {
        if (_isStart)
            return;

        _isStart = true;
        BoxScene.PlayOpening(boxAnim, OpeningClip, claimButton, buttonText).Forget();
    }

    private void OnClaimButtonClicked()
    {
        // OnPageCreate has already started the opening, and PlayOpening hides this button until
        // the clip ends, so a tap here normally closes the window.
        if (_isStart)
            CloseAsyncForget();
        else
            OnClick();
    }
}
