/*
 * Shows which of a day's deals are won and starts the one whose button is pressed. The buttons are
 * bound to row positions in OnPageAwake and read _dayData only when pressed, so they act on the
 * day that OnPageCreate stored. Play ensures that the day has seeds, makes it the current day and
 * switches to the board, where the controller gets the seed, index and day.
 */
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Modes.Challenge.Board;
using Tidepool.Game.Services.Analytics;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Game.Modes.Challenge.Calendar;

/// <summary>Offers the three deals of the day that it is opened with, and starts the chosen one.</summary>
public sealed partial class DailyChallengeChoosePopup : PageBase
{
    public const string PATH = "DailyChallenge/UIPrefabs/DailyChallengeChoosePopup";

    private Button _closeButton = null!;
    private Node _itemsContainer = null!;
    private DayData _dayData = null!;

    protected override void OnPageAwake()
    {
        _closeButton.AddButtonClick(CloseAsyncForget, this);
        foreach (var (index, item) in _itemsContainer.Children.Index())
            DealChoice.PlayButtonOf(item).AddButtonClick(() => Play(index), this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        _dayData = args.Get<DayData>(0)!;
        foreach (var (item, isWon) in _itemsContainer.Children.Zip(_dayData.finished))
            DealChoice.Show(item, isWon);
    }

    /// <summary>A seed from between two shares of a table, which is sorted easiest first.</summary>
    private static long DrawSeed(IReadOnlyList<double> table, float from, float to) =>
        (long)table[Chance.Range((int)(from * table.Count), (int)(to * table.Count))];

    private void Play(int index)
    {
        // Held in a local because the callback below runs later and must keep this day even if the
        // field changes.
        var day = _dayData;
        // The count is tested first, since Min throws on an empty list. One negative seed is
        // enough to have all three drawn again.
        if (day.seeds.Count != DailyChallengeConsts.DifficultyCount || day.seeds.Min() < 0)
        {
            // In a table of 1000 seeds, Easy and Hard draw between positions 0 and 150, Medium
            // between 450 and 550.
            day.seeds =
            [
                DrawSeed(CardGameFactory.Solvable1CardGames, 0, 0.15f),
                DrawSeed(CardGameFactory.Solvable1CardGames, 0.45f, 0.55f),
                DrawSeed(CardGameFactory.Solvable3CardGames, 0, 0.15f),
            ];
            // Saved before the game starts, so that a later visit to this day deals the same
            // cards.
            DailyChallengeSystem.Instance.Save();
        }

        // The pause popup reads this to find its way back to the day.
        DailyChallengeSystem.Instance.CurrentDayData = day;
        CloseAsyncForget();
        Murro.FindPage(DailyChallengeWindow.PATH)?.CloseAsyncForget();
        GameUtils.SwitchToDailyChallengeGame(ChallengeGamePage.PATH, () =>
        {
            GameLogEventManager.Instance.LogGameStart(SolitaireGameType.challenge, SolitaireGameFrom.normal);
            ChallengeGameController.Instance?.StartGame(day.seeds[index], index, day).Forget();
        });
    }
}
