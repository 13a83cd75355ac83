using R3;
using Tidepool.Game.Cards.Operations;
using Tidepool.Game.Cards.Piles;

namespace Tidepool.Game.Cards.Board;

/// <summary>
/// Plays Klondike on one board, whose cards, piles, counters and undo stack it owns. A play mode derives from it and overrides
/// its hooks; <see cref="BoardLayout"/> furnishes it.
/// </summary>
public partial class KlondikeController : Component, IUpdatable
{
    /// <summary>The cards in deal order: each shows the value at its index in <see cref="pokers"/>.</summary>
    public readonly List<PokerCard> Cards = [];

    public readonly ReactiveProperty<bool> IsRightHandMode = new();
    public readonly ReactiveProperty<int> Score = new();
    public readonly ReactiveProperty<int> Step = new();
    public readonly ReactiveProperty<float> GameTime = new();

    /// <summary>The wands used since the board was made, over all its games.</summary>
    public int UseMagic;

    public bool isShowWinAnimate = true;

    internal readonly List<ContainerCollection> collectionContainers = [];
    internal readonly List<ContainerHorizontal> horizontalContainers = [];
    internal readonly List<ContainerFreedom> freedomContainers = [];
    internal ContainerOrigin originContainer = null!;
    internal Template pokerCardPrefab = null!;
    internal Node sendPokersPos = null!;
    internal RaycastOnlyImg touchMask = null!;
    internal Template _vfx = null!;
    internal Node _moveContainer = null!;

    protected List<Poker> pokers = [];

    private readonly Stack<Operate> _operateStack = [];
    private bool _isRecordingTime;
    private int _mask;

    public GameStatus Status { get; protected set; }

    public bool IsGameComplete { get; private set; }

    public bool IsDraggingCard { get; set; }

    /// <summary>Whether cards are collected, and the game finished, without asking.</summary>
    public virtual bool IsQuickPlayMode => true;

    public virtual int ShouldFlipCount { get; set; } = 1;

    public ContainerOrigin OriginContainer => originContainer;

    public IReadOnlyList<ContainerCollection> CollectionContainers => collectionContainers;

    public IReadOnlyList<ContainerHorizontal> HorizontalContainers => horizontalContainers;

    public IReadOnlyList<ContainerFreedom> Freedomcontainers => freedomContainers;

    public Template VFX => _vfx;

    /// <summary>The layer above the piles, in which cards glide and are dragged.</summary>
    public Node MoveCardContainer => _moveContainer;

    public Stack<Operate> OperateStack => _operateStack;

    /// <summary>Whether the touch mask keeps the player away from the cards and the page's buttons.</summary>
    public bool IsMasked => touchMask.TakesInput;

    public PokerCard? FindPokerCard(int number) => Cards.Find(card => card.poker.Number == number);

    public void EnableMask() => touchMask.TakesInput = ++_mask > 0;

    public void DisableMask()
    {
        _mask = Math.Max(0, _mask - 1);
        touchMask.TakesInput = _mask > 0;
    }

    /// <summary>Raises the touch mask for a <c>using</c> block, so that it comes down again even if the block fails.</summary>
    public IDisposable HoldMask()
    {
        EnableMask();
        return Disposable.Create(DisableMask);
    }

    public void OnMaskClick() => StopHint();

    public void StartRecordTime() => _isRecordingTime = true;

    public void StopRecordTime() => _isRecordingTime = false;

    public void ResetScores() => (Score.Value, GameTime.Value, Step.Value) = (0, 0, 0);

    public virtual void Update(float seconds) => UpdateRecordTime();

    /// <summary>Shows a copy of an effect at a world position for a while.</summary>
    internal async Task ShowEffect(Template effect, Node parent, Vector2 position, float seconds)
    {
        var shown = effect.Create(parent);
        try
        {
            shown.WorldPosition = position;
            await DealWait.Seconds(seconds);
        }
        finally
        {
            shown.Destroy();
        }
    }

    protected override void OnCreated()
    {
        touchMask.Node.Add(new MaskClicks(this));
        _moveContainer.LocalPosition = Vector2.Zero;
    }

    private void UpdateRecordTime()
    {
        // A desktop goes on stepping a window that is minimised or has lost the focus.
        if (_isRecordingTime && !Stage.IsPaused)
            GameTime.Value += Stage.FrameSeconds;
    }

    // A press stops the hint at once. When nothing else holds the mask, it lifts, and the press goes on to what it covered.
    private sealed class MaskClicks(KlondikeController controller) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => controller.OnMaskClick();

        public void OnRelease(PointerEvent pointer)
        {
        }
    }
}
