using Tidepool.Game.Cards;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Modes.Adventure;

/// <summary>Translates between the card codes of the level table and the board's card numbers.</summary>
public static class LevelCards
{
    private const int CodesPerFace = 100;

    private static readonly PokerColor[] SuitsByCode = [PokerColor.Club, PokerColor.Diamond, PokerColor.Spade, PokerColor.Heart];

    public static int NumberOf(int code) =>
        code / 10 + (int)(code % CodesPerFace is >= 1 and <= 3 and var suit ? SuitsByCode[suit - 1] : PokerColor.Heart);

    public static int CodeOf(int number)
    {
        var poker = new Poker(number);
        return poker.Face * CodesPerFace + Array.IndexOf(SuitsByCode, poker.Color) + 1;
    }

    /// <summary>The level's cards for the board, which deals from the end: the stock, then the pipes, then the columns.</summary>
    public static List<Poker> DealOf(AdventureCfgEntry level) =>
        [.. level.UpPokers.Concat(level.ObjectivePokers).Concat(level.DownPokers).Reverse().Select(code => new Poker(NumberOf(code)))];
}
