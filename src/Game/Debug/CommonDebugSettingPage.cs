/*
 * Runs the testers' settings page once Build has filled in its controls. OnPageCreate looks up the
 * level box, writes the two captions that depend on state, and then attaches one handler to each
 * button. The handlers act at once on the profile, the debug switch or the saves, and those that
 * change a state shown on a button rewrite its caption. Separately, Update polls the interstitial
 * figures each frame and rewrites the info text when they differ from the last ones shown.
 */
using Tidepool.Game.Home.LevelBox;
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Debug;

/// <summary>Lets a tester change the profile and the aquarium, wipe the saves, and watch the interstitials' cool-down.</summary>
public sealed partial class CommonDebugSettingPage : PageBase, IUpdatable
{
    private const int AddedExp = 100;
    private const int MaxLevel = 100;

    private Button _closeBtn = null!;
    private Button _addExp = null!;
    private Button _openBoxReward = null!;
    private Button _debugBtn = null!;
    private Button _delCacheBtn = null!;
    private Button _maxLevelBtn = null!;
    private Button _propTypeBtn = null!;
    private Label _commonInfoTxt = null!;
    /// <summary>
    /// Looked up once, when the page is created; null when no level box was on show then.
    /// </summary>
    private HomeGameLevelComponent? _homeGameLevelComponent;
    private ItemType _currentPropType = ItemType.coin;
    /// <summary>
    /// The figures now in the info text. It is null until the first Update, so the first comparison
    /// fails and the text is written.
    /// </summary>
    private (int, int, int, int)? _shownFigures;

    private static GameSystem Profile => GameSystem.Instance;

    /// <summary>Does nothing: deals are drawn, so there is no numbered level to skip to.</summary>
    public void SkipToLevel(int level)
    {
    }

    public void Update(float seconds)
    {
        RemoteConfig.GetInterCD(out var coolDown, out var videoCoolDown);
        var (start, remaining) = (RemoteConfig.inter_start, SDKManager.Instance.InterTimeInterval);
        // Tuples compare by value, so the string is built and the label touched only in frames
        // where one of the four figures has changed.
        if (_shownFigures == (coolDown, videoCoolDown, start, remaining))
            return;

        _shownFigures = (coolDown, videoCoolDown, start, remaining);
        _commonInfoTxt.Text = $"CD: {coolDown} {videoCoolDown} Open:{start} Remain:{remaining}";
    }

    protected override void OnPageCreate(Arguments args)
    {
        // Takes the first level box whose node is shown, so one that exists but is hidden does not
        // count.
        _homeGameLevelComponent = Stage.Root.AllBelow<HomeGameLevelComponent>().Find(box => box.Node.IsShown);
        ShowDebugMode();
        ConfigPropType();
        _closeBtn.AddButtonClick(CloseAsyncForget, this);
        _addExp.AddButtonClick(() => Profile.AddExp(AddedExp), this);
        _openBoxReward.AddButtonClick(OpenLevelBox, this);
        _debugBtn.AddButtonClick(SwitchDebugMode, this);
        _delCacheBtn.AddButtonClick(WipeAndQuit, this);
        _maxLevelBtn.AddButtonClick(() => Profile.UpdateLevel(MaxLevel), this);
        _propTypeBtn.AddButtonClick(NextPropType, this);
        BindFields();
    }

    /// <summary>
    /// Relies on ButtonRow naming the caption's node "Text"; renaming it there would break this
    /// lookup.
    /// </summary>
    private static Label CaptionOf(Button button) => button.Node.Find("Text")!.Require<Label>();

    private void OpenLevelBox()
    {
        // The pattern fails both for null and for a box destroyed since the page was created, so
        // either case ends in the warning and leaves this page open.
        if (_homeGameLevelComponent is not { IsDestroyed: false })
        {
            MDebug.LogWarning("The level box can be opened only on the home page.");
            return;
        }

        _homeGameLevelComponent.OnGetRewrd(forceReward: true);
        CloseAsyncForget();
    }

    private void SwitchDebugMode()
    {
        // The setter does more than store the value: it also opens or closes the floating icon.
        // The caption is then read back from the same property.
        DebugManager.Instance.isDebug = !DebugManager.Instance.isDebug;
        ShowDebugMode();
    }

    private void ShowDebugMode() => CaptionOf(_debugBtn).Text = DebugManager.Instance.isDebug ? "开" : "关";

    private void WipeAndQuit()
    {
        Murro.WipeData();
        Stage.RequestQuit();
    }

    private void NextPropType()
    {
        // Steps by the numeric order of ItemType, with two exceptions: hint jumps straight to
        // ThemeCoin, and Exp wraps round to coin. Reordering the enum or adding to it changes
        // which kinds the button passes through.
        _currentPropType = _currentPropType switch
        {
            ItemType.hint => ItemType.ThemeCoin,
            ItemType.Exp => ItemType.coin,
            _ => _currentPropType + 1,
        };
        ConfigPropType();
    }

    private void ConfigPropType()
    {
        var caption = CaptionOf(_propTypeBtn);
        // Matches on the kind alone and falls back to the present text, so a kind with no name
        // here does not make the switch throw.
        caption.Text = _currentPropType switch
        {
            ItemType.coin => "金币",
            ItemType.undo => "撤销",
            ItemType.reArrenge => "洗色",
            ItemType.addTube => "加试管",
            ItemType.pouringSpeedUp => "加速Buff",
            ItemType.hint => "提示",
            ItemType.ThemeCoin => "皮肤币",
            _ => caption.Text,
        };
    }
}
