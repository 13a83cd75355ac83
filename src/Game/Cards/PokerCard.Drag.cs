namespace Tidepool.Game.Cards;

public sealed partial class PokerCard : IPressHandler, IUpdatable
{
    /// <summary>A release within this many world units of the press is a tap.</summary>
    private const float TapReach = 0.2f;

    private bool _isDragging;
    private bool _isDraggingTarget;
    private Vector2 _startDragPosition;
    private Vector2 _prePos;

    public bool IsDragging
    {
        get => _isDragging;
        private set => _liftShadow.IsActive = _isDragging = value;
    }

    public void OnPress(PointerEvent pointer) => BeginDrag(isDraggingTarget: true);

    public void OnRelease(PointerEvent pointer) => EndDrag(isDraggingTarget: true);

    public void Update(float seconds)
    {
        if (_isDraggingTarget)
            FollowFinger();
    }

    public Vector2 GetFingerWorldPosition() => Stage.Input.WorldPosition;

    /// <summary>The pointer as measured on the layer in which cards are dragged.</summary>
    public Vector2 GetFingerPositionInCurRect() => _controller.MoveCardContainer.FromCanvas(Stage.Input.Position);

    /// <param name="isDraggingTarget">This is the card under the finger, and not one that it carries.</param>
    public void BeginDrag(bool isDraggingTarget)
    {
        if (IsDragging || Container?.IsCardDragable(this) != true)
            return;

        _movingTween?.Kill();
        _startDragPosition = GetFingerWorldPosition();
        _prePos = GetFingerPositionInCurRect();
        IsDragging = true;
        _isDraggingTarget = isDraggingTarget;
        SetToMoveParent();
        SetToUnitScale(KlondikeConsts.DragScaleDuration);
        next?.BeginDrag(isDraggingTarget: false);
        if (!isDraggingTarget)
            return;

        _controller.IsDraggingCard = true;
        _controller.StopHint();
    }

    public void EndDrag(bool isDraggingTarget)
    {
        if (!IsDragging)
            return;

        // In a flick, the last stretch of the way arrives together with the release.
        if (isDraggingTarget)
            FollowFinger();

        IsDragging = _isDraggingTarget = false;
        SetToContainerScale(KlondikeConsts.DragScaleDuration);
        next?.EndDrag(isDraggingTarget: false);
        if (!isDraggingTarget)
            return;

        _controller.IsDraggingCard = false;
        if (Vector2.Distance(GetFingerWorldPosition(), _startDragPosition) <= TapReach)
            _controller.ClickCardExecuteOperate(this);
        else
            _controller.DropPokerCardExecuteOperate(this);
    }

    private void FollowFinger()
    {
        var finger = GetFingerPositionInCurRect();
        var position = Node.AnchoredPosition + (finger - _prePos);
        _prePos = finger;
        for (var card = this; card is not null; card = card.next)
        {
            card.Node.AnchoredPosition = position;
            position.Y -= KlondikeConsts.FaceCardNodeSpace * Stage.WorldUnit;
        }
    }
}
