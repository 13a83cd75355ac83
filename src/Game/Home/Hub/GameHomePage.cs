/*
 * Sets up the home page and ties it to the player's profile and to the game's events. OnPageAwake
 * hands the page to the level box and makes the subscriptions, OnPageCreate starts the opening
 * animations, and closing and destroying undo them in two steps. A return from a finished game
 * arrives as an event and starts the reward sequence of this same class.
 */
using R3;
using Tidepool.Game.Aquarium;
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Modes.Challenge;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell;
using Tidepool.Game.Shell.Coins;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Home.Hub;

/// <summary>The screen between games. It lies over the sea, leads to every feature, and shows what a win has paid.</summary>
public sealed partial class GameHomePage : PageBase, IHomePage
{
    private const int AdventureOpenWins = 10;

    public Node themeShopPosRect = null!;

    /// <summary>
    /// Handed to the coin bubble and cancelled in OnPageDestroy. OnPageClose leaves it running.
    /// </summary>
    private readonly CancellationTokenSource _life = new();
    private CoinBar coinBar = null!;
    private HomeGameLevelComponent homeGameLevelComponent = null!;
    private Node adventureObj = null!;
    private Label rvCoinRewardValueText = null!;
    private GameHomeNewFishTipComponent newFishTip = null!;
    private Node fishShopRedDotGo = null!;
    private Node dailyChallengeRedDotGo = null!;
    private Node coinIconTrans = null!;
    private Template coinBubblePrefab = null!;
    private Node coinBubbleRoot = null!;
    private bool _isDestroy;
    private bool _isClosed;

    public string from { get; set; } = "";

    public void LogAct(string act) => GameLogEventManager.Instance.LogHomePageHandle(act, from);

    protected override void OnPageAwake()
    {
        // The level box needs the page to find the coin and experience counters its rewards fly
        // to, and to log its opening.
        homeGameLevelComponent._gameHomePage = this;
        BindButtons();
        // A subscription delivers the current value at once, so the dot is right from the start
        // and again after each level change.
        GameSystem.Instance.Level.Subscribe(_ => ShowFishShopRedDot()).AddTo(this);
        // At 9 wins the entry is hidden, and from 10 on it shows.
        GameSystem.Instance.ClassicModeTotalWin.Subscribe(wins => adventureObj.IsActive = wins >= AdventureOpenWins).AddTo(this);
        Murro.RegisterEvent(GameEvent.HomePageContentWillAppear, _ => BringContentBack(), this);
        Murro.RegisterEvent(GameEvent.HomePageContentWillDisappear, _ => UnlessAnimating(OnContentWillDisappear), this);
        Murro.RegisterEvent(GameEvent.DailyTaskPopupClickPlayNotification, _ => OnPlayClick(), this);
        Murro.RegisterEvent(GameEvent.CompletePage2HomePageNotification, _ => OnCompletePageReturn(), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        OnContentWillAppear().Forget();
        StartPlayTipAnim().Forget();
        StartCoinBubble(_life.Token).Forget();
        rvCoinRewardValueText.Text = $"+{GameConsts.HomeRvCoinBaseReward}";
    }

    protected override void OnPageClose()
    {
        // Set before the leaving animation starts, so code running during it already finds the
        // page closed.
        _isClosed = true;
        OnContentWillDisappear().Forget();
    }

    protected override void OnPageDestroy()
    {
        _isDestroy = true;
        _life.Cancel();
        Murro.UnregisterAll(this);
    }

    private Task StartCoinBubble(CancellationToken token) => CoinBubble.Launch(coinBubblePrefab, coinBubbleRoot, coinBar, token);

    private void ShowFishShopRedDot() => fishShopRedDotGo.IsActive = AquariumSystem.Instance.HaveNewUnlockFish();

    private void ShowRedDots()
    {
        ShowFishShopRedDot();
        // The dot needs both an open challenge and one not yet completed today.
        dailyChallengeRedDotGo.IsActive =
            DailyChallengeSystem.IsDailyChallengeOpen() && !DailyChallengeSystem.Instance.TodayChallengeComplete();
    }
}
