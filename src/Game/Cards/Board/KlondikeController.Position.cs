using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    /// <summary>Added to a card's number in a written position when the card lies face-down.</summary>
    public const int FaceDownMark = 1000;

    /// <summary>Lays out a game that is well under way, as the tutorial begins.</summary>
    /// <param name="pokerNumbers">From the bottom up: each foundation, the stock and the waste in one list, then each column.</param>
    public void StartTheFinalPhase(IReadOnlyList<IReadOnlyList<int>> pokerNumbers)
    {
        var args = new KlondikeStartArgument(isRestart: false, isRestore: false, isFullGame: false);
        CreatePokers();
        OnGameWillStart(args);
        AnimateTurns(false);
        ICardContainer[] piles = [.. collectionContainers, originContainer, .. horizontalContainers];
        foreach (var (pile, entries) in piles.Zip(pokerNumbers))
        {
            foreach (var entry in entries)
            {
                var card = FindPokerCard(entry % FaceDownMark) ?? throw new ArgumentException($"There is no card {entry}.");
                card.IsBack = entry / FaceDownMark == 1;
                LayDown(card, pile, CardChangeMode.DataOnly);
            }
        }

        TidyPiles();
        OnGameDidStart(args);
    }

    private static void LayDown(PokerCard card, ICardContainer pile, CardChangeMode mode)
    {
        card.AddToContainer(pile, mode);
        Send(card, isAtOnce: true);
    }

    /// <summary>Ends a spell of laying cards out without animation.</summary>
    private void TidyPiles()
    {
        collectionContainers.ForEach(foundation => foundation.ResetCardsActive());
        originContainer.ResetCardsPositions(0);
        AnimateTurns(true);
    }
}
