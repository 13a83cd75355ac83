/*
 * Shows a fish's progress and starts its levels. OnPageAwake wires the buttons, OnPageCreate takes
 * the progress object, and from then on Settle is the one entry for updates: it runs at opening
 * and after each finished level, pays out the story box if it is due, and redraws through Refresh.
 * PlayLevel opens a level and hides this popup and the fish list until that level closes. The
 * progress object is only read here, so what is shown depends on others keeping it up to date.
 */
using Tidepool.Game.Aquarium.Map;
using Tidepool.Game.Modes.Adventure.Art;
using Tidepool.Game.Modes.Adventure.FishList;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Rewards;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure.Popups;

/// <summary>The three levels of a fish, and the box that opens when all are won. It is opened with the fish's progress.</summary>
public sealed partial class AdventureStoryChoosePopup : PageBase
{
    public const string PATH = "Adventure/UIPrefabs/AdventureStoryChoosePopup";

    private readonly Sprite _receivedCookieSprite = StoryArt.WonCookie;
    private readonly Sprite _unreceivedCookieSprite = StoryArt.UnwonCookie;
    private Label _title = null!;
    private Button _closeButton = null!;
    private Node _itemsContainer = null!;
    private Image _cookieImg1 = null!, _cookieImg2 = null!, _cookieImg3 = null!;
    private Image _coinImg1 = null!, _coinImg2 = null!, _coinImg3 = null!;
    private List<Image> _cookies = [];
    private List<Image> _coins = [];
    private AdventureFishData _fishData = null!;
    private int _cookieReceivedCount;
    private bool _isPlaying;

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        (_cookies, _coins) = ([_cookieImg1, _cookieImg2, _cookieImg3], [_coinImg1, _coinImg2, _coinImg3]);
        // A row's position is also its index in levelStatus, which PlayLevel uses to find the
        // level. The loop variable is new in each round, so every button keeps its own index.
        foreach (var (index, item) in _itemsContainer.Children.Index())
            DealChoice.PlayButtonOf(item).AddButtonClick(() => PlayLevel(index).Forget(), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        _fishData = args.Get<AdventureFishData>(0)!;
        _title.Translated(Murro.GetCfg<FishCfg>().GetEntryByKey(_fishData.fishID)?.NameKey);
        Murro.RegisterEvent(AdventureEvent.OnAdventureLevelFinishedEnd, _ => Settle(), this);

        // The game may have been closed between the third win and the return to this popup.
        Settle();
    }

    /// <summary>
    /// The registration in OnPageCreate is made in this page's name; without this, a finished level
    /// would still call Settle on a destroyed page.
    /// </summary>
    protected override void OnPageDestroy() => Murro.UnregisterAll(this);

    private void Settle()
    {
        // Settle may run many times, so both conditions count: all levels won, and the box not yet
        // received. The flag is not set here; the event announces the payout with the fish's id.
        if (_fishData is { WonCount: AdventureConsts.LevelsPerFish, hadReceiveReward: false })
        {
            GameSystem.Instance.AddItemCount(ItemType.coin, AdventureConsts.StoryBoxCoins, ItemChangedReason.StoryBox);
            WinCoinsPopup.ShowAddCoins(AdventureConsts.StoryBoxCoins, _coinImg1.Node.WorldPosition).Forget();
            Murro.PublishEvent(AdventureEvent.OnAdventureRewardReceived, _fishData.fishID);
        }

        Refresh();
    }

    private void Refresh()
    {
        foreach (var (item, status) in _itemsContainer.Children.Zip(_fishData.levelStatus))
            ShowLevel(item, status);
        _cookieReceivedCount = _fishData.WonCount;
        // Cookies count wins and do not stand for particular levels: with two wins the first two
        // are lit, whichever levels were won.
        foreach (var (index, cookie) in _cookies.Index())
            cookie.Sprite = index < _cookieReceivedCount ? _receivedCookieSprite : _unreceivedCookieSprite;
        _coins.ForEach(coin => coin.Node.IsActive = !_fishData.hadReceiveReward);
    }

    private static void ShowLevel(Node item, LevelStatus status)
    {
        DealChoice.Show(item, status.isFinish);
        item.Find("TextReward")!.Require<Label>().Text = $"+{AdventureSystem.Instance.RewardOf(status.level)}";
    }

    private async Task PlayLevel(int index)
    {
        // A second tap while a level is opening or running is ignored, or two levels would open on
        // top of each other.
        if (_isPlaying)
            return;

        _isPlaying = true;
        GameLogEventManager.Instance.LogGameStart(SolitaireGameType.pipe_level, SolitaireGameFrom.normal);
        Murro.FindPage(MapPage.PATH)?.Node.Opacity = 0;
        var level = await Murro.OpenPageAsync<AdventurePage>(AdventurePage.PATH, _fishData.levelStatus[index].level, _fishData.fishID);
        // Hidden only once the level is open, so the popup stays in view while it loads. It is
        // hidden and not closed, since this method still has to bring it back.
        ShowWithList(false);
        await level.WaitForClose();
        ShowWithList(true);
        GameUtils.ReleaseArtOfGonePages();
        _isPlaying = false;
    }

    private void ShowWithList(bool isShown)
    {
        Node.IsActive = isShown;
        Murro.FindPage(AdventureListPage.PATH)?.Node.IsActive = isShown;
    }
}
