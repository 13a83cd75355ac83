using Tidepool.Dealer.Search;

namespace Tidepool.Dealer.Tables;

/// <summary>Measures how hard a deal feels by playing it as a relaxed person would.</summary>
/// <remarks>
/// The player sees only face-up cards, plans nothing, remembers nothing of the stock, never undoes or takes a card back, and
/// now and then overlooks a move.
/// </remarks>
internal sealed class CasualPlayer(Dice dice)
{
    private const int MostOverlookedPercent = 15;

    private readonly List<Step> _steps = [];

    /// <summary>Plays the deal <paramref name="rounds"/> times in each temperament.</summary>
    public Rating Rate(Deal deal, int drawCount, int rounds)
    {
        var start = new Position(deal, drawCount);
        var rates = Temperament.All
            .Select(temperament => Enumerable.Range(0, rounds).Average(_ => Wins(start, temperament) ? 1 : 0))
            .ToList();
        return new Rating(rates.Average(), rates.Min());
    }

    private bool Wins(Position position, Temperament temperament)
    {
        var overlookedPercent = dice.Next(MostOverlookedPercent + 1);
        var passOfferedMove = true;
        var columnSteps = ListColumnSteps(position, temperament);
        while (position.Uncollected > 0)
        {
            _steps.RemoveRange(columnSteps, _steps.Count - columnSteps);
            _steps.AddWasteSteps(position);
            passOfferedMove |= _steps.Count > 0;
            if (_steps.Count > 0 && !dice.Chance(overlookedPercent))
            {
                position.Play(Choose(position, temperament.Habit));
                columnSteps = ListColumnSteps(position, temperament);
                continue;
            }

            if (position.Talon.IsStockEmpty)
            {
                if (!passOfferedMove)
                {
                    return false;
                }

                passOfferedMove = false;
            }

            position.Talon.Draw();
        }

        return true;
    }

    private int ListColumnSteps(in Position position, Temperament temperament)
    {
        _steps.Clear();
        _steps.AddColumnSteps(position);
        if (!temperament.SplitsRuns)
        {
            _steps.RemoveAll(step => step.Kind == StepKind.SplitAndCollect);
        }

        return _steps.Count;
    }

    /// <summary>The most appealing step, or any one of those that appeal equally.</summary>
    private Step Choose(in Position position, Habit habit)
    {
        const int TieBreakRange = 1000;
        var (choice, best) = (_steps[0], -1);
        foreach (var step in _steps)
        {
            var score = Appeal(position, step, habit) * TieBreakRange + dice.Next(TieBreakRange);
            if (score > best)
            {
                (choice, best) = (step, score);
            }
        }

        return choice;
    }

    private static int Appeal(in Position position, Step step, Habit habit) => (habit, step.Kind) switch
    {
        (Habit.Whim, _) => 0,
        (_, StepKind.ColumnToFoundation or StepKind.TalonToFoundation) => 3,
        (Habit.UncoverFirst, StepKind.RunToColumn) when position.Columns[step.From].FaceDown > 0 => 4,
        (_, StepKind.RunToColumn or StepKind.TalonToColumn) => 2,
        _ => 1,
    };
}
