/*
 * Keeps the home page's sign-in entry in step with the player's claims. Build creates the nodes,
 * OnCreated subscribes to claims and to the win count, and both lead to Refresh. Refresh works out
 * the next gift, hides the entry if there is none or the feature is not open, and otherwise shows
 * a plain icon or a fish portrait. The portrait is reused until the fish changes, and it is
 * cleared when the component is destroyed.
 */
using R3;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Home.SignIn;

/// <summary>The home page's way to the sign-in. It shows the next gift, and goes for good after the last.</summary>
public sealed class SignInEntrace : Component
{
    private readonly Atlas _iconAtlas = DailyArt.SignInIcons;
    private Image _iconImg = null!;
    private SurfaceView _fishImg = null!;
    private Node _spineFish = null!;
    private Button _button = null!;
    private Node nodeRedPoint = null!;
    private IHomePage _gameHomePage = null!;
    /// <summary>
    /// Set and cleared together with _fishId, where 0 stands for no portrait.
    /// </summary>
    private FishPortrait? _portrait;
    private int _fishId;

    private static SignInSystem SignIn => SignInSystem.Instance;

    public static void Build(Node node, IHomePage home)
    {
        var entry = node.Add(new SignInEntrace { _gameHomePage = home });
        var button = node.SideEntry(DailyArt.CoinHeaps[0], "SignIn.Entry");
        (entry._button, entry._iconImg) = (button, button.Icon);
        button.Icon.Node.Sized(78, 78);
        (entry._fishImg, entry._spineFish) = node.FishSlots(72, 1);
        entry.nodeRedPoint = node.Child("RedDot").Pin(Anchor.TopRight, -10, -10).RedDot();
    }

    protected override void OnCreated()
    {
        _button.AddButtonClick(OnClick, this);
        Murro.RegisterEvent(SignInSystem.OnGetSignInReward, _ => Refresh(), this);
        // A reactive property gives its current value to a new subscriber at once, so this also
        // does the first refresh. Later wins matter because they can reach the level at which
        // sign-in opens.
        GameSystem.Instance.ClassicModeTotalWin.Subscribe(_ => Refresh()).AddTo(this);
    }

    protected override void OnDestroyed()
    {
        ClearFish();
        Murro.UnregisterAll(this);
    }

    private void Refresh()
    {
        var today = SignIn.GetCurrentDay();
        // GetCurrentDay gives the last claimed day while the wait runs, and the due day
        // afterwards. With 3 claimed it gives 3 during the wait, so next is 4; once the wait is
        // over it gives 4, unclaimed, and next is again 4. After the seventh claim next is 8,
        // which hides the entry.
        var next = SignIn.IsDayRewarded(today) ? today + 1 : today;
        Node.IsActive = next <= SignInSystem.DayCount && SignInSystem.IsSignInOpen;
        // Leaves before the lookup below, since SignInGift.Of throws for a day that the table
        // lacks, such as 8.
        if (!Node.IsActive)
            return;

        var gift = SignInGift.Of(next);
        _iconImg.Node.IsActive = !gift.IsFish;
        if (gift.IsFish)
        {
            ShowFish(gift.Fish);
        }
        else
        {
            ClearFish();
            _fishImg.Node.IsActive = _spineFish.IsActive = false;
            _iconImg.Sprite = _iconAtlas.Find(gift.Row.Icon);
        }

        // Lit while the current day is unclaimed, so it goes out during the wait even though the
        // next gift is already pictured.
        nodeRedPoint.IsActive = !SignIn.IsDayRewarded(today);
    }

    // A skeletal fish is made at its kind's scale, so each fish gets a portrait of its own.
    private void ShowFish(FishCfgEntry fish)
    {
        if (fish.Id != _fishId)
        {
            // The old portrait is cleared before its slots are given to the new one.
            ClearFish();
            (_portrait, _fishId) = (new FishPortrait(_fishImg, _spineFish, fish.Scale), fish.Id);
        }

        _portrait!.Show(fish, Palette.White);
    }

    private void ClearFish()
    {
        _portrait?.Clear();
        (_portrait, _fishId) = (null, 0);
    }

    private void OnClick()
    {
        Murro.OpenPageAsyncForget(SignInPopup.PATH);
        GameLogEventManager.Instance.LogHomePageHandle("click_daily_signin", _gameHomePage.from);
    }
}
