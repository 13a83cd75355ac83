using Tidepool.Game.Cards.Board;
using Tidepool.Game.Home;
using Tidepool.Game.Home.Guide;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tests.Cards.Rig;
using Tidepool.Game.Tests.Home;
using static Tidepool.Game.Tests.Classic.ClassicPlay;
using static Tidepool.Game.Tests.Wallet;

namespace Tidepool.Game.Tests.Classic;

/// <summary>A win is paid exactly once, whatever frame after its last card the game is killed in.</summary>
public sealed class WinKillTests
{
    public static TheoryData<int> FramesAfterTheLastCard => [.. Enumerable.Range(0, 31)];

    [Theory]
    [MemberData(nameof(FramesAfterTheLastCard))]
    public void A_classic_win_killed_at_any_frame_after_its_last_card_and_finished_from_what_the_board_holds_pays_once(int frame)
    {
        using var game = AtTheBoard();
        var line = game.WinningLine();
        game.PlayLine(line.SkipLast(1));
        var deal = DealOn(game.Controller);
        Assert.Equal(GameStatus.InGame, game.Controller.Status);

        // The tap releases the card in the frame it steps last: frame 0.
        game.Tap($"card:{line[^1].Card}");
        game.Step(frame);
        game.KillAndRestart();

        game.PastLoading().WaitForHome();
        game.Tap("GameHomePage.playGameButton");
        game.WaitUntil(() => game.Pages().Contains(UIConsts.CompleteWindow2) || IsAtRest(game));
        var held = game.Pages().Contains(UIConsts.CompleteWindow2) ? "whole"
            : !DealOn(game.Controller).SequenceEqual(deal) ? "paid"
            : "a card short";
        game.Wait(0.4);
        if (held == "a card short")
            game.Tap($"card:{line[^1].Card}");
        if (held != "paid")
        {
            game.WaitForWinWindow();
            game.Tap("CompleteWindow2.btnHomePage2");
        }
        else
        {
            game.PauseFor("_homeButton");
        }

        game.WaitForHome();
        game.WaitUntil(() => HomeGame.Stars > 0);
        game.Wait(1);
        var shown = (held, Coins, (GameSystem.Instance.Level.CurrentValue, GameSystem.Instance.Exp.CurrentValue), HomeGame.Stars);
        var counted = (Records.TotalWin, GameSystem.Instance.TotalWinGame, Streak, HomeNewUserGuideManager.Instance.GuideStep);
        Assert.Equal((held, 10, (2, 0), 20), shown);
        Assert.Equal((1, 1, 1, 1), counted);
    }

    private static bool IsAtRest(RunningGame game) =>
        game.All<KlondikeController>() is [{ IsRunning: true, Status: GameStatus.InGame, IsMasked: false }, ..];
}
