/*
 * Times the game's scenes, most of them against the bare scene. A trial brings up its page through
 * Show or a helper built on it, then hands TimeScene a way to prepare each round and perhaps one
 * to play each frame; Compare does the measuring. Single events such as dealing or saving go to
 * ReportSlowest instead, which holds the slowest frame against the median of the same recording.
 * All share one game window, so a trial shows the page it needs instead of relying on what the
 * last one left.
 */
using Tidepool.Engine.Audio;
using Tidepool.Game.Aquarium.Map.Ripples;
using Tidepool.Game.Aquarium.Shop;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.WinAnimations;
using Tidepool.Game.Modes.Classic.Board;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Shell.Switching;

namespace Tidepool.Bench;

internal sealed partial class Trials
{
    private const int Rounds = 12;
    private const int FramesPerRound = 20;

    /// <summary>
    /// Looked up at each use, as the controller may be another once the page has been opened again.
    /// It throws when there is no board.
    /// </summary>
    private ClassicGameController Board => game.All<ClassicGameController>()[0];

    private void TimeHome()
    {
        GoHome();
        TimeScene("home page", () => Player.AwaitSixFish(game));
    }

    private void TimeShop()
    {
        GoHome();
        var shop = game.Open(FishWindow.PATH, Player.Aquarium);
        game.Wait(1);
        var (list, steps) = (shop.Node.GetBelow<RecyclingList>()!, 1);
        TimeScene("shop scrolling", () => { }, frame =>
        {
            // Turns round near either end and keeps its direction in between. Setting the sign,
            // rather than flipping it, stops the direction from changing on every frame that the
            // list spends near an end.
            steps = list.NormalizedPosition switch { < 0.02f => Math.Abs(steps), > 0.98f => -Math.Abs(steps), _ => steps };
            if (frame % 6 == 0)
                game.Stage.Input.Wheel(new Vector2(360, 700), steps);
        }, isSteady: false);
        shop.Close();
    }

    private void TimeBoard()
    {
        ShowBoard();
        Player.AwaitSixFish(game);
        var dealing = game.Record(Deal);
        ReportSlowest("dealing", dealing.Slowest, dealing.Median);
        TimeScene("full board with six fish", () => Player.AwaitSixFish(game));

        var saving = game.Record(() =>
        {
            // The frames between the saves keep the median that of ordinary play, so a stall
            // caused by saving stands out as the slowest.
            for (var save = 0; save < 10; save++)
            {
                game.InFrame(() => Murro.LoadData<GameData>().Save(isNow: true));
                game.Step(5);
            }
        });
        ReportSlowest("saving", saving.Slowest, saving.Median);
    }

    private void TimeSounds()
    {
        if (!Mixer.Current.HasOutput)
            throw new LaunchException("Sounds are made only where there is an audio device. Set SDL_AUDIO_DRIVER=dummy.");

        GoHome();
        var frames = game.Record(() =>
        {
            foreach (var sound in game.Stage.Assets.Paths.Where(path => path.Contains("/Audios/")).ToList())
            {
                game.InFrame(() => Murro.PlaySound(sound));
                game.Step(10);
            }
        });
        ReportSlowest("making every sound", frames.Slowest, frames.Median);
    }

    private void TimeWin()
    {
        TimeScene("win animation", () =>
        {
            // This runs before every round. While an animation is still playing the round carries
            // on with it, and a new win is set up only when none is left.
            if (game.All<GameSettleAnim>().Length > 0)
                return;

            ShowBoard();
            Player.AwaitSixFish(game);
            Board.DebugWinGame();
            game.WaitUntil(() => game.All<GameSettleAnim>().Length > 0);
            game.Wait(0.5);
        }, isSteady: false, rounds: 6);
    }

    /// <summary>Reports a scene's median frame in still water, and again while a finger stirs the whole sea.</summary>
    private void TimeScene(string name, Action prepare, Action<int>? play = null, bool isSteady = true, int rounds = Rounds)
    {
        // The still pass comes first, because its frames also give the allocation figure, which
        // ripples must not touch.
        var still = Compare($"Median frame: {name}", most: 2, rounds, prepare, play);
        if (isSteady)
            report.Limit($"Allocation in a steady frame: {name}", still.MedianBytes / 1024, "KB", 4);

        var waves = game.All<RippleEffect>()[0].Waves;
        Compare($"Median frame: {name}, with ripples", most: 3, rounds, prepare, frame =>
        {
            play?.Invoke(frame);
            // One circle per round: at frame 5 of 20 the sine is 1 and the cosine 0, so the drop
            // falls at half the width and 85 % of the height.
            var (sine, cosine) = MathF.SinCos(frame * MathF.Tau / FramesPerRound);
            waves.Drop(new Vector2(waves.Size.Width * (0.5f + 0.35f * cosine), waves.Size.Height * (0.5f + 0.35f * sine)), radius: 20);
        });
        // The next scene begins with its still pass, so no waves may be left over.
        waves.Still();
    }

    /// <summary>
    /// Pools the game's frames from all rounds and takes one median of them, while the bare side
    /// gives a median per round, of which the middle one counts. What prepare does is not recorded.
    /// </summary>
    private Frames Compare(string figure, double most, int rounds, Action prepare, Action<int>? play)
    {
        var (frames, bare) = (new Frames(), new List<double>());
        for (var round = 0; round < rounds; round++)
        {
            prepare();
            bare.Add(_bare.MedianFrame());
            // The game stood still while the second process answered. This frame takes up that
            // pause, so that it does not count as a slow one.
            game.Step();
            frames.Add(game.Record(FramesPerRound, play));
        }

        report.Ratio(figure, frames.Median, "ms", "bare", Frames.Middle(bare), most);
        report.Detail($"{frames.MedianBytes:0} bytes; median", frames.Typical);
        report.Detail("slowest", frames.Slowest);
        return frames;
    }

    private void ReportSlowest(string doing, FrameCost slowest, double median)
    {
        report.Ratio($"Slowest frame: {doing}", slowest.Total.TotalMilliseconds, "ms", "its median", median, most: 4);
        report.Detail("slowest", slowest);
    }

    private void Deal()
    {
        // Nobody awaits the task, so the end of the deal is read from the board's state.
        game.InFrame(() => Board.StartNewGameWithCardGameFactory().Forget());
        AwaitDeal();
    }

    private void AwaitDeal() => game.WaitUntil(() => Board is { Status: GameStatus.InGame, IsMasked: false });

    private void ShowBoard()
    {
        Show(GamePage.PATH);
        AwaitDeal();
    }

    private void GoHome() => Show(PagePaths.Home);

    /// <summary>Leaves a dealt game for home through the switch, as a player does.</summary>
    private void ComeHomeFromGame()
    {
        ShowBoard();
        // Taken before the switch, since the wait below needs this very page to see it destroyed.
        var board = Murro.FindPage(GamePage.PATH);
        game.InFrame(() => GameUtils.SwitchToHome(board).Forget());
        game.WaitUntil(() => board!.IsDestroyed && Murro.FindPage(PagePaths.Home) is { IsOpen: true });
        game.Step(2);
        report.Detail($"rasters held just after coming home from a game: {game.Stage.Rasters.HeldBytes / Megabyte:0.0} MB");
    }

    private void Show(string path)
    {
        // Cleared first, so that no page from an earlier trial is drawn along with this one.
        Tour.ClearSea();
        game.Open(path);
        game.Wait(1.5);
    }
}
