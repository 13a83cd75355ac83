/*
 * Runs the sign-in calendar from opening to claim. Refresh reads the state from SignInSystem and
 * redraws the buttons and the seven cells; Claim asks the system to pay, then either closes the
 * page or stays to celebrate coins. A claimed fish or keepsake is presented in OnPageClose, once
 * the calendar is going away. _currentDay is set by Refresh and used by the claim and the close,
 * so Refresh must run first.
 */
using System.Globalization;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Services;
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.SignIn;

/// <summary>The calendar of the seven gifts. While one is due, the only way out is to claim it.</summary>
public sealed partial class SignInPopup : PageBase
{
    public const string PATH = "SignIn/UIPrefabs/SignInPopup";

    private static readonly SKColor DayColor = new(179, 78, 19);

    private readonly Atlas _atlas = DailyArt.SignInIcons;
    private readonly List<Node> _normalRewardItems = [];
    /// <summary>
    /// Keyed by day and kept across refreshes, so a cell's fish is drawn through one portrait until
    /// the page closes.
    /// </summary>
    private readonly Dictionary<int, FishPortrait> _portraits = [];
    private Node _itemsContainer = null!;
    private Node _bigRewardItem = null!;
    private Button _claimButton = null!;
    private Button _closeButton = null!;
    private Button _doubleButton = null!;
    private Label _nextFish1Text = null!;
    private Label _nextFish2Text = null!;
    private Node _comeBackNote = null!;
    private int _currentDay;
    /// <summary>
    /// Set once a claim made on this page succeeds. It keeps OnPageClose from presenting a gift
    /// when the player merely looked at the calendar.
    /// </summary>
    private bool _isRewarded;

    private static SignInSystem SignIn => SignInSystem.Instance;

