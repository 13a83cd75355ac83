/*
 * Collects a needed card straight from a column in three stages: Aim picks the card and notes its
 * place and face, Collect changes the piles, and Settle or Arrange moves the cards to match. Cast
 * plays the effect between aiming and collecting, while Restore does the rest at once. Undo works
 * from the fields that Aim and Collect filled. No hook is overridden here, so this class itself
 * changes neither Step nor Score.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Operations;

/// <summary>The wand: pulls the card that the lowest foundation needs out of its column, however deep it lies.</summary>
public class OperateMagic(KlondikeController controller) : Operate(controller)
{
    public const string VFXPath = "VFX/Prefabs/bangzi";

    private const float SpellSeconds = 0.7f;

    private PokerCard _targetCard = null!;
    private ContainerHorizontal? _originContainer;
    private int _index;
    private bool _wasBack;
    private PokerCard? _uncovered;

    /// <summary>Unlike other operations, this one changes the board only after its effect. Whatever follows waits for this.</summary>
    public Task Finished { get; private set; } = Task.CompletedTask;

    public override Task Execute() => Finished = Cast();

    public override async Task Undo()
    {
        // Still null when Aim found the needed card outside the columns, in which case no pile was
        // changed.
        if (_originContainer is not { } column)
            return;

        using var mask = controller.HoldMask();
        _targetCard.RemoveFromContainer(CardChangeMode.Normal);
        // Both faces go back before Relink, which links only from face-up cards, and before
        // Settle, since a face-down card takes less room in the column.
        _targetCard.IsBack = _wasBack;
        _uncovered?.IsBack = true;
        _targetCard.AddToContainer(column, CardChangeMode.SimpleChange, new Arguments(_index));
        column.Relink();
        await Settle(column);
    }

    public override void Restore()
    {
        // Aims anew, so the replay must first have brought the board to the state in which the
        // wand was used.
        if (Aim() is not var (column, foundation))
            return;

        using var mask = controller.HoldMask();
        OnWillRestore();
        Collect(column, foundation);
        _targetCard.TurnAtOnce(isBack: false);
        Arrange(column, 0);
        _targetCard.SetToContainerParent();
        OnDidRestore();
    }

    /// <summary>The first empty foundation, or else the last of the lowest, and the card that it needs.</summary>
    public ContainerCollection GetTargetCardAndContainer(out PokerCard? card)
    {
        var foundations = controller.CollectionContainers;
        var lowest = foundations.Min(pile => pile.TopFace);
        // Tops of 3, 2, 2 and 5 give the third foundation, which needs the 3 of its suit.
        var foundation = lowest == 0 ? foundations.First(pile => pile.Top is null) : foundations.Last(pile => pile.TopFace == lowest);
        var suit = foundation.Top?.poker.Color ?? Enum.GetValues<PokerColor>()
            .FirstOrDefault(color => foundations.All(pile => pile.Top?.poker.Color != color), PokerColor.Diamond);
        card = controller.FindPokerCard(Poker.NumberOf(lowest + 1, suit));
        return foundation;
    }

    private async Task Cast()
    {
        if (Aim() is not var (column, foundation))
            return;

        using var mask = controller.HoldMask();
        OnWillExecute();
        if (await Murro.LoadAsync<Template>(VFXPath) is { } spell)
            await controller.ShowEffect(spell, controller.MoveCardContainer, _targetCard.Node.WorldPosition, SpellSeconds);
        // The game may have left play during the effect. No pile has changed yet, so stopping here
        // leaves the board whole.
        if (controller.Status != GameStatus.InGame)
            return;

        Collect(column, foundation);
        _targetCard.IsBack = false;
        controller.CheckAutoSolvable();
        await Settle(column);
        OnDidExecute();
    }

    private (ContainerHorizontal Column, ContainerCollection Foundation)? Aim()
    {
        var foundation = GetTargetCardAndContainer(out var card);
        if (card?.Container is not ContainerHorizontal column)
            return null;

        (_targetCard, _originContainer, _wasBack) = (card, column, card.IsBack);
        // Noted before the card leaves, because Undo inserts it at this index.
        _index = column.Cards.ToList().IndexOf(card);
        return (column, foundation);
    }

    private void Collect(ContainerHorizontal column, ContainerCollection foundation)
    {
        // A simple change takes out this card alone; Normal would take the cards above it out of
        // the column too.
        _targetCard.RemoveFromContainer(CardChangeMode.SimpleChange);
        _targetCard.AddToContainer(foundation, CardChangeMode.Normal);

        // Nothing else could ever turn up a card that the wand leaves on top.
        _uncovered = column.Top is { IsBack: true } top ? top : null;
        _uncovered?.IsBack = false;
        column.Relink();
    }

    private async Task Settle(ContainerHorizontal column)
    {
        _targetCard.SetToMoveParent();
        Arrange(column, KlondikeConsts.CardMoveDuration);
        await KlondikeConsts.CardMoveDelayTask(controller.DealWait);
        _targetCard.SetToContainerParent();
    }

    private void Arrange(ContainerHorizontal column, float seconds)
    {
        // After Collect the target is no longer in the column, so it is appended to move along
        // with the cards that close the gap.
        foreach (var card in column.Cards.Append(_targetCard))
            card.MoveToContainerPosition(seconds);
    }
}
