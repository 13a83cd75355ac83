/*
 * Opens every page of the tour while recording frames, and reports the one that stalls worst.
 * Afterwards it goes through a game back to the home page and compares the resident memory with
 * that of the bare process.
 */
namespace Tidepool.Bench;

internal sealed partial class Trials
{
    private const int FramesPerVisit = 50;

    // Each page is opened once, over the bare sea: the first time is the slow one.
    private void VisitPages()
    {
        List<(string Name, Frames Frames)> visits = [];
        foreach (var (path, arguments) in Tour.Pages(game.Stage))
        {
            Tour.ClearSea();
            game.Step(5);
            // Posted rather than called, so that the cost of opening falls within the frames
            // recorded next.
            game.Stage.Post(() => game.Open(path, arguments));
            var (name, frames) = (Path.GetFileName(path), game.Record(FramesPerVisit));
            visits.Add((name, frames));
            report.Detail($"{name}: median {frames.Median:0.0}, slowest", frames.Slowest);
        }

        var worst = visits.MaxBy(visit => Stall(visit.Frames));
        var smooth = visits.Count(visit => Stall(visit.Frames) <= 4);
        var doing = $"opening a page ({smooth} of {visits.Count} within the goal; worst `{worst.Name}`)";
        ReportSlowest(doing, worst.Frames.Slowest, worst.Frames.Median);

        ComeHomeFromGame();
        game.Wait(5);
        // The answer is not used: the question sets the second process to work just before its
        // memory is read.
        _bare.MedianFrame();
        var (ours, bare) = (Environment.WorkingSet / Megabyte, _bare.ResidentBytes / Megabyte);
        report.Ratio("Resident memory after visiting every page", ours, "MB", "bare", bare, most: 2);
        var managed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        report.Detail($"ours: {Residence.Of(Environment.ProcessId)}, the managed heap {managed:0} MB of its own");
        report.Detail($"rasters held five seconds later: {game.Stage.Rasters.HeldBytes / Megabyte:0.0} MB");
        report.Detail($"bare: {Residence.Of(_bare.Id)}");

        // Relative to the page's own median: a slowest frame of 12 ms over a median of 3 ms gives
        // 4, which still counts as smooth.
        static double Stall(Frames frames) => frames.Slowest.Total.TotalMilliseconds / frames.Median;
    }
}
