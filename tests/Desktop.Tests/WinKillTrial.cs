/*
 * Prepare plays a solved deal in-process up to its last card and goes home, noting where that card
 * and the play button are. KillAfter resumes the deal in the real window, clicks the card and
 * kills the process after the given delay. FinishAndCount starts in-process again, completes the
 * deal if the win was not yet recorded, and checks coins, box progress, wins and streak. The three
 * share nothing but the data folder and the positions, so what is counted at the end has come
 * through the saved files.
 */
using Tidepool.Dealer;
using Tidepool.Desktop.Tests.Rig;
using Tidepool.Framework;
using Tidepool.Framework.Saves;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Home;
using Tidepool.Game.Modes.Classic;
using Tidepool.Game.Modes.Classic.Streak;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;
using Tidepool.Game.Startup;
using Tidepool.Playtest;
using Tidepool.Playtest.Cards;

namespace Tidepool.Desktop.Tests;

/// <summary>
/// Sends the last card of a classic win up in the real window and kills it within a tenth of a second; the next launch plays
/// whatever the board still holds, and one win has been paid.
/// </summary>
public sealed class WinKillTrial
{
    private const int Killed = 128 + 9;
    private const string Play = "GameHomePage.playGameButton";

    /// <summary>
    /// The trial's seed is the delay in milliseconds: 0 and 10 in a short run, 0 to 100 in steps of
    /// 10 in a long one.
    /// </summary>
    [LinuxFact]
    public void A_win_killed_within_a_tenth_of_a_second_of_its_last_card_is_paid_once() =>
        Trial.Run("win-kill", Enumerable.Range(0, Trial.IsLong ? 11 : 2).Select(round => round * 10 % 110), KillAfter);

    private static string KillAfter(int milliseconds)
    {
        var folder = Directory.CreateTempSubdirectory("tidepool-").FullName;
        using var display = new VirtualDisplay();
        var (card, lastCard, play) = Prepare(folder);

        string[] arguments =
            [typeof(GameWindow).Assembly.Location, "--data-dir", folder, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];
        using (var game = new Child("dotnet", arguments, display.Name, ("SDL_AUDIO_DRIVER", "dummy")))
        {
            var deal = Path.Combine(folder, new DataSettings().dataRootPath, nameof(GameLevelData));
            // Taken before the play button is first clicked, so that a later write can only be the
            // new process restoring the deal.
            var dealSaved = File.GetLastWriteTimeUtc(deal);

            // Restoring the deal writes it again; then its cards fly into place.
            for (var tries = 0; File.GetLastWriteTimeUtc(deal) == dealSaved; tries++)
            {
                Assert.True(!game.HasExited && tries < 200, "The deal never came back.");
                // Clicks play on every tenth try, starting with the first, and otherwise waits a
                // tenth of a second, as the home page may not yet be there to take a click.
                display.Do(tries % 10 == 0 ? play : "sleep 0.1");
            }

            // Timed from the start of the click, which takes the hand some milliseconds to make.
            display.Do("sleep 3");
            // The click runs in the background so that the kill can overtake it. It is waited for
            // afterwards, so a failed click fails the test and the display is not closed under it.
            var click = Task.Run(() => display.Do(lastCard));
            Thread.Sleep(milliseconds);
            game.Signal("KILL");
            Assert.Equal((Killed, ""), game.Finish());
            click.Wait();
        }

        var held = FinishAndCount(folder, card);
        Directory.Delete(folder, recursive: true);
        return $"Killed {milliseconds} ms after the click began; the board held {held}; one win was paid.";
    }

