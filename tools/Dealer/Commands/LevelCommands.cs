/*
 * Makes the adventure's level table from the plans, or prints a winning line for a shipped level.
 * The returned bool becomes the exit code in Program.
 */
using Tidepool.Dealer.Levels;
using Tidepool.Dealer.Tables;

namespace Tidepool.Dealer.Commands;

/// <summary>The commands that make and solve the adventure's levels.</summary>
internal static class LevelCommands
{
    public static bool Make(string folder)
    {
        var plans = LevelPlan.All();
        var levels = Batch.Run($"{Level.FileName}: shuffling", plans.Count, index => LevelMaker.Make(plans[index]));
        Directory.CreateDirectory(folder);
        var rows = string.Join(",\n", levels.Select(level => $"  {level.ToJson()}"));
        File.WriteAllText(Path.Combine(folder, Level.FileName), $"[\n{rows}\n]\n");
        return true;
    }

    /// <summary>Prints a winning line as the last line.</summary>
    public static bool Solve(int id)
    {
        if (Level.Shipped.FirstOrDefault(level => level.Id == id) is not { } level)
        {
            Console.Error.WriteLine($"There is no level {id}.");
            return false;
        }

        // LevelSolver gives null both when it finds no line and when its referee refuses one, so a
        // failure counts as Undecided and never as proof that the level is lost.
        return SolverCommands.Print(
            LevelSolver.Solve(level.Deal) is { } moves ? new Solution(Verdict.Winnable, moves) : new Solution(Verdict.Undecided, []));
    }
}
