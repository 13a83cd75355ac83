using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;

namespace Tidepool.Playtest.Cards;

/// <summary>A board as numbers. Piles run from bottom to top, and a face-down card in a column has 1000 added.</summary>
public sealed record BoardState(
    int[][] Foundations, int[][] Columns, int[] Stock, int[] Waste, int[] Pipes, int Score, int Moves, string Status, bool Masked)
{
    public static BoardState Of(KlondikeController board) => new(
        [.. board.CollectionContainers.Select(foundation => Numbers(foundation.Cards))],
        [.. board.HorizontalContainers.Select(column => column.Cards.Select(Marked).ToArray())],
        Numbers(board.OriginContainer.BackPokerCards),
        Numbers(board.OriginContainer.FlipPokerCards),
        Numbers(board.Freedomcontainers.SelectMany(pile => pile.Cards)),
        board.Score.Value,
        board.Step.Value,
        board.Status.ToString(),
        board.IsMasked);

    /// <summary>The controller of the topmost board that is shown.</summary>
    public static KlondikeController ControllerOn(Stage stage)
    {
        stage.Enter();
        return stage.Root.AllBelow<KlondikeController>().FindLast(board => board.IsRunning)
            ?? throw new PlaytestException("No board is shown.");
    }

    private static int[] Numbers(IEnumerable<ICard> cards) => [.. cards.OfType<PokerCard>().Select(card => card.poker.Number)];

    private static int Marked(PokerCard card) => card.poker.Number + (card.IsBack ? KlondikeController.FaceDownMark : 0);
}
