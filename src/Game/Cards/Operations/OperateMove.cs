/*
 * Carries a card and its run between piles and keeps what reverses that: the origin, the score
 * given and whether a face-down card was uncovered. Execute and Undo both go through Fly, which
 * changes the piles before it waits for the animation; Restore makes the same kind of change with
 * no duration. The score and the uncovered card have to be worked out before the card leaves,
 * since they are read from the origin as it was.
 */
using Tidepool.Game.Cards.Board;
using Tidepool.Game.Cards.Piles;
using Tidepool.Game.Shell.Profile;

namespace Tidepool.Game.Cards.Operations;

/// <summary>Takes a card and its run to another pile. It notes where the card lies, so it is made just before it runs.</summary>
public class OperateMove : Operate
{
    private const float EffectSeconds = 1;
    private const int VibrationMilliseconds = 50;

    public readonly ICardContainer originContainer;
    public readonly ICardContainer targetContainer;
    public readonly ICard targetCard;
    public int score;

    protected readonly float duration;
    protected bool isPreBack;

    /// <summary>Handed to the origin when the move is undone.</summary>
    protected int originIndex;

    public OperateMove(ICard card, ICardContainer targetContainer, KlondikeController controller, float duration)
        : base(controller)
    {
        (targetCard, this.targetContainer, this.duration) = (card, targetContainer, duration);
        originContainer = card.Container ?? throw new ArgumentException("The card lies in no pile.", nameof(card));
        originIndex = originContainer.Cards.ToList().IndexOf(card);
    }

    /// <summary>
    /// Holds only until the card leaves, because a column turns its new top face up. With two
    /// face-down cards under a queen, moving the queen gives index 2 and a look at index 1.
    /// </summary>
    private bool UncoversCard =>
        originContainer is ContainerHorizontal column && originIndex > 0 && column.Cards[originIndex - 1].IsBack;

    public override async Task Execute()
    {
        OnWillExecute();
        await Fly(targetContainer, args: null);
        OnDidExecute();
    }

    public override async Task Undo()
    {
        OnWillUndo();
        using (controller.HoldMask())
            await Fly(originContainer, new Arguments(originIndex));
        OnDidUndo();
    }

    public override void Restore()
    {
        OnWillRestore();
        CheckPreBack();
        targetCard.RemoveFromContainer(CardChangeMode.Normal);
        targetCard.AddToContainer(targetContainer, CardChangeMode.Normal);
        targetCard.MoveToContainerPosition(0);
        targetCard.SetToContainerParent();
        targetCard.SetToContainerScale(0);
        OnDidRestore();
    }

    public void CheckPreBack() => isPreBack |= UncoversCard;

    public void AddScore()
    {
        // An ace brought to a foundation gives 1 + 9 = 10, or 12 if it also uncovers a card. The
        // sum is stored so that an undo subtracts the same amount.
        if (targetCard is PokerCard card && targetContainer is ContainerCollection)
            score = card.poker.Face + KlondikeConsts.CollectCardScoreBase;
        if (UncoversCard)
            score += KlondikeConsts.BackToFaceScore;
        controller.Score.Value += score;
    }

    /// <summary>Sparkles on the foundation for a second.</summary>
    public async Task PlayVFX()
    {
        try
        {
            await controller.ShowEffect(controller.VFX, controller.Node, targetContainer.GetNextCardPosition(), EffectSeconds);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Warning($"The effect of a collected card failed: {failure}");
        }
    }

    protected override void OnWillExecute()
    {
        AddScore();
        controller.Step.Value++;
        CheckPreBack();
        if (targetContainer is not ContainerCollection)
            Murro.PlaySound(KlondikeSounds.Put);
    }

    protected override void OnDidExecute()
    {
        if (targetContainer is not ContainerCollection)
            return;

        // The new card is already in its pile, so the first one collected rings bell 1, the
        // fifteenth bell 15 and the sixteenth bell 1 again.
        Murro.PlaySound(KlondikeSounds.Bell(controller.CollectionContainers.Sum(foundation => foundation.Cards.Count)));
        // Not awaited, so the move ends without waiting for the sparkle.
        PlayVFX().Forget();
        VibrateUtils.Vibrate(VibrationMilliseconds);
    }

    protected override void OnWillUndo()
    {
        // Comes before the card flies back, because a column links a returning card to a top that
        // is face up.
        if (isPreBack && originContainer is ContainerHorizontal { Top: { } uncovered })
            uncovered.IsBack = true;
        controller.Score.Value -= score;
        controller.Step.Value++;
    }

    protected override void OnWillRestore() => AddScore();

    private async Task Fly(ICardContainer pile, Arguments? args)
    {
        targetCard.RemoveFromContainer(CardChangeMode.Normal);
        targetCard.SetToMoveParent();
        // SetToMoveParent lifts one card alone, so the run follows card by card from the bottom
        // up, which leaves each above the one that carries it.
        for (var carried = (targetCard as PokerCard)?.next; carried is not null; carried = carried.next)
            carried.SetToMoveParent();

        targetCard.AddToContainer(pile, CardChangeMode.Normal, args);
        // A card that returns to the waste shifts the fan, so the whole pile is laid out again.
        if (pile is ContainerOrigin origin)
            origin.ResetCardsPositions(duration);
        else
            targetCard.MoveToContainerPosition(duration);
        targetCard.SetToContainerScale(duration);

        await controller.DealWait.Seconds(duration);
        targetCard.SetToContainerParent();
    }
}
