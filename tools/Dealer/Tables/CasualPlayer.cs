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

    public double WinRate(Deal deal, int drawCount, int games)
    {
        var start = new Position(deal, drawCount);
        return (double)Enumerable.Range(0, games).Count(_ => Wins(start)) / games;
    }

    private bool Wins(Position position)
    {
        // Every game has its own mood, so that a rate does not hang on one style of play.
        var overlookedPercent = dice.Next(MostOverlookedPercent + 1);
        var isMethodical = dice.Chance(50);
        var passOfferedMove = true;
        var columnSteps = ListColumnSteps(position);
        while (position.Uncollected > 0)
        {
            _steps.RemoveRange(columnSteps, _steps.Count - columnSteps);
            _steps.AddWasteSteps(position);
            passOfferedMove |= _steps.Count > 0;
            if (_steps.Count > 0 && !dice.Chance(overlookedPercent))
            {
                position.Play(Choose(position, isMethodical));
                columnSteps = ListColumnSteps(position);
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

    private int ListColumnSteps(in Position position)
    {
        _steps.Clear();
        _steps.AddColumnSteps(position);
        return _steps.Count;
    }

    /// <summary>Any step may catch the eye, the appealing ones more often; a methodical player goes by appeal alone.</summary>
    private Step Choose(in Position position, bool isMethodical)
    {
        const int Whim = 100;
        var (choice, best) = (_steps[0], -1);
        foreach (var step in _steps)
        {
            var appeal = Appeal(position, step) * Whim;
            var score = isMethodical ? appeal + dice.Next(Whim) : dice.Next(appeal);
            if (score > best)
            {
                (choice, best) = (step, score);
            }
        }

        return choice;
    }

    private static int Appeal(in Position position, Step step) => step.Kind switch
    {
        StepKind.ColumnToFoundation or StepKind.TalonToFoundation => 4,
        StepKind.RunToColumn when position.Columns[step.From].FaceDown > 0 => 4,
        StepKind.TalonToColumn => 3,
        StepKind.RunToColumn => 2,
        _ => 1,
    };
}
