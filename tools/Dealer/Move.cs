namespace Tidepool.Dealer;

/// <summary>What a move does.</summary>
public enum MoveKind
{
    Draw,
    ToFoundation,
    ToColumn,
}

/// <summary>One action of a player: <c>d</c> taps the stock, <c>14f</c> collects card 14, <c>74c4</c> takes 74 to column 4.</summary>
/// <param name="Card">The number of the card that is picked up, with whatever lies on it.</param>
/// <param name="Column">The column it goes to, from 0.</param>
public readonly record struct Move(MoveKind Kind, int Card = 0, int Column = 0)
{
    public static Move Draw => new(MoveKind.Draw);

    public static Move ToFoundation(int card) => new(MoveKind.ToFoundation, card);

    public static Move ToColumn(int card, int column) => new(MoveKind.ToColumn, card, column);

    public static Move Parse(string text) => text switch
    {
        "d" => Draw,
        [.. var card, 'f'] => ToFoundation(int.Parse(card)),
        [.. var card, 'c', >= '0' and <= '9' and var column] => ToColumn(int.Parse(card), column - '0'),
        _ => throw new FormatException($"'{text}' is not a move."),
    };

    public override string ToString() => Kind switch
    {
        MoveKind.Draw => "d",
        MoveKind.ToFoundation => $"{Card}f",
        _ => $"{Card}c{Column}",
    };
}