    protected override void OnPageAwake()
    {
        _normalRewardItems.AddRange(_itemsContainer.Children);
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        _claimButton.AddButtonClick(OnCliamClick, this);
        _doubleButton.AddButtonClick(() => OnAdsButtonClick().Forget(), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        Refresh();
        _nextFish1Text.Node.IsActive = _nextFish2Text.Node.IsActive = false;
    }

    protected override void OnPageClose()
    {
        var gift = SignInGift.Of(_currentDay);
        // Coins are left out here because Claim has already celebrated them with WinCoinsPopup.
        if (_isRewarded && gift.IsFish)
            RewardPopup.ShowRewardPopup(gift.Fish.Id);
        else if (_isRewarded && gift.IsKeepsake)
            RewardPopup.ShowRewardPopup(_atlas.Find(gift.Row.Icon)!);

        foreach (var portrait in _portraits.Values)
            portrait.Clear();
    }

    /// <summary>
    /// Days count from 1 and the list from 0: day 6 is item 5, and day 7 is the big cell.
    /// </summary>
    private Node CellOf(int day) => day < SignInSystem.DayCount ? _normalRewardItems[day - 1] : _bigRewardItem;

    private void Refresh()
    {
        _currentDay = SignIn.GetCurrentDay();
        var isDue = SignIn.IsDayRewardable(_currentDay);
        _claimButton.Node.IsActive = isDue;
        // Doubling is offered for coins alone, which matches GetReward, where the flag has no
        // effect on a fish or a keepsake.
        _doubleButton.Node.IsActive = isDue && SignInGift.Of(_currentDay).IsCoins;
        _closeButton.Node.IsActive = _comeBackNote.IsActive = !isDue;
        for (var day = 1; day <= SignInSystem.DayCount; day++)
            RefreshCell(CellOf(day), day);
    }

    private void RefreshCell(Node cell, int day)
    {
        var gift = SignInGift.Of(day);
        // Goes false as soon as the day is claimed, which takes away both the tag and the shine.
        var isToday = day == _currentDay && SignIn.IsDayRewardable(day);
        Show("HighLightBG", SignIn.IsDayRewardable(day));
        Show("FinishTag", SignIn.IsDayRewarded(day));
        Show("TodayTag", isToday);
        // Appears only during the wait. With day 3 just claimed, the current day is still 3 and
        // day 4 gets the tag; once day 4 is due, the current day is 4 and unclaimed, so no cell
        // has it. After day 7 there is no eighth cell to mark.
        Show("TomorrowTag", day == _currentDay + 1 && SignIn.IsDayRewarded(_currentDay));
        Show("SeaImg", gift.IsFish);
        Show("CountText", gift.IsCoins).Require<Label>().Text = $"x{gift.Row.RewardCount}";

        var number = cell.Find("DayText")!.Require<Label>();
        number.Text = day.ToString(CultureInfo.InvariantCulture);
        number.Style = gift.IsFish ? TextStyles.Value.OnSea() : TextStyles.Value.Colored(DayColor);

        var (icon, picture) = (Show("Icon", !gift.IsFish), _atlas.Find(gift.Row.Icon));
        icon.Require<Image>().Sprite = picture;
        // Removes the shine of an earlier refresh, which would otherwise pile up or outlast the
        // claim.
        icon.DestroyChildren();
        if (isToday && picture is not null)
            icon.Child("Shine").Shine(picture, icon.Width, icon.Height);

        if (gift.IsFish)
        {
            // TryAdd keeps the portrait already stored for the day, so later refreshes go on using
            // the first one.
            _portraits.TryAdd(day, new FishPortrait(cell.Find("FishImg")!.Require<SurfaceView>(), cell.Find("SpineFish")!, gift.Fish.Scale));
            _portraits[day].Show(gift.Fish, Palette.White);
        }

        // Returns the part as well as switching it, so that callers can set its text or picture in
        // the same step.
        Node Show(string name, bool isShown)
        {
            var part = cell.Find(name)!;
            part.IsActive = isShown;
            return part;
        }
    }

    private void OnCliamClick() => Claim(isDouble: false).Forget();

    private async Task OnAdsButtonClick()
    {
        // Without a true answer from the video nothing is claimed, and the buttons stay as they
        // were for another try.
        if (await SDKManager.Instance.ShowRewardVideo(RewardVideoSourceType.SignIn))
            await Claim(isDouble: true);
    }

    private async Task Claim(bool isDouble)
    {
        // The system checks again whether the day can be claimed. If it refuses, nothing was paid,
        // and the refresh brings the buttons back in line with its state.
        if (!SignIn.GetReward(_currentDay, isDouble))
        {
            Refresh();
            return;
        }

        _isRewarded = true;
        // Hides every way to act before the page closes or refreshes, so the same gift cannot be
        // tapped for again.
        _claimButton.Node.IsActive = _doubleButton.Node.IsActive = _closeButton.Node.IsActive = false;
        var gift = SignInGift.Of(_currentDay);
        if (!gift.IsCoins)
        {
            // OnPageClose presents the fish or keepsake, relying on _isRewarded set above.
            CloseAsyncForget();
            return;
        }

        var start = CellOf(_currentDay).Find("Icon")!.WorldPosition;
        // The day is no longer due, so this brings back the close button and the come-back note
        // and marks the cell as finished.
        Refresh();
        // Not awaited, so the hint's timing runs alongside the coin popup.
        HintAtNextFish().Forget();
        await WinCoinsPopup.ShowAddCoins(gift.Coins(isDouble), start);
    }

    private async Task HintAtNextFish()
    {
        // The claim of day 1 gets the first hint, and later days get the second. It shows from 1 s
        // to 2.5 s after the claim, in place of the come-back note, which then returns.
        var hint = (_currentDay > 1 ? _nextFish2Text : _nextFish1Text).Node;
        await Wait.Seconds(1);
        (hint.IsActive, _comeBackNote.IsActive) = (true, false);
        await Wait.Seconds(1.5f);
        (hint.IsActive, _comeBackNote.IsActive) = (false, true);
    }
}
