using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Deals;
using Tidepool.Dealer;
using Tidepool.Game.Home;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Modes.Adventure;
using Tidepool.Game.Tests.Adventure;
using Tidepool.Game.Tests.Challenge;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;
using Tidepool.Game.Tests.Home;

using static Tidepool.Game.Tests.Classic.ClassicPlay;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Classic;

/// <summary>A win is paid exactly once, whatever frame after its last card the game dies in.</summary>
public sealed class WinKillTests
{
    public static TheoryData<int> FramesAfterTheLastCard => [.. Enumerable.Range(0, 31)];

    [Theory]
    [MemberData(nameof(FramesAfterTheLastCard))]
    public void A_classic_win_killed_at_any_frame_after_its_last_card_and_finished_from_what_the_board_holds_pays_once(int frame)
    {
        using var game = AtTheBoard();
        var last = ToTheLastCard(game);

        // The tap releases the card in the last frame it steps: frame 0.
        game.Tap(last.Card);
        game.Step(frame);
        game.KillAndRestart();

        FinishAndCount(game, last);
    }

    [Fact]
    public void A_win_whose_save_is_cut_off_after_any_of_its_files_comes_back_whole_and_one_cut_off_in_its_note_comes_back_undone()
    {
        for (int k = 0, files = 1; k <= files; k++)
        {
            foreach (var isNoteCut in k == 0 ? [false, true] : new[] { false })
            {
                using var game = AtTheBoard();
                var last = ToTheLastCard(game);
                game.Stage.Files.HaltAfter(k);
                game.Tap(last.Card);
                Assert.True(SpinWait.SpinUntil(() => game.Stage.Files.IsStopped, TimeSpan.FromSeconds(10)));
                var note = CommitIntent.PathIn(game.Folder);
                files = CommitIntent.Open(game.Folder, File.ReadAllBytes(note))!.Length;
                if (isNoteCut)
                    File.WriteAllBytes(note, File.ReadAllBytes(note)[..^7]);
                game.Restart();

                Assert.Equal((k, isNoteCut ? "short" : "paid"), (k, FinishAndCount(game, last)));
            }
        }
    }

    [Theory]
    [InlineData("challenge", 0)]
    [InlineData("challenge", 3)]
    [InlineData("challenge", 30)]
    [InlineData("adventure", 0)]
    [InlineData("adventure", 3)]
    [InlineData("adventure", 30)]
    public void A_challenge_or_adventure_win_killed_after_its_last_card_is_booked_once(string mode, int frame)
    {
        var isChallenge = mode == "challenge";
        using var game = isChallenge ? ChallengePlay.StartOn("2027-03-10") : AdventurePlay.Start();
        var coins = Coins;
        foreach (var launch in new[] { "killed", "again" })
        {
            if (isChallenge)
            {
                game.OpenCalendar();
                if (launch == "again" && ChallengePlay.Today.finished[1])
                    break;
                game.StartDeal(1);
                var last = ToTheLastCard(game);
                game.Tap(last.Card);
            }
            else
            {
                if (launch == "again" && Level(1).isFinish)
                    break;
                game.OpenLevel(1);
                game.Run(AdventurePlay.LineOf(1));
            }

            if (launch == "killed")
            {
                game.Step(frame);
                game.KillAndRestart();
                game.PastLoading();
            }
            else
            {
                game.WaitUntil(() => game.Controller.Status == GameStatus.End);
                game.Wait(3);
            }
        }

        if (isChallenge)
        {
            var today = string.Join(' ', ChallengePlay.Today.finished);
            Assert.Equal((1, "medal_1", "False True False"), (ChallengePlay.Records.GetTotalDiamond(), game.MedalOn(10), today));
        }
        else
        {
            // The story box pays once all three levels are won.
            Assert.Equal((true, false, coins), (Level(1).isFinish, Level(2).isFinish, Coins));
        }
    }

    private static LevelStatus Level(int level) =>
        AdventureSystem.Instance.GetFishData(Ids.Clownfish)!.levelStatus.Single(status => status.level == level);

    /// <summary>Plays the solver's line but for its last card, which is left for the test to send up.</summary>
    internal static (string Card, IReadOnlyList<Move> Line, int[] Deal) ToTheLastCard(RunningGame game)
    {
        var line = game.WinningLine();
        game.PlayLine(line.SkipLast(1));
        Assert.Equal(GameStatus.InGame, game.Controller.Status);
        return ($"card:{line[^1].Card}", line, DealOn(game.Controller));
    }

    /// <summary>
    /// Launched again after the win's last card, plays what the board still holds, goes home, and checks that exactly one win has
    /// been paid. Tells what the board held: the deal whole, the deal short of its last moves, or a new deal after a win that was
    /// paid.
    /// </summary>
    internal static string FinishAndCount(RunningGame game, (string Card, IReadOnlyList<Move> Line, int[] Deal) last)
    {
        game.PastLoading().WaitForHome();
        game.Tap("GameHomePage.playGameButton");
        game.WaitUntil(() => game.Pages().Contains(UIConsts.CompleteWindow2)
            || game.All<KlondikeController>() is [{ IsRunning: true, Status: GameStatus.InGame, IsMasked: false }, ..]);
        var held = game.Pages().Contains(UIConsts.CompleteWindow2) ? "whole"
            : DealOn(game.Controller).SequenceEqual(last.Deal) ? "short"
            : "paid";
        game.Wait(0.4);
        if (held == "short")
            game.PlayLine(last.Line.Skip(game.Controller.Step.Value));
        if (held == "paid")
        {
            Assert.Equal(CardGameFactory.EasyGames[1], DealOn(game.Controller));
            game.PauseFor("_homeButton");
        }
        else
        {
            game.WaitForWinWindow();
            game.Tap("CompleteWindow2.btnHomePage2");
        }

        game.WaitUntil(() => HomeGame.Stars > 0);
        game.Wait(1);

        // One win: ten coins, ten experience (a level), twenty stars, and each count one up.
        var profile = GameSystem.Instance;
        Assert.Equal((held, 10, 2, 0, 20), (held, Coins, profile.Level.CurrentValue, profile.Exp.CurrentValue, HomeGame.Stars));
        Assert.Equal((held, 1, 1, 1, 1), (held, Records.TotalWin, profile.TotalWinGame, Streak, HomeNewUserGuideManager.Instance.GuideStep));
        return held;
    }
}
