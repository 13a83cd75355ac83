/*
 * Checks when the two rating popups appear, what each answer leads to, and what the store review
 * routine logs. Both popups decide in a static CheckShow from the win count, and RatePopup from
 * the clock too, so the tests set TotalWin before each call. The review test swaps in a Store
 * whose request and launch fail or succeed as told.
 */
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Rating;
using Tidepool.Nivra.Outside;

namespace Tidepool.Game.Tests.Classic;

public sealed class RatingTests
{
    [Fact]
    public void TheOldPromptComesDailyFromTheThirdWinUntilItIsAnswered()
    {
        using var game = RunningGame.WithoutPages();
        Assert.False(Shows(wins: 2, hoursLater: 0));
        Assert.True(Shows(wins: 3, hoursLater: 0));
        TryPress(game, "RatePopup._closeButton");
        // The tap came half a second after the popup opened and must not close it. The same tap
        // works after two more seconds.
        Assert.Contains(RatePopup.PATH, game.Pages());
        game.Wait(2);
        TryPress(game, "RatePopup._closeButton");
        Assert.False(Shows(wins: 3, hoursLater: 23));
        // The jumps add up: 23 hours after closing is too soon, and 2 more make 25, past a full
        // day.
        Assert.True(Shows(wins: 3, hoursLater: 2));
        TryPress(game, "RatePopup._praiseButton");
        Assert.Single(game.OpenedLinks);
        Assert.False(Shows(wins: 3, hoursLater: 48));

        // Sets the wins and moves the clock before asking, then allows the page half a second to
        // be listed.
        bool Shows(int wins, int hoursLater)
        {
            ClassicKlondikeSystem.Instance.TotalWin = wins;
            game.Clock.Jump(TimeSpan.FromHours(hoursLater));
            RatePopup.CheckShow();
            game.Wait(0.5);
            return game.Pages().Contains(RatePopup.PATH);
        }
    }

    [Theory]
    [InlineData(5, null, false)]
    [InlineData(2, "btnSubmit", false)]
    [InlineData(4, "btnCancel", true)]
    public void FiveStarsLeadToTheStoreAndFewerToTheReasons(int stars, string? answer, bool asksAgain)
    {
        using var game = RunningGame.WithoutPages();
        // Nine comes last because it is the count that opens the popup, which the rest of the test
        // needs. Eight and ten must both be refused.
        foreach (var wins in new[] { 8, 10, 9 })
        {
            ClassicKlondikeSystem.Instance.TotalWin = wins;
            Assert.Equal(wins == 9, RateUsPopup.CheckShow());
        }

        game.Wait(0.5);
        // Pressed before any star is chosen, which must leave the popup open for the steps below.
        TryPress(game, "RateUsPopup.btnRate");
        // The star nodes count from zero, so four stars means child 3.
        TryPress(game, $"RateUsPopup.nodeStar/{stars - 1}");
        Assert.Equal(stars == 5 ? "WE LIKE YOU TOO!" : "OH NO!", game.Look("RateUsPopup.txt1").Text);
        TryPress(game, "RateUsPopup.btnRate");
        if (answer is not null)
        {
            TryPress(game, "RateReasonSelectPopup.nodeFeedback/1/0");
            Assert.True(game.IsShown("RateReasonSelectPopup.nodeFeedback/1/0/0"));
            TryPress(game, $"RateReasonSelectPopup.{answer}");
        }

        Assert.Empty(game.Pages());
        // The win count is still 9, so the answer alone decides the second CheckShow: cancelling
        // allows another prompt, while five stars or submitted reasons end them.
        Assert.Equal((stars == 5 ? 1 : 0, asksAgain), (game.OpenedLinks.Count, RateUsPopup.CheckShow()));
    }

    [Theory]
    [InlineData("Offline", null, "requestFlowOperation Offline")]
    [InlineData(null, "Busy", "launchFlowOperation Busy")]
    [InlineData(null, null, "Review completed!")]
    public async Task TheReviewRoutineTellsHowItEnded(string? requestError, string? launchError, string warning)
    {
        using var test = new TestStage();
        OutsideServices.Current.NewStoreReview = () => new Store(requestError, launchError);
        await RateUtility.StartRate();
        // The outcome is read from the newest journal entry, as StartRate returns nothing that is
        // used here.
        Assert.Equal(warning, test.Stage.Journal.Recent()[^1].Text);
    }

    private static void TryPress(RunningGame game, string target)
    {
        // A tap that hits nothing does not fail here, so each test has to assert the effect.
        game.TryTap(target);
        game.Wait(0.6);
    }

    /// <summary>
    /// Completes both calls at once; a null error stands for success.
    /// </summary>
    private sealed class Store(string? requestError, string? launchError) : IStoreReview
    {
        public Task<ReviewRequest> RequestReviewFlow() => Task.FromResult(new ReviewRequest("ticket", requestError));

        public Task<string?> LaunchReviewFlow(string reviewInfo) => Task.FromResult(launchError);
    }
}
