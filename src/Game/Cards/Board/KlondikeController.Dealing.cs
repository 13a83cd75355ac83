using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    private CancellationTokenSource _deal = new();

    /// <summary>Waits that end silently when the cards are gathered for another deal, so that nothing stale touches them.</summary>
    public Waits DealWait => Wait.With(_deal.Token);

    /// <summary>Deals from the end of the list: the stock, the free piles, then the columns. End a running game first.</summary>
    public Task StartNewGame(List<Poker> gamePokers)
    {
        pokers = gamePokers;
        return StartGame(new KlondikeStartArgument(isRestart: false, isRestore: false, isFullGame: true));
    }

    public async Task RestartGame()
    {
        OnGameWillRestart();
        await StartGame(new KlondikeStartArgument(isRestart: true, isRestore: false, isFullGame: true));
        OnGameDidRestart();
    }

    public async Task StartGame(KlondikeStartArgument args)
    {
        OnGameWillStart(args);
        await SendPokerCards(args);
        OnGameDidStart(args);
    }

    public async Task SendPokerCards(KlondikeStartArgument args)
    {
        using var mask = HoldMask();
        OnWillSendPokers(args);
        AnimateTurns(!args.isRestore);
        FillPiles();
        foreach (var card in originContainer.Cards)
            card.SetToContainerParent();
        originContainer.ResetCardsPositions(args.isRestore ? 0 : KlondikeConsts.CardResetDuration);

        foreach (var column in horizontalContainers)
        {
            foreach (var card in column.Cards)
            {
                if (!args.isRestore)
                    await DealWait.Seconds(KlondikeConsts.SendCardsTimeSpace);

                // Turned on its way, so that the waiting pack shows only backs.
                card.IsBack = card != column.Top;
                Send(card, args.isRestore);
            }
        }

        foreach (var card in freedomContainers.SelectMany(pile => pile.Cards))
        {
            Send(card, args.isRestore);
            if (!args.isRestore)
                await DealWait.Seconds(KlondikeConsts.SendCardsTimeSpace);
        }

        if (!args.isRestore)
            await KlondikeConsts.SendCardMoveDelayTask(DealWait);
        AnimateTurns(true);
        OnDidSendPokers(args);
    }

    public void CreatePokers() => pokers = Poker.CreateDeck();

    /// <summary>Gathers one card for each value into a face-down pack at the waiting spot.</summary>
    public void CreateOrResetPokerCards()
    {
        while (Cards.Count < pokers.Count)
        {
            Cards.Add(pokerCardPrefab.Create<PokerCard>(_moveContainer));
            Cards[^1].Initialize(this);
        }

        // A deal may hold fewer cards than the last one on this board, such as a level without a twin.
        while (Cards.Count > pokers.Count)
        {
            Cards[^1].Node.Destroy();
            Cards.RemoveAt(Cards.Count - 1);
        }

        for (var i = Cards.Count - 1; i >= 0; i--)
        {
            var card = Cards[i];
            card.TurnAtOnce(isBack: true);
            card.poker = pokers[i];
            card.IsGold = false;
            card.SetToMoveParent();
            card.Node.Turned(0).WorldPosition = sendPokersPos.WorldPosition;
        }
    }

    public void ResetCardsAndContainers()
    {
        _deal.Cancel();
        _deal = new CancellationTokenSource();
        IsDraggingCard = false;

        // A game that never ended must not leave moves that an undo would play on these cards.
        _operateStack.Clear();
        foreach (var pile in (Pile[])[.. collectionContainers, .. horizontalContainers, .. freedomContainers, originContainer])
            pile.Clear();
        foreach (var card in Cards)
            card.Reset();
    }

    private static void Send(ICard card, bool isAtOnce)
    {
        var seconds = isAtOnce ? 0 : KlondikeConsts.SendCardMoveDuration;
        card.SetToContainerParent();
        card.MoveToContainerPosition(seconds);
        card.SetToContainerScale(seconds);
        if (!isAtOnce)
            Murro.PlaySound(KlondikeSounds.Deal);
    }

    private void FillPiles()
    {
        var pack = new Stack<PokerCard>(Cards);
        var tableau = horizontalContainers.Count * (horizontalContainers.Count + 1) / 2;
        Give(originContainer, pack.Count - tableau - freedomContainers.Sum(pile => pile.CardsCapacity));
        foreach (var pile in freedomContainers)
            Give(pile, Math.Min(pile.CardsCapacity, pack.Count));
        foreach (var (index, column) in horizontalContainers.Index())
            Give(column, index + 1);

        void Give(ICardContainer pile, int count)
        {
            for (var i = 0; i < count; i++)
                pack.Pop().AddToContainer(pile, CardChangeMode.Normal);
        }
    }

    private void AnimateTurns(bool isAnimated) => Cards.ForEach(card => card.IsAnimationEnable = isAnimated);
}
