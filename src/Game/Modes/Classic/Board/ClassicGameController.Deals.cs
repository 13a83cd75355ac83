/*
 * Chooses the cards of a new classic deal and decides which of them are gold.
 * StartNewGameWithCardGameFactory asks ShufflePokers for the cards, saves the seed and starts the
 * game. The choice rests on Records.NewGameCount, which goes up only once the game starts, so it
 * still counts the earlier deals here. Gold cards are marked just before the cards are sent out,
 * either drawn afresh or read back from the saved deal.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Deals;
using static Tidepool.Game.Modes.Classic.ClassicConsts;

namespace Tidepool.Game.Modes.Classic.Board;

public sealed partial class ClassicGameController
{
    private const int DealsPerTier = 100;
    private const int StockSize = 24;

    public static List<Poker> CreatePokers(IEnumerable<int> pokerNumbers) => [.. pokerNumbers.Select(number => new Poker(number))];

    /// <summary>The cards of the next new deal: the easy ones in their order, and then any from the table.</summary>
    public static List<Poker> ShufflePokers(out double seed)
    {
        // With three easy games, counts 0, 1 and 2 take them in turn and count 3 is the first to
        // draw from the table.
        if (Records.NewGameCount >= CardGameFactory.EasyGames.Count)
            return RandomSolvablePokers(out seed);

        seed = Records.NewGameCount;
        return GetEasyCardList();
    }

    /// <summary>
    /// Needs NewGameCount to be below the number of easy games, as ShufflePokers checks; beyond
    /// that the index is out of range.
    /// </summary>
    public static List<Poker> GetEasyCardList() => CreatePokers(CardGameFactory.EasyGames[Records.NewGameCount]);

    /// <summary>Draws from the easiest tenth of the table, and from a tenth more for every hundred deals played.</summary>
    public static List<Poker> RandomSolvablePokers(out double seed)
    {
        var seeds = CardGameFactory.Solvable3CardGames;
        // After 250 deals this gives 250 / 100 + 1 = 3, so a table of 5000 seeds is drawn from its
        // first 1500. From 900 deals on, the whole table is open.
        var tenths = Math.Min(10, Records.NewGameCount / DealsPerTier + 1);
        var index = Chance.Range(0, seeds.Count * tenths / 10);
        seed = seeds[index];
        return new CardGameFactory().ShuffleDeck(index);
    }

    public static void RandomGoldPokers(IEnumerable<PokerCard> cards, int min, int max, bool isOnlyBack)
    {
        // A list of its own, so a chosen card can be taken out and not drawn twice. If it runs
        // dry, fewer cards than asked for turn gold.
        var candidates = cards.Where(card => card.IsBack || !isOnlyBack).ToList();
        for (var left = Chance.Range(min, max + 1); left > 0 && candidates.Count > 0; left--)
        {
            var card = Chance.Pick(candidates);
            card.IsGold = true;
            Records.AddGoldCard(card.poker.Number);
            candidates.Remove(card);
        }
    }

    public Task StartNewGameWithCardGameFactory()
    {
        var deal = ShufflePokers(out LevelData.seed);
        LevelData.Save();
        return StartNewGame(deal);
    }

    protected override void OnWillSendPokers(KlondikeStartArgument args)
    {
        base.OnWillSendPokers(args);
        if (args.isRestore)
        {
            // The numbers are already in the save, so only the marks are set again. A number
            // without a card is passed over.
            foreach (var number in LevelData.goldCards)
                FindPokerCard(number)?.IsGold = true;
        }
        else if (args.isFullGame)
        {
            RandomGoldPokers(Cards.TakeLast(StockSize), MinOriginGoldCardCount, MaxOriginGoldCardCount, isOnlyBack: false);
            RandomGoldPokers(Cards.SkipLast(StockSize), MinHorizontalGoldCardCount, MaxHorizontalGoldCardCount, isOnlyBack: true);
        }
    }
}
