using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Tidepool.Tests;

/// <summary>Runs the rounds of a trial: a few by default, and all of them when TIDEPOOL_TRIALS is "long".</summary>
public static class Trial
{
    private const int LongFormWorkers = 4;

    public static bool IsLong => Environment.GetEnvironmentVariable("TIDEPOOL_TRIALS") == "long";

    /// <summary>Picks the rounds whose names it matches, to repeat one that failed.</summary>
    private static string Wanted => Environment.GetEnvironmentVariable("TIDEPOOL_ROUND") ?? "";

    /// <summary>Plays every round, also after one has failed, and in the long form reports each on the console.</summary>
    /// <param name="play">Answers with the figures of its round.</param>
    public static void Run<T>(string trial, IEnumerable<T> rounds, Func<T, string> play)
    {
        ConcurrentQueue<T> waiting = new(rounds.Where(round => Regex.IsMatch($"{round}", Wanted)));
        ConcurrentQueue<string> failures = [];

        // Threads of their own, since the games need the pool's for their saves.
        var workers = Enumerable.Range(0, IsLong ? LongFormWorkers : 1).Select(_ => new Thread(Work)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));

        void Work()
        {
            while (waiting.TryDequeue(out var round))
            {
                try
                {
                    Report($"{trial} {round}: passed. {play(round)}");
                }
                catch (Exception failure)
                {
                    failures.Enqueue($"{round}: {failure}");
                    Report($"{trial} {round}: FAILED. {failure}");
                }
            }
        }
    }

    private static void Report(string line)
    {
        if (IsLong)
            Console.WriteLine(line);
    }
}
