/*
 * Appends the steps a position allows to the caller's list, which is not cleared first, so the
 * caller combines sources by calling several methods on one list. Each source builds a step
 * without its target column, and AddForEachHome then adds one copy for each column that accepts
 * the moving card. The position is only read; Position.Play carries a chosen step out.
 */
namespace Tidepool.Dealer.Search;

/// <summary>Lists the steps of a position, one source of cards at a time. It never looks at a face-down card of a column.</summary>
internal static class StepFinder
{
    public static void AddColumnSteps(this List<Step> steps, in Position position)
    {
        for (byte from = 0; from < Deal.ColumnCount; from++)
        {
            ref readonly var column = ref position.Columns[from];
            for (var index = column.FaceDown; index < column.Count; index++)
            {
                var card = column[index];
                if (!position.CanCollect(card))
                {
                    continue;
                }

                if (index == column.Count - 1)
                {
                    steps.Add(new Step(StepKind.ColumnToFoundation, card, from, index));
                }
                else
                {
                    // The card on top of the collected one must find a home first, so it decides
                    // which columns qualify, and without a home no step is added. Index stays that
                    // of the collected card; Play moves the cards from Index + 1 on.
                    steps.AddForEachHome(position, column[index + 1], new Step(StepKind.SplitAndCollect, card, from, index));
                }
            }

            // Position.Key leaves out where moved cards lie, so a run is offered only while its
            // column still has unmoved cards.
            if (column.Unmoved > 0)
            {
                var head = column[column.FaceDown];
                steps.AddForEachHome(position, head, new Step(StepKind.RunToColumn, head, from, column.FaceDown));
            }
        }
    }

    /// <summary>Adds the steps of the card that tops the waste now.</summary>
    public static void AddWasteSteps(this List<Step> steps, in Position position)
    {
        if (position.Talon.Drawn > 0)
        {
            steps.AddTalonCard(position, position.Talon.Top, draws: 0);
        }
    }

    /// <summary>Adds the steps of every card that drawing can bring to the top of the waste.</summary>
    public static void AddTalonSteps(this List<Step> steps, in Position position)
    {
        // Talon is a struct, so the draws below turn a local copy and not the position's own.
        var talon = position.Talon;
        var visited = 0u;
        // Running until the stock has been empty twice covers the rest of this pass and a whole
        // fresh one. With 5 cards, three to a draw and Drawn at 4, the loop sees 4, 5, 0, 3, 5: it
        // lists tops at 0, 1 and 3 draws and skips the repeated 5.
        for (byte draws = 0, recycles = 0; recycles < 2; draws++)
        {
            var place = 1u << talon.Drawn;
            if (talon.Drawn > 0 && (visited & place) == 0)
            {
                steps.AddTalonCard(position, talon.Top, draws);
            }

            visited |= place;
            // An empty talon counts here on both of its rounds, which ends the loop with nothing
            // added.
            if (talon.IsStockEmpty)
            {
                recycles++;
            }

            talon.Draw();
        }
    }

    public static void AddFoundationSteps(this List<Step> steps, in Position position)
    {
        for (var suit = 0; suit < Card.SuitCount; suit++)
        {
            // An empty foundation yields face 0, which IsSpare always accepts, so it adds no step.
            var card = new Card(position.Foundations[suit], suit);
            if (!position.IsSpare(card))
            {
                steps.AddForEachHome(position, card, new Step(StepKind.FoundationToColumn, card));
            }
        }
    }

    private static void AddTalonCard(this List<Step> steps, in Position position, Card card, byte draws)
    {
        if (position.CanCollect(card))
        {
            steps.Add(new Step(StepKind.TalonToFoundation, card, Draws: draws));
        }

        steps.AddForEachHome(position, card, new Step(StepKind.TalonToColumn, card, Draws: draws));
    }

    /// <summary>
    /// The head is the card that must fit the column; in a split it differs from the step's own
    /// card.
    /// </summary>
    private static void AddForEachHome(this List<Step> steps, in Position position, Card head, Step step)
    {
        for (byte to = 0; to < Deal.ColumnCount; to++)
        {
            if (position.Columns[to].Accepts(head))
            {
                steps.Add(step with { To = to });
            }
        }
    }
}
