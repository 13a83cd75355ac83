using Tidepool.Game.Cards;
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Modes.Adventure.Pipes;

namespace Tidepool.Game.Modes.Adventure.Board;

/// <summary>The cards that block the level's pipes, one to a pipe.</summary>
public sealed class ContainerPipe : ContainerFreedom
{
    public AdventureGameController? AdventureController => _controller as AdventureGameController;

    public IReadOnlyList<Pipe> BlockPipes => Level.BlockPipes;

    public override float CardScale => 0.7f;

    public override int CardsCapacity => BlockPipes.Count;

    private AdventureLevel Level => AdventureController!.Level;

    private bool IsFull => cards.Count >= CardsCapacity;

    public override bool IsCardAddable(ICard card) => _controller.Status == GameStatus.Wait && !IsFull;

    /// <summary>A card is stuck in its pipe once its twin is in play.</summary>
    public override bool IsCardDragable(ICard card) =>
        card is PokerCard { poker.Number: var number }
        && cards.Contains(card)
        && !AdventureController!.CardsInPlay().Any(other => other.poker.Number == number);

    /// <param name="args">The pipe to block, when it is not simply the next.</param>
    public override void AddCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        if (IsFull)
            return;

        base.AddCard(card, mode, args);
        var poker = card as PokerCard;
        poker?.IsBack = false;
        poker?.Unlink();
        Level.Block(BlockPipes[args is { Count: > 0 } ? args.Get<int>(0) : cards.Count - 1], poker);
    }

    public override void RemoveCard(ICard card, CardChangeMode mode, Arguments? args = null)
    {
        base.RemoveCard(card, mode, args);
        if (PipeOf(card) is { } pipe)
            Level.Dredge(pipe);
    }

    public override Vector2 GetCardPosition(ICard card) => (PipeOf(card)?.PokerPos ?? Node).WorldPosition;

    public override Vector2 GetNextCardPosition() =>
        IsFull ? throw new InvalidOperationException("FullCards") : BlockPipes[cards.Count].PokerPos.WorldPosition;

    public override void Clear() => cards.Clear();

    internal int SlotOf(ICard card) => BlockPipes.ToList().FindIndex(pipe => pipe.pokerCard == card);

    protected override void OnCreated() => Murro.RegisterEvent([KlondikeEvents.DidExecuteOperate, KlondikeEvents.PlayerUndo], Tint, this);

    protected override void OnDestroyed() => Murro.UnregisterAll(this);

    private Pipe? PipeOf(ICard card) => BlockPipes.FirstOrDefault(pipe => pipe.pokerCard == card);

    // After any move: taking a twin back frees a card without touching its pipe, and it must not leave there grey.
    private void Tint(EventArguments args)
    {
        if (args.Get<Operate>(0) is not OperateMove)
            return;

        foreach (var card in cards.OfType<PokerCard>())
            card.IsEnableColor = IsCardDragable(card);
    }
}
