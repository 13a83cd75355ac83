/*
 * Plays daily challenge deals from the calendar to their end and checks medals, crystals, clock
 * and seeds. xUnit builds a new instance for each test, so each one begins with its own game on
 * March 10, 2027, with the calendar open, and disposes of it afterwards. After a win, LeaveTheWin
 * checks the popup and returns to the calendar, where the medals can be read.
 */
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Modes;
using Tidepool.Game.Modes.Challenge.Board;
using Tidepool.Game.Modes.Challenge.Calendar;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Challenge.ChallengePlay;

namespace Tidepool.Game.Tests.Challenge;

public sealed class ChallengeGameTests : IDisposable
{
    private readonly RunningGame _game = StartOn("2027-03-10");

    public ChallengeGameTests() => _game.OpenCalendar();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Winning_the_easy_and_the_hard_deal_stamps_a_medal_for_each()
    {
        foreach (var (difficulty, draw, before, after) in new[] { (0, 1, null, "medal_1"), (2, 3, "medal_1", "medal_2") })
        {
            _game.StartDeal(difficulty);
            Assert.Equal(draw, _game.Controller.ShouldFlipCount);
            _game.Win();
            LeaveTheWin();

            // The calendar comes back with the old medal and the new one is stamped within the
            // next second, so both moments are checked.
            Assert.Equal(before, _game.MedalOn(10));
            _game.Wait(1);
            Assert.Equal(after, _game.MedalOn(10));
        }

        Assert.Equal("2/60", _game.Look($"{Window}._totalProgress").Text);
        Assert.Equal([true, false, true], Today.finished);
    }

    [Fact]
    public void A_win_survives_quitting_during_its_animation_and_pays_only_once()
    {
        _game.StartDeal(1);
        var deal = _game.Controller.Describe();
        _game.Controller.DebugWinGame();
        _game.Wait(1);
        // The popup is not up yet, so the restart cuts the game off between the win and its
        // reward, and the medal must come from the save.
        Assert.DoesNotContain(ChallengeFinishedPopup.PATH, _game.Pages());

        _game.Restart(TimeSpan.FromMinutes(1));
        _game.PastLoading().OpenCalendar();
        Assert.Equal("medal_1", _game.MedalOn(10));

        _game.StartDeal(1);
        Assert.Equal(deal, _game.Controller.Describe());
        _game.Controller.DebugWinGame();
        // The same deal is won a second time, so the popup shows no crystal and the total stays at
        // 1.
        LeaveTheWin(earnsCrystal: false);
        Assert.Equal(1, Records.GetTotalDiamond());
    }

    [Fact]
    public void Pausing_stops_the_clock_replay_deals_the_same_cards_and_giving_up_books_nothing()
    {
        // Day 4 is chosen instead of today, so that the check at the end can tell the player's
        // choice from the default.
        _game.Tap(_game.Cell(4));
        _game.StartDeal(2);
        var deal = _game.Controller.Describe();
        _game.Play("stock", "stock", CardPlay.UndoButton, CardPlay.HintButton);
        _game.Wait(2);

        _game.Press("ChallengeComonent._pauseButton");
        var time = _game.Look("FiguresComponent._timeText").Text;
        _game.Wait(3);
        Assert.NotEqual("00:00", time);
        Assert.Equal(time, _game.Look("FiguresComponent._timeText").Text);

        _game.Press("ChallengePausePopup._replayButton");
        _game.WaitForDeal();
        Assert.Equal(deal, _game.Controller.Describe());
        _game.Play("stock");
        // One draw turns three cards; more would mean that draws from before the replay had been
        // kept.
        Assert.Equal(3, _game.Board().Waste.Count());

        _game.Press("ChallengeComonent._pauseButton");
        _game.Press("ChallengePausePopup._giveupButton");
        _game.WaitForPage(DailyChallengeWindow.PATH);
        Assert.Equal((4, 0), (_game.ChosenDay, Records.GetTotalDiamond()));
        Assert.Equal((1, 1), (GameSystem.Instance.TotalUndoCount, GameSystem.Instance.TotalHintCount));
    }

    [Fact]
    public void A_list_of_seeds_that_was_cut_short_is_drawn_again_by_difficulty()
    {
        Today.seeds.Add(-1);
        _game.StartDeal(0);

        // IndexOf gives -1 for a seed that the list lacks, and that is below each range. A seed
        // therefore passes only if it stands in the list for its draw count and within the stretch
        // for its difficulty.
        Assert.InRange(CardGameFactory.Solvable1CardGames.ToList().IndexOf(Today.seeds[0]), 0, 2249);
        Assert.InRange(CardGameFactory.Solvable1CardGames.ToList().IndexOf(Today.seeds[1]), 6750, 8249);
        Assert.InRange(CardGameFactory.Solvable3CardGames.ToList().IndexOf(Today.seeds[2]), 0, 1499);
    }

    [Fact]
    public void Scores_at_the_ends_of_the_scale_rank_exactly() =>
        Assert.Equal(("0.00%", "99.00%"), (ScoreRank.Percentage(873), ScoreRank.Percentage(2641)));

    private void LeaveTheWin(bool earnsCrystal = true)
    {
        _game.WaitForPage(ChallengeFinishedPopup.PATH);
        _game.Wait(0.6);
        Assert.Equal(0, _game.Controller.GameTime.Value);
        Assert.Equal(earnsCrystal, _game.IsShown("ChallengeFinishedPopup._reward"));
        Assert.Matches(@"beat \d+\.\d\d% of", _game.Look("ChallengeFinishedPopup._descText").Text);
        _game.Tap("ChallengeFinishedPopup._closeButton");
        _game.WaitForPage(DailyChallengeWindow.PATH);
    }
}
