using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

public partial class KlondikeController
{
    private const float BlinkSeconds = 0.3f;
    private const int Blinks = 3;

    private List<HintInfo> _hintList = [];
    private ICard? _hintingCard;
    private bool _isHinting;

    // The running hint's hold on the touch mask. Stopping the hint lets go of it at once, so that the press that stopped it goes on
    // to the card or button beneath, unless something else holds the mask too.
    private IDisposable? _hintMask;

    // A stopped hint notices only in its next frame, by which time another may be running. Its number tells them apart.
    private int _hintNumber;

    public bool IsHintEnable { get; set; } = true;

    public bool IsHinting => _isHinting;

    public List<HintInfo> GetAvailableHintList() => new HintSearch(this).Moves();

    /// <summary>The moves worth making now, or failing those, the moves that lead to one.</summary>
    public List<HintInfo> GetTwoStepAvailableHintList() =>
        GetAvailableHintList() is { Count: > 0 } hints ? hints : new HintSearch(this).FirstOfTwoMoves();

    public void PlayerHint()
    {
        Announce().Forget();

        async Task Announce()
        {
            Murro.PublishEvent(KlondikeEvents.PlayerWillHint);
            await Hint();
            Murro.PublishEvent(KlondikeEvents.PlayerDidHint);
        }
    }

    /// <summary>
    /// Shows each move in turn, or points at the stock, until the player touches the board; that touch then does what it would have
    /// done without the hint.
    /// </summary>
    public async Task Hint()
    {
        if (Status != GameStatus.InGame || !IsHintEnable || _isHinting)
            return;

        var mask = _hintMask = HoldMask();
        try
        {
            OnWillHint();
            var number = BeginHint();
            try
            {
                _hintList = GetTwoStepAvailableHintList();
                foreach (var hint in _hintList.TakeWhile(_ => IsStillHinting(number)))
                    await HintToContainer(hint.card, hint.container);
                if (IsStillHinting(number) && _hintList.Count == 0 && originContainer.Cards.Count > 0)
                    await HintFlip();
            }
            catch (Exception failure) when (failure is not OperationCanceledException)
            {
                Log.Warning($"A hint failed: {failure}");
            }

            if (IsStillHinting(number))
                StopHint();
        }
        finally
        {
            if (_hintMask == mask)
                LetGoOfHintMask();
        }

        OnDidHint();
    }

    public Task HintToContainer(ICard card, ICardContainer container) => ShowGlide(card, container.GetNextCardPosition());

    /// <summary>Shows one move and leaves the board to the player meanwhile, as the tutorial does.</summary>
    public async Task SimpleHintToContainer(ICard card, ICardContainer container)
    {
        var number = BeginHint();
        await HintToContainer(card, container);
        if (IsStillHinting(number))
            StopHint();
    }

    public Task HintFlip() => originContainer.BackPokerCards is [.., var top]
        ? ShowGlide(top, originContainer.Node.Find(ContainerOrigin.WasteName)!.WorldPosition + new Vector2(ContainerOrigin.FanWidth, 0))
        : Blink(originContainer.Node.Find(ContainerOrigin.HintName)!);

    public void StopHint()
    {
        if (!_isHinting)
            return;

        _isHinting = false;
        _hintingCard?.MoveToContainerPosition(0);
        _hintingCard?.SetToContainerParent();
        _hintingCard = null;
        LetGoOfHintMask();
    }

    private int BeginHint()
    {
        StopHint();
        _isHinting = true;
        return ++_hintNumber;
    }

    private void LetGoOfHintMask()
    {
        var mask = _hintMask;
        _hintMask = null;
        mask?.Dispose();
    }

    private bool IsStillHinting(int number) => _isHinting && _hintNumber == number;

    private async Task ShowGlide(ICard card, Vector2 goal)
    {
        const float seconds = KlondikeConsts.HintCardMoveDuration + KlondikeConsts.DeltaSeconds;
        _hintingCard = card;
        card.SetToParent(_moveContainer);
        card.MoveToPosition(goal, KlondikeConsts.HintCardMoveDuration);
        if (!await HintLasts(seconds))
            return;

        card.MoveToContainerPosition(0);
        if (!await HintLasts(seconds))
            return;

        card.SetToContainerParent();
        _hintingCard = null;
    }

    private async Task Blink(Node glow)
    {
        (glow.Opacity, glow.IsActive) = (0, true);
        var blinking = glow.Sequence()
            .Then(glow.FadeTo(1, BlinkSeconds))
            .Then(glow.FadeTo(0, BlinkSeconds))
            .Repeat(Blinks)
            .OnComplete(() => glow.IsActive = false);
        await HintLasts(2 * Blinks * BlinkSeconds);
        blinking.Complete();
    }

    /// <summary>Waits, but no longer than the hint runs, and tells whether it still does.</summary>
    private async Task<bool> HintLasts(float seconds)
    {
        var (number, end) = (_hintNumber, Stage.Time + seconds);
        await Wait.While(() => IsStillHinting(number) && Stage.Time < end);
        return IsStillHinting(number);
    }

    /// <summary>A move to show: a card, with whatever it carries, and where it could go.</summary>
    public readonly record struct HintInfo(ICard card, ICardContainer container);
}
