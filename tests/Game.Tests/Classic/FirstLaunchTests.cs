/*
 * Follows a player without seeded progress from the question whether they know the game, through
 * the guided lesson or past it, to the first real deal. Answer gets past the question page,
 * FollowLesson plays the scripted steps and checks each step's text, and AssertFirstDeal checks
 * that one untouched deal has been made. The game starts in the field, so Answer must come before
 * any move on the board.
 */
using Tidepool.Game.Cards.Deals;
using Tidepool.Game.Home;
using Tidepool.Game.Modes.Classic.Popups;
using Tidepool.Game.Modes.Classic.Tutorial;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Tests.Cards.Rig;
using static Tidepool.Game.Tests.Classic.ClassicPlay;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Classic;

public sealed class FirstLaunchTests : IDisposable
{
    private readonly RunningGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_guided_game_runs_through_its_steps_pays_nothing_and_leads_into_the_first_deal()
    {
        Answer("_neverPlayBtn");
        var coins = Coins;
        // Card 74 belongs to the second step, so it must refuse a tap while the first still asks
        // for card 14.
        Assert.False(_game.TryTap("card:74"));
        Assert.False(_game.TryTap("ClassicButtonsComponent._pauseButton"));

        FollowLesson();
        _game.WaitUntil(() => Records.NewGameCount == 1, seconds: 60);

        AssertFirstDeal();
        // The lesson counts as one win, yet coins, experience and streak stay as they were.
        Assert.Equal((coins, 0, 1, 0), (Coins, GameSystem.Instance.Exp.CurrentValue, Records.TotalWin, Streak));
    }

    [Fact]
    public void A_double_click_makes_only_the_move_that_the_step_asks_for()
    {
        Answer("_neverPlayBtn");
        // Covers the first two steps, which leaves the draw of card 61 as the move asked for.
        _game.Play("card:14", "card:74");

        _game.Tap("card:61");
        // Five frames put the second tap close behind the first, before the board has settled.
        _game.Step(5);
        _game.TryTap("card:61");
        _game.Settle();

        Assert.Equal([61], _game.Board().Waste);
    }

    [Fact]
    public void A_player_who_knows_the_game_gets_the_first_deal_and_the_home_page_next_time()
    {
        Answer("_hadPlayedBtn");
        AssertFirstDeal();

        _game.Restart();
        Assert.Equal(UIConsts.GameHomePage, _game.PastLoading().Pages()[^1]);
    }

    [Theory]
    [InlineData("_newGameButton", false)]
    [InlineData("_newGameButton", true)]
    [InlineData("_replayButton", true)]
    public void Abandoning_the_guided_game_leads_to_one_new_deal(string button, bool isLessonOver)
    {
        Answer("_neverPlayBtn");
        // Quick play is on just where the lesson is left unfinished: the first case runs with it,
        // the other two without.
        GameSystem.Instance.IsQuickPlayMode = !isLessonOver;
        if (isLessonOver)
            FollowLesson();

        // Opened by path because the pause button takes no taps during the lesson.
        _game.Open(PausePopup.PATH);
        _game.Wait(0.5);
        _game.Press($"PausePopup.{button}");

        AssertFirstDeal();
    }

    [Fact]
    public void A_lesson_cut_short_by_quitting_leaves_no_moves_and_no_unpaid_game_behind()
    {
        Answer("_neverPlayBtn");
        // Leaves a recorded move behind, which AssertFirstDeal would find in operateDatas if it
        // survived the restart.
        _game.Play("card:14");

        _game.Restart();
        Answer("_hadPlayedBtn");

        AssertFirstDeal();
    }

    [Fact]
    public void The_rules_run_from_the_first_page_to_the_sixth()
    {
        _game.PastLoading().Open(TutorialPopup.PATH);
        _game.Wait(0.5);
        Assert.False(_game.IsShown("TutorialPopup._returnButton") || _game.IsShown("TutorialPopup._startButton"));

        // Five presses lead from page 1 to page 6, where the start button takes the place of the
        // next button.
        _game.Press([.. Enumerable.Repeat("TutorialPopup._nextButton", 5)]);

        Assert.Equal(["6/6", I18n.__("Introduction6")], _game.Texts("TutorialPopup", "_pageText", "_introductionText"));
        Assert.False(_game.IsShown("TutorialPopup._nextButton"));
        _game.Press("TutorialPopup._startButton");
        Assert.DoesNotContain(TutorialPopup.PATH, _game.Pages());
    }

    private void Answer(string button)
    {
        _game.WaitForPage(UserSelectPage.PATH);
        _game.Wait(1);
        // The question has no way out but an answer, so the close button must be hidden.
        Assert.False(_game.IsShown("UserSelectPage._closeBtn"));
        _game.Press($"UserSelectPage.{button}");
        _game.WaitForDeal();
    }

    private void FollowLesson()
    {
        Expect("_text", 1);
        _game.Drag("card:14", "foundation:3");
        _game.Settle();
        Expect("_text", 2);
        _game.Drag("card:74", "card:81");
        _game.Settle();
        Expect("_text", 3);

        // Impatient taps must not play the drawn card on ahead of its step.
        for (var taps = 0; taps < 4; taps++)
            _game.TryTap("card:61");
        _game.Settle();
        Assert.Equal([61], _game.Board().Waste);
        Expect("_text", 4);
        // The fourth step asks for no card: a tap on the board moves on to the fifth, whose text
        // sits in another label.
        _game.TryTap("at:360,700");
        Expect("_text2", 5);
        _game.Wait(0.7);
        _game.TryTap("at:360,700");
        // Checked straight after the tap, before Settle lets time pass.
        Assert.True(_game.Controller.IsHinting);
        _game.Settle();
        _game.Play("card:61", "card:54");
        // One card is still missing here. The flag must turn with card 41 and not earlier, or a
        // lesson cut short would count as finished.
        Assert.False(Records.IsTutorilFinished);
        _game.Press("card:41");
        Assert.True(Records.IsTutorilFinished);

        void Expect(string label, int step) =>
            Assert.Equal(I18n.__($"TutorialStep{step}"), _game.Look($"TutorialComponent.{label}").Text);
    }

    private void AssertFirstDeal()
    {
        // Needed again although Answer has waited for a deal: after a lesson, that one was the
        // guided game.
        _game.WaitForDeal();
        _game.Settle();
        Assert.Equal(PagePaths.ClassicGame, _game.Pages()[^1]);
        Assert.Equal(CardGameFactory.EasyGames[0], DealOn(_game.Controller));
        Assert.Equal((1, false), (Records.NewGameCount, GameSystem.Instance.IsPlayedGuide));
        Assert.Empty(Records.LevelData.operateDatas);
        _game.Controller.AssertAtRest();
        // Draws, undoes and asks for a hint to show that the deal is playable. Counts of exactly
        // one also prove that nothing was carried over from the lesson.
        _game.Play("stock", CardPlay.UndoButton, CardPlay.HintButton);
        Assert.Equal((1, 1), (Records.LevelData.undoCount, Records.LevelData.hintCount));
    }
}
