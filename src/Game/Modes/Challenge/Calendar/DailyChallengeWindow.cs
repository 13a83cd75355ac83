/*
 * Pages through the stored months, opens the deals of a day and claims a month's fish.
 * OnPageCreate and TurnMonth both go through ShowMonth, which spreads the month over the cells,
 * chooses a day and updates the prize. A toggle's change leads to Select, which sets _selectedDay,
 * the day that OnChallengeClick hands to the popup. OnPageAwake has to collect the cells before
 * ShowMonth can fill them.
 */
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Aquarium.Shop.Gifts;
using Tidepool.Game.Shell;
using Tidepool.Game.Tables;
using static Tidepool.Game.Modes.Challenge.DailyChallengeConsts;

namespace Tidepool.Game.Modes.Challenge.Calendar;

/// <summary>The calendar: a month's days, medals and fish. Opened with a day, it shows that day and stamps its medal.</summary>
public sealed partial class DailyChallengeWindow : PageBase
{
    public const string PATH = "DailyChallenge/UIPrefabs/DailyChallengeWindow";

    private const float FillSeconds = 0.3f;
    /// <summary>
    /// Means that no fish is drawn yet. It must differ from the Id of a real prize row, or
    /// ShowPrize would leave out that fish.
    /// </summary>
    private const int NoPrize = -1;

    private Label _monthText = null!;
    private Button _closeButton = null!;
    private Button _challengeButton = null!;
    private Button _lastMonthButton = null!;
    private Button _nextMonthButton = null!;
    private Button _claimButton = null!;
    private Image _progressBar = null!;
    private Label _totalProgress = null!;
    private Image _claimTag = null!;
    private Node _dayItemsContainer = null!;
    private List<CanlenderDayItem> _dayItems = [];
    private SurfaceView _fishImg = null!;
    private Node _spineFish = null!;
    private FishPortrait? _portrait;
    private List<MonthData> _months = [];
    private MonthData _monthData = null!;
    private DayData? _selectedDay;
    private int _previousId = NoPrize;

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(Leave, this);
        _challengeButton.AddButtonClick(OnChallengeClick, this);
        _lastMonthButton.AddButtonClick(() => TurnMonth(-1), this);
        _nextMonthButton.AddButtonClick(() => TurnMonth(1), this);
        _claimButton.AddButtonClick(OnClaimClick, this);
        // The cells must come in the order in which BuildSheet made them, as ShowMonth matches
        // them to days by index.
        _dayItems = _dayItemsContainer.AllBelow<CanlenderDayItem>();
        foreach (var cell in _dayItems)
            cell.toggle.Changed += _ => Select(cell.Data);
    }

    protected override void OnPageCreate(Arguments args)
    {
        // A copy, so the first and last month stay put while the page is open, even if the system
        // adds a month and drops the oldest.
        _months = [.. DailyChallengeSystem.Instance.Months];

        // The played day's month is gone if it was the oldest and a new one began during the game.
        var played = args.Count > 0 ? args.Get<DayData>(0) : null;
        if (played is not null && _months.Contains(played.monthData))
            ShowMonth(played.monthData, played);
        else
            ShowMonth(_months[^1], null);
    }

    protected override void OnPageClose()
    {
        _portrait?.Clear();
        // The portrait is cleared above, so the next opening has to draw the fish again even if
        // the prize is the same.
        _previousId = NoPrize;
    }

    /// <summary>
    /// The index stays in range because ShowMonth disables the button that would step past either
    /// end.
    /// </summary>
    private void TurnMonth(int step) => ShowMonth(_months[_months.IndexOf(_monthData) + step], played: null);

    private void ShowMonth(MonthData month, DayData? played)
    {
        _monthData = month;
        _monthText.Text = $"{month.year}-{month.month}";
        _lastMonthButton.IsInteractable = month != _months[0];
        _nextMonthButton.IsInteractable = month != _months[^1];
        foreach (var (index, cell) in _dayItems.Index())
        {
            // In a month that begins on a Wednesday (3), cell 3 gets days[0], while cells 0 to 2
            // ask for a negative index. ElementAtOrDefault answers null for that and for cells
            // past the last day.
            cell.Data = month.days.ElementAtOrDefault(index - (int)month.FirstDay.DayOfWeek);
            cell.Node.IsActive = cell.Data is not null;
        }

        // The played day comes first, then today, then the first of the month when today lies in
        // another one.
        var day = played ?? month.DayOf(SyncTime.Now) ?? month.days[0];
        var chosen = _dayItems.First(cell => cell.Data == day);
        chosen.toggle.IsOn = true;
        // A toggle still on from the month shown before may report no change, so the day is also
        // selected directly.
        Select(day);
        if (played is not null)
            chosen.Stamp();
        ShowPrize();
    }

    private void Select(DayData? day)
    {
        // With the clock set back, even the first day of a stored month can lie ahead.
        _selectedDay = day is { IsFuture: false } ? day : null;
        _challengeButton.IsInteractable = _selectedDay is not null;
        // Stops a fill still under way from an earlier choice, which would otherwise compete with
        // the new one for the bar.
        _progressBar.Node.KillTweens();
        // The cast keeps the fraction: two wins fill 2 / 3 of the bar, where whole numbers would
        // give 0. Without a chosen day the bar empties.
        _progressBar.FillTo((_selectedDay?.medal ?? 0) / (float)DifficultyCount, FillSeconds);
    }

    private void ShowPrize()
    {
        // Prize searches the table on each read, so it is read once here. The pattern always
        // matches and only names the value; the Id decides whether the fish is drawn anew.
        if (_monthData.Prize is var prize && prize.Id != _previousId)
            ShowFish(Murro.GetCfg<FishCfg>().GetEntryByKey(prize.RewardFish)!);
        _previousId = prize.Id;
        _claimButton.Node.IsActive = _monthData.CanClaim;
        _claimTag.Node.IsActive = _monthData.isRewarded;
        _goalText.Node.IsActive = !_monthData.CanClaim && !_monthData.isRewarded;
        _totalProgress.Text = $"{_monthData.diamond}/{RewardDiamondCount}";
        // A month can yield up to 31 * 3 = 93 crystals, so the bar is capped at full while the
        // text may read 75/60.
        _totalBar.Fill = Math.Min(1, _monthData.diamond / (float)RewardDiamondCount);
    }

    private void ShowFish(FishCfgEntry row)
    {
        // The old portrait is cleared first, because the new one uses the same image and skeleton
        // nodes.
        _portrait?.Clear();
        _portrait = new FishPortrait(_fishImg, _spineFish, row.Scale);
        _portrait.Show(row, Palette.White);
        _spineFish.Scaled(HolderScale(row.Scale));
        _fishName.Translated(row.NameKey);
    }

    private void OnChallengeClick()
    {
        if (_selectedDay is not null)
            Murro.OpenPageAsyncForget(DailyChallengeChoosePopup.PATH, _selectedDay);
    }

    private void OnClaimClick()
    {
        // ClaimFish checks the claim again and returns false if it no longer holds; then no reward
        // shows, but the page still closes.
        if (DailyChallengeSystem.Instance.ClaimFish(_monthData))
            RewardPopup.ShowRewardPopup(_monthData.Prize.RewardFish);
        Leave();
    }

    /// <summary>
    /// Used by the close button and after a claim. The choose popup closes this page without the
    /// event, since the board comes next and not the home page.
    /// </summary>
    private void Leave()
    {
        CloseAsyncForget();
        Murro.PublishEvent(GameEvent.HomePageContentWillAppear);
    }
}
