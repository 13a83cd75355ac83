namespace Tidepool.Dealer.Tables;

/// <summary>What a casual player goes for when there is a choice.</summary>
internal enum Habit
{
    CollectFirst,
    UncoverFirst,
    Whim,
}

/// <summary>One kind of casual player.</summary>
/// <param name="SplitsRuns">Has learnt to move part of a run aside to collect the card under it.</param>
internal readonly record struct Temperament(Habit Habit, bool SplitsRuns)
{
    public static IReadOnlyList<Temperament> All { get; } =
        [.. Enum.GetValues<Habit>().SelectMany(habit => new Temperament[] { new(habit, SplitsRuns: false), new(habit, SplitsRuns: true) })];
}