    /// <summary>Plays a deal up to its last card, and learns where that card and the play button are.</summary>
    private static (int Card, string LastCard, string Play) Prepare(string folder)
    {
        using var game = Start(folder);
        var classic = Murro.LoadData<ClassicKlondikeSystem.SolitaireData>();
        classic.isTutorialFinished = true;
        classic.Save();
        var profile = Murro.LoadData<GameData>();
        (profile.lastAppVersion, profile.isQuickPlayMode, profile.ItemOrNew(ItemType.coin).count) = (AppVersion.Text, false, 0);
        // Saved before the deal opens. Coins start at zero, so the sum at the end is what the win
        // paid.
        profile.Save();

        OpenDeal(game);
        var board = BoardState.ControllerOn(game.Stage);
        // Solves the cards really on the board, with the board's own draw count, so the line fits
        // whichever deal the game chose.
        var line = Solver.Solve(Deal.FromPokers(board.Cards.Select(card => card.poker)), board.ShouldFlipCount).Moves;
        foreach (var move in line.SkipLast(1))
        {
            if (move.Kind == MoveKind.Draw)
                game.Tap("stock");
            else if (move.Kind == MoveKind.ToFoundation)
                game.Drag($"card:{move.Card}", $"foundation:{FoundationFor(board, move.Card)}");
            else
                game.Drag($"card:{move.Card}", $"column:{move.Column}");
            game.Wait(0.25);
        }

        // Each move has to count as one step. A drag that was refused would leave the board short
        // and the last card out of place.
        Assert.Equal(line.Count - 1, board.Step.Value);
        // Looked up while the board is still open; the real window restores the same deal at the
        // same size, so the position holds there.
        var lastCard = Click(game, $"card:{line[^1].Card}");
        // Leaves by way of the pause menu, as the play button can be located only on the home
        // page.
        game.Tap("ClassicButtonsComponent._pauseButton");
        game.Wait(0.6);
        game.Tap("PausePopup._homeButton");
        game.Wait(2);
        return (line[^1].Card, lastCard, Click(game, Play));
    }

    /// <summary>Starts the game on what the kill left, plays what the board holds, and sees one win's worth.</summary>
    private static string FinishAndCount(string folder, int lastCard)
    {
        using var game = Start(folder);
        OpenDeal(game);
        var board = BoardState.ControllerOn(game.Stage);
        var collected = board.Cards.Count(card => card.Container is ContainerCollection);
        // Tells how far the save had got. The complete window or 52 collected cards mean that the
        // last card was saved but the deal not yet closed; 51 mean that the card was lost;
        // anything else means that the win was settled and a new deal begun.
        var held = Murro.FindPage(UIConsts.CompleteWindow2) is not null || collected == 52 ? "the deal whole"
            : collected == 51 ? "the deal a card short"
            : "a new deal";
        if (held != "a new deal")
        {
            // Only a lost card has to be played again; a whole deal reaches the complete window by
            // itself.
            if (collected == 51)
                game.Tap($"card:{lastCard}");
            game.WaitUntil(() => Murro.FindPage(UIConsts.CompleteWindow2) is not null);
            game.Wait(6);
            game.Tap("CompleteWindow2.btnHomePage2");
        }
        else
        {
            // The win was settled before the kill, so there is nothing left to play and only the
            // payment is checked.
            Assert.Equal("InGame", game.Board().Status);
        }

        game.WaitUntil(() => GameSystem.Instance.itemCountList[ItemType.BoxProgress].Value > 0);
        game.Wait(1);
        var profile = GameSystem.Instance;
        // One win is worth 10 coins and 20 progress, and a second payment would push these past
        // the expected values. The case stands on both sides so that a failure message names it.
        Assert.Equal(
            (held, 10, 20, 1, 1),
            (held, profile.GetItemInfo(ItemType.coin)!.count, profile.itemCountList[ItemType.BoxProgress].Value,
                profile.TotalWinGame, WinningStreakSystem.Instance.Number.Value));
        Assert.Empty(game.Errors());
        return held;
    }

    /// <summary>
    /// Gives the index of the first foundation that takes the card now, so it must be asked afresh
    /// for each move.
    /// </summary>
    private static int FoundationFor(KlondikeController board, int card) =>
        board.CollectionContainers.Index().First(pile => pile.Item.IsCardAddable(board.FindPokerCard(card)!)).Index;

    private static Driver Start(string folder) => new(new StageOptions
    {
        DataFolder = folder,
        Clock = new SimulatedClock(DateTime.UtcNow),
        PixelSize = new SKSizeI(VirtualDisplay.Width, VirtualDisplay.Height),
    });

    private static void OpenDeal(Driver game)
    {
        // Waits for the home page as well as for the end of loading, since there may be a moment
        // with neither page.
        game.WaitUntil(() => Murro.FindPage(LaunchPage.PATH) is null && Murro.FindPage(PagePaths.Home) is not null);
        game.Wait(2);

        // The stars of a win that was paid fly home first.
        game.WaitUntil(() => !game.IsShown("GameHomePage.maskCollectAnimGo") && !game.IsShown("GameHomePage.maskGo"));
        game.Wait(1);
        game.Tap(Play);
        game.Wait(5);
    }

    private static string Click(Driver game, string target)
    {
        var rect = game.Look(target).Rect;
        return $"mousemove {(int)rect.MidX} {(int)rect.MidY} click 1";
    }
}
