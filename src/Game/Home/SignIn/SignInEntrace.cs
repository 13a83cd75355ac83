using R3;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;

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

    private static SignInSystem SignIn => SignInSystem.Instance;

    private FishPortrait Portrait => field ??= new FishPortrait(_fishImg, _spineFish, 1);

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
        GameSystem.Instance.ClassicModeTotalWin.Subscribe(_ => Refresh()).AddTo(this);
    }

    protected override void OnDestroyed()
    {
        Portrait.Clear();
        Murro.UnregisterAll(this);
    }

    private void Refresh()
    {
        var today = SignIn.GetCurrentDay();
        var next = SignIn.IsDayRewarded(today) ? today + 1 : today;
        Node.IsActive = next <= SignInSystem.DayCount && SignInSystem.IsSignInOpen;
        if (!Node.IsActive)
            return;

        var gift = SignInGift.Of(next);
        _iconImg.Node.IsActive = !gift.IsFish;
        if (gift.IsFish)
        {
            Portrait.Show(gift.Fish, Palette.White);
        }
        else
        {
            Portrait.Clear();
            _fishImg.Node.IsActive = _spineFish.IsActive = false;
            _iconImg.Sprite = _iconAtlas.Find(gift.Row.Icon);
        }

        nodeRedPoint.IsActive = !SignIn.IsDayRewarded(today);
    }

    private void OnClick()
    {
        Murro.OpenPageAsyncForget(SignInPopup.PATH);
        GameLogEventManager.Instance.LogHomePageHandle("click_daily_signin", _gameHomePage.from);
    }
}
