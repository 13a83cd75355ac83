/*
 * Makes the rows of the easy table in parallel, each by shuffling the deck behind the row's fixed
 * opening until casual players win the deal often enough. A row depends only on its number, which
 * seeds the dice.
 */
using Tidepool.Game.Cards;

namespace Tidepool.Dealer.Tables;

/// <summary>The recipe of a new player's first deals: hard to lose drawing one, and kind drawing three.</summary>
internal static class EasyTable
{
    public const string FileName = "easy.txt";
    public const int Size = 30;

    private const int ScreeningRounds = 2;
    private const int TrialRounds = 200;
    private const double DrawOneRate = 0.99;
    private const double DrawThreeRate = 0.75;

    /// <summary>The cards that certain rows must begin with.</summary>
    public static IReadOnlyDictionary<int, int[]> Openings { get; } = new Dictionary<int, int[]>
    {
        [0] =
        [
            133, 81, 121, 64, 41, 124, 123, 13, 44, 104, 101, 103, 71, 11, 24, 134, 74, 72, 14, 62, 114, 43, 94, 12, 112, 31,
            73, 102, 32, 53, 132, 122, 34, 93, 22, 83, 61, 52, 84, 131, 21, 51, 92, 54, 42, 111, 82, 91, 113, 23, 33, 63,
        ],
        [1] = [31, 21, 101, 33, 43, 104, 24, 83],
        [29] = [44, 84, 34, 21, 62, 32, 24, 33],
    };

    public static IReadOnlyList<int> Deck { get; } = [.. Poker.CreateDeck().Select(poker => poker.Number)];

    public static IReadOnlyList<int[]> Make() => Batch.Run($"{FileName}: shuffling", Size, MakeRow);

    public static int[] MakeRow(int row)
    {
        // A row without an entry gets an empty opening and is shuffled whole.
        var opening = Openings.GetValueOrDefault(row, []);
        var dice = new Dice((ulong)row);
        // Player and shuffle share the dice, so changing the number of rounds also changes each
        // later shuffle of the row.
        var player = new CasualPlayer(dice);
        while (true)
        {
            int[] numbers = [.. opening, .. dice.Shuffled(Deck.Except(opening))];
            var deal = Deal.FromNumbers(numbers);
            // A full opening, as in row 0, is returned unplayed, since shuffling could not change
            // it. For others, two rounds in six temperaments screen cheaply: every draw-one game
            // must be won, and 9 of 12 drawing three.
            if (opening.Length == Deck.Count || (IsEasy(player, deal, ScreeningRounds) && IsEasy(player, deal, TrialRounds)))
            {
                return numbers;
            }
        }
    }

    private static bool IsEasy(CasualPlayer player, Deal deal, int rounds) =>
        player.Rate(deal, 3, rounds).WinRate >= DrawThreeRate && player.Rate(deal, 1, rounds).LowestWinRate >= DrawOneRate;
}
