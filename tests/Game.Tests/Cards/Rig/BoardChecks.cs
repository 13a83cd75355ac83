/*
 * Turns a whole board into text for comparison and checks that what is drawn agrees with the state
 * behind it. Both members read the cards through Piles, so its order fixes the lines of the text.
 * AssertAtRest needs a settled board, as a card still moving or turning would fail it.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Tests.Cards.Rig;

/// <summary>What must hold for any board, of any play mode.</summary>
public static class BoardChecks
{
    extension(KlondikeController board)
    {
        // The free piles are sorted by number, so the order within them does not count in a
        // comparison. They must come last, because AssertAtRest cuts them off the end.
        private IReadOnlyList<ICard>[] Piles =>
        [
            .. board.CollectionContainers.Select(pile => pile.Cards),
            .. board.HorizontalContainers.Select(pile => pile.Cards),
            board.OriginContainer.BackPokerCards,
            board.OriginContainer.FlipPokerCards,
            .. board.Freedomcontainers.Select(pile => pile.Cards.OrderBy(card => ((PokerCard)card).poker.Number).ToArray()),
        ];

        /// <summary>Every pile with its faces and links, and the score: what an undo or a restore must bring back.</summary>
        public string Describe() =>
            string.Join('\n', board.Piles.Select(pile => string.Join(' ', pile.Cast<PokerCard>().Select(Describe))))
            + $"\nscore {board.Score.Value}";

        /// <summary>Each card lies in one pile, and is seen where that pile says, in its order and with the right side up.</summary>
        public void AssertAtRest()
        {
            Assert.False(board.IsMasked);
            // Sorted back into the order of Cards, the piles must give the same list: a card in
            // two piles would appear twice, and one in none would be missing.
            Assert.Equal(board.Cards, board.Piles.SelectMany(pile => pile).Cast<PokerCard>().OrderBy(board.Cards.IndexOf));
            foreach (var card in board.Cards)
            {
                var (pile, what) = (card.Container!, $"{Describe(card)} on\n{board.Describe()}");
                Assert.True(pile.Cards.Contains(card) && card.Node.Parent == pile.GetCardParent(card), $"Not in its pile: {what}");
                Assert.True(Vector2.Distance(pile.GetCardPosition(card), card.Node.WorldPosition) < 0.002f, $"Out of place: {what}");
                Assert.True(Math.Abs(card.Node.Scale.X - pile.CardScale) < 0.002f, $"Wrong size: {what}");
                var picture = card.Node.Find("Body/Picture")!.Require<Image>();
                // A face-up card must show the picture named after its number, and a face-down
                // card must not.
                Assert.True(card.IsBack != (picture.Sprite?.Name == $"{card.poker.Number}"), $"Wrong side up: {what}");
                Assert.Equal(1, picture.Node.Parent!.Scale.X);
            }

            // Later siblings are drawn on top, so their order must match the pile. The last two
            // cards must be shown, while deeper ones may be hidden.
            foreach (var pile in board.Piles.SkipLast(board.Freedomcontainers.Count))
            {
                Assert.Equal(pile, pile.OrderBy(card => card.CardTransform.SiblingIndex));
                Assert.All(pile.TakeLast(2), card => Assert.True(card.CardTransform.IsShown));
            }

            Assert.All(board.HorizontalContainers, AssertOneRun);
        }
    }

    private static void AssertOneRun(ContainerHorizontal column)
    {
        Assert.False(column.Top is { IsBack: true });
        // From the first face-up card on, the links must lead through all the rest of the column.
        // An empty column gives two empty lists.
        Assert.Equal(column.Cards.SkipWhile(card => card.IsBack), column.FindFirstFaceCard()?.Run ?? []);
    }

    /// <summary>
    /// A face-up 62 linked below 73, with no card after it, reads 73&lt;62. A face-down 131 without
    /// links reads #131.
    /// </summary>
    private static string Describe(PokerCard card) =>
        $"{(card.pre is null ? "" : $"{card.pre.poker.Number}<")}{(card.IsBack ? "#" : "")}{card.poker.Number}"
        + (card.next is null ? "" : ">");
}
