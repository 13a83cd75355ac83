/*
 * Plays the chosen trials one after another in a single game window, and prints their figures. The
 * order in Run matters: the profile is written before the first frame, loading brings up the
 * game's systems, and only then can the sea be stocked with fish. The trials share the window and
 * the second process in _bare, and each leaves its traces in the game for the next.
 */
using System.Diagnostics;
using Tidepool.Game.Startup;

namespace Tidepool.Bench;

/// <summary>Plays one sitting of the game and reports on it. Play takes turns with the bare scene, so both meet the same load.</summary>
internal sealed partial class Trials(WindowDriver game, Report report)
{
    private const int Starts = 7;
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// Set in Run once loading has been timed, and disposed when Run ends, so only the trials may
    /// use it.
    /// </summary>
    private Probe _bare = null!;

    public void Run(string? only)
    {
        (string Name, Action Run)[] trials =
        [
            ("start", TimeStart), ("home", TimeHome), ("shop", TimeShop), ("board", TimeBoard), ("win", TimeWin),
            ("pages", VisitPages), ("sounds", TimeSounds), ("day", PassDay), ("minimised", Minimise),
        ];
        // Without a list every trial runs. The table above sets the order, not the list:
        // "win,home" still plays home first. An unknown name ends the run before anything is
        // played.
        var chosen = only?.Split(',') ?? [.. trials.Select(trial => trial.Name)];
        if (chosen.Except(trials.Select(trial => trial.Name)).FirstOrDefault() is { } unknown)
            throw LaunchException.Usage($"There is no trial '{unknown}'.");

        report.Begin(game.Window.Renderer);
        Player.Prepare();
        TimeLoading();
        Player.StockSea();
        using var bare = _bare = new Probe(Subject.Bare);
        foreach (var trial in trials.Where(trial => chosen.Contains(trial.Name)))
            trial.Run();
        // Looked at last, when the rows are already printed, so the exception has to say that they
        // do not count.
        if (game.Errors() is [var error, ..])
            throw new LaunchException($"The figures do not count, as the game logged an error: {error}");
    }

    private void TimeLoading()
    {
        // The page is on screen once its first frame is over. That frame counts towards the first picture.
        game.Step();
        var shown = Stopwatch.StartNew();
        var frames = game.Record(() =>
        {
            game.WaitUntil(() => GameManager.Instance.IsSystemsInitialized);
            report.Detail($"the systems were up, and the logo began, after {shown.ElapsedMilliseconds} ms");
            game.WaitUntil(() => Murro.FindPage(LaunchPage.PATH) is null or { IsClosing: true });
        });
        // The stopwatch has run on through the recording, up to the moment the page began to close
        // or was gone. The yardstick is the page's own showing time, so all other work may add 5 %
        // to it.
        report.Ratio("Loading page", shown.Elapsed.TotalMilliseconds, "ms", "logo and bar", 1000 * LaunchPage.ShowSeconds, most: 1.05);
        report.Detail("slowest while loading", frames.Slowest);
        game.Wait(1);
    }

    private void TimeStart()
    {
        // Bare and game starts alternate, and each process has ended before the next begins, so
        // they do not slow one another.
        var pairs = Enumerable.Range(0, Starts).Select(_ => (Bare: StartOf(Subject.Bare), Game: StartOf(Subject.Game))).ToList();
        var (ours, bare) = (Frames.Middle(pairs.Select(pair => pair.Game)), Frames.Middle(pairs.Select(pair => pair.Bare)));
        report.Ratio("Process start to first picture", ours, "ms", "bare", bare, most: 3);

        static double StartOf(Subject subject)
        {
            using var probe = new Probe(subject);
            return probe.FirstPicture.TotalMilliseconds;
        }
    }

    private void PassDay()
    {
        const int MinutesInHour = 60;
        const int Hours = 24;

        GoHome();
        List<double> resident = [];
        for (var hour = 0; hour < Hours; hour++)
        {
            // An hour shows 300 frames, which is as often as the caches are swept.
            for (var minute = 0; minute < MinutesInHour; minute++)
            {
                game.Skip(60);
                game.Step(5);
            }

            resident.Add(Environment.WorkingSet / Megabyte);
        }

        report.Detail($"resident megabytes by the hour: {string.Join(' ', resident.Select(Math.Floor))}");
        // The first reading comes after an hour of play, so what the caches hold by then is not
        // taken for growth: 200 MB there allows 210 MB at the end.
        report.Ratio("Resident memory after a simulated day", resident[^1], "MB", "after an hour", resident[0], most: 1.05);
    }

    private void Minimise()
    {
        game.Window.Hide();
        game.Stage.SetPaused(true);
        // These frames go unmeasured, to keep the work of hiding and pausing out of the share.
        game.Step(24);
        var (began, used) = (game.Stage.RealTime, Environment.CpuUsage.TotalTime);
        game.Step(120);
        // Processor time of all threads over real time: 0.05 s spent in 5 s is 1 %, and two busy
        // cores would give 200 %.
        var share = (Environment.CpuUsage.TotalTime - used).TotalSeconds / (game.Stage.RealTime - began);
        report.Limit("Minimised, share of one core", 100 * share, "%", 2);
    }
}
