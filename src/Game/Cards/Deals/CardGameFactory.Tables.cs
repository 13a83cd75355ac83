using System.Globalization;

namespace Tidepool.Game.Cards.Deals;

// The files under assets/deals are made by tools/Dealer.
public sealed partial class CardGameFactory
{
    private static readonly Lazy<IReadOnlyList<IReadOnlyList<int>>> EasyTable = Table("easy.txt", ParseDeal);
    private static readonly Lazy<IReadOnlyList<double>> DrawThreeTable = Table("draw-three.txt", ParseSeed);
    private static readonly Lazy<IReadOnlyList<double>> DrawOneTable = Table("draw-one.txt", ParseSeed);

    /// <summary>The card numbers of a new player's first deals, in deal order.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> EasyGames => EasyTable.Value;

    /// <summary>Seeds of deals that can be won drawing three cards at a time, easiest first.</summary>
    public static IReadOnlyList<double> Solvable3CardGames => DrawThreeTable.Value;

    /// <summary>Seeds of deals that can be won drawing one card at a time, easiest first.</summary>
    public static IReadOnlyList<double> Solvable1CardGames => DrawOneTable.Value;

    /// <summary>The guided game: four foundations, the stock and seven columns, bottom card first. Face-down cards add 1000.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> TutorialGame { get; } =
    [
        [13, 23, 33, 43, 53, 63, 73, 83, 93, 103, 113, 123, 133],
        [12, 22, 32, 42, 52, 62, 72, 82, 92, 102, 112, 122, 132],
        [],
        [],
        [1061],
        [131, 124, 111, 104, 91, 84, 71, 64, 51],
        [44, 31, 24, 11],
        [134, 121, 114, 101],
        [1094, 1034, 1041, 1054, 74],
        [81],
        [1021, 14],
        [],
    ];

    private static Lazy<IReadOnlyList<T>> Table<T>(string file, Func<string, T> parseLine) =>
        new(() => [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "assets", "deals", file)).Select(parseLine)]);

    private static IReadOnlyList<int> ParseDeal(string line) =>
        [.. line.Split(' ').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    private static double ParseSeed(string line) => double.Parse(line, CultureInfo.InvariantCulture);
}
