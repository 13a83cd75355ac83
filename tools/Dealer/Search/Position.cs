using System.Runtime.CompilerServices;
using Tidepool.Game.Cards;

namespace Tidepool.Dealer.Search;

/// <summary>A board in play, as a value that is cheap to copy.</summary>
internal struct Position
{
    public ColumnRow Columns;
    public Talon Talon;

    /// <summary>The top face of each suit's foundation, 0 when it is empty.</summary>
    public FoundationRow Foundations;

    public Position(Deal deal, int drawCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(drawCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(deal.Stock.Count, Talon.Capacity);
        Talon = new Talon(deal.Stock, drawCount);
        for (var column = 0; column < Deal.ColumnCount; column++)
        {
            Columns[column] = new Column(deal.Columns[column]);
        }
    }

    public readonly int Uncollected => Card.SuitCount * Poker.King - Foundations[0] - Foundations[1] - Foundations[2] - Foundations[3];

    /// <summary>Equal for two positions of one deal when they offer the same play.</summary>
    /// <remarks>
    /// Where the moved cards lie is left out: a run can only be on one of two cards of the same face and colour, and can hop to
    /// the other whenever that one is free.
    /// </remarks>
    public readonly ulong Key
    {
        get
        {
            var key = (ulong)Talon.Remaining * (Talon.Capacity + 1) + (ulong)Talon.Phase;
            foreach (var top in Foundations)
            {
                key = key * (Poker.King + 1) + top;
            }

            for (var column = 0; column < Deal.ColumnCount; column++)
            {
                var dealt = column + 1;
                key = key * (ulong)(dealt + 1) + (ulong)Columns[column].Unmoved;
            }

            return key;
        }
    }

    public readonly bool CanCollect(Card card) => Foundations[card.Suit] + 1 == card.Face;

    /// <summary>Whether no column can need the card any more: whatever could lie on it, and on that, can be collected instead.</summary>
    public readonly bool IsSpare(Card card) =>
        card.Face <= Math.Min(Foundations[card.Suit ^ 2], Foundations[card.Suit ^ 3]) + 2 && card.Face <= Foundations[card.Suit ^ 1] + 3;

    public void Play(Step step)
    {
        switch (step.Kind)
        {
            case StepKind.TalonToFoundation:
                TakeFromTalon(step.Draws);
                break;
            case StepKind.TalonToColumn:
                TakeFromTalon(step.Draws);
                Columns[step.To].Add(step.Card);
                break;
            case StepKind.ColumnToFoundation:
                Columns[step.From].CutAt(step.Index);
                break;
            case StepKind.RunToColumn:
                MoveRun(step.From, step.Index, step.To);
                break;
            case StepKind.SplitAndCollect:
                MoveRun(step.From, step.Index + 1, step.To);
                Columns[step.From].CutAt(step.Index);
                break;
            case StepKind.FoundationToColumn:
                Foundations[step.Card.Suit]--;
                Columns[step.To].Add(step.Card);
                break;
        }

        if (step.Collects)
        {
            Foundations[step.Card.Suit]++;
        }
    }

    private void TakeFromTalon(int draws)
    {
        for (var draw = 0; draw < draws; draw++)
        {
            Talon.Draw();
        }

        Talon.RemoveTop();
    }

    private void MoveRun(int from, int index, int to)
    {
        for (var moved = index; moved < Columns[from].Count; moved++)
        {
            Columns[to].Add(Columns[from][moved]);
        }

        Columns[from].CutAt(index);
    }

    [InlineArray(Deal.ColumnCount)]
    public struct ColumnRow
    {
        private Column _first;
    }

    [InlineArray(Card.SuitCount)]
    public struct FoundationRow
    {
        private byte _first;
    }
}
