namespace Tidepool.Dealer.Search;

internal enum StepKind : byte
{
    TalonToFoundation,
    TalonToColumn,
    ColumnToFoundation,

    /// <summary>All face-up cards of a column move to another.</summary>
    RunToColumn,

    /// <summary>Part of a run moves aside and the card it covered is collected: the only reason ever to split a run.</summary>
    SplitAndCollect,

    FoundationToColumn,
}

/// <summary>A move that changes something, together with the draws or the split that lead up to it.</summary>
/// <param name="Card">The card that is collected, or else the one that heads the move to a column.</param>
/// <param name="From">The column that the card leaves, if any.</param>
/// <param name="Index">Its place in that column.</param>
/// <param name="To">The column that receives cards, if any.</param>
/// <param name="Draws">Taps on the stock that bring the card to the top of the waste.</param>
internal readonly record struct Step(StepKind Kind, Card Card, byte From = 0, byte Index = 0, byte To = 0, byte Draws = 0)
{
    public int MoveCount => Draws + (Kind == StepKind.SplitAndCollect ? 2 : 1);

    public bool Collects => Kind is StepKind.TalonToFoundation or StepKind.ColumnToFoundation or StepKind.SplitAndCollect;

    public bool FillsColumn => Kind is not (StepKind.TalonToFoundation or StepKind.ColumnToFoundation);

    /// <summary>The step as a player makes it in <paramref name="position"/>.</summary>
    public IEnumerable<Move> ToMoves(Position position)
    {
        for (var draw = 0; draw < Draws; draw++)
        {
            yield return Move.Draw;
        }

        if (Kind == StepKind.SplitAndCollect)
        {
            yield return Move.ToColumn(position.Columns[From][Index + 1].Number, To);
        }

        yield return Collects ? Move.ToFoundation(Card.Number) : Move.ToColumn(Card.Number, To);
    }
}
