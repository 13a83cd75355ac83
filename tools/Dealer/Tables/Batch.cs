using Spectre.Console;

namespace Tidepool.Dealer.Tables;

/// <summary>Runs numbered jobs on all cores behind a progress bar. The results keep the order of their numbers.</summary>
internal static class Batch
{
    public static T[] Run<T>(string title, int count, Func<int, T> job) => AnsiConsole.Progress().Start(progress =>
    {
        var bar = progress.AddTask(title, maxValue: count);
        var results = new T[count];

        // Jobs are handed out one at a time, since one hard deal can outlast a thousand easy ones.
        Parallel.ForAsync(0, count, (index, _) =>
        {
            results[index] = job(index);
            bar.Increment(1);
            return ValueTask.CompletedTask;
        }).GetAwaiter().GetResult();
        return results;
    });
}
