/*
 * Turns a card number, a pile index or the stock into a Location on the shown board, with the
 * bounds and the point to aim at. Cards need the most care, because others may cover their centre.
 */
using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Piles;
using Tidepool.Playtest.Targets;

namespace Tidepool.Playtest.Cards;

/// <summary>The targets on a board: its cards, the places where cards go, and the stock.</summary>
internal static class CardTargets
{
    [TargetKind("card")]
    private static Location Card(Stage stage, string argument)
    {
        var (board, number) = (BoardState.ControllerOn(stage), Numbers.Parse<int>(argument));
        // False sorts before true, so among cards of the same number one that can be dragged wins.
        // With no candidate MaxBy gives null, hence the throw.
        var card = board.Cards.Where(card => card.poker.Number == number).MaxBy(card => card.Container?.IsCardDragable(card) == true)
            ?? throw new PlaytestException($"There is no card {number}.");
        // Keeps the shown cards that come after this one in the tree, as those may cover it; the
        // fold below cuts the box down by each in turn.
        var above = board.Node.AllBelow<PokerCard>().SkipWhile(other => other != card).Skip(1).Where(other => other.Node.IsShown);
        var bounds = card.Node.CanvasBounds;
        return new Location(bounds, above.Aggregate(bounds, (part, other) => Uncovered(part, other.Node.CanvasBounds)).Center, card.Node);
    }

    [TargetKind("column")]
    private static Location Column(Stage stage, string index) => NextPlace(BoardState.ControllerOn(stage).HorizontalContainers, index);

    [TargetKind("foundation")]
    private static Location Foundation(Stage stage, string index) => NextPlace(BoardState.ControllerOn(stage).CollectionContainers, index);

    [TargetKind("stock")]
    private static Location Stock(Stage stage, string argument) => FieldTargets.Find(stage, "ButtonsComponent.flipButton");

    private static Location NextPlace(IReadOnlyList<Pile> piles, string index)
    {
        var pile = piles.ElementAtOrDefault(Numbers.Parse<int>(index)) ?? throw new PlaytestException($"There is no pile {index}.");
        var center = pile.GetNextCardPosition() * Stage.WorldUnit;
        return new Location(new Box(center - pile.Node.Size / 2, center + pile.Node.Size / 2), center, null);
    }

    /// <summary>The largest strip of a box that lies beside a cover; the box itself when none does.</summary>
    private static Box Uncovered(Box box, Box cover)
    {
        if (!box.Overlaps(cover))
            return box;

        Box[] strips =
        [
            box with { Min = box.Min with { Y = cover.Max.Y } },
            box with { Max = box.Max with { Y = cover.Min.Y } },
            box with { Min = box.Min with { X = cover.Max.X } },
            box with { Max = box.Max with { X = cover.Min.X } },
        ];
        // Drops strips that are empty, inverted or at most 1 wide or high. A box from (0, 0) to
        // (100, 140) under a cover from (0, -30) to (100, 110) keeps only the 100 by 30 strip,
        // centred on (50, 125).
        return strips.Where(strip => strip.Size is { X: > 1, Y: > 1 }).DefaultIfEmpty(box).MaxBy(strip => strip.Size.X * strip.Size.Y);
    }
}
