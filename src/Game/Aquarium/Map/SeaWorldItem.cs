using static Tidepool.Game.Aquarium.Map.MapPlaceSystem;

namespace Tidepool.Game.Aquarium.Map;

/// <summary>A placed item that can be dragged about the sea floor. The higher it is held, the farther off and smaller it is.</summary>
public sealed class SeaWorldItem : Component, IPressHandler, IDragHandler, IUpdatable
{
    private const float NearestScale = 0.75f;

    public MapPlaceItemData? itemData;

    private Node _placeContainer = null!;
    private Node _moveContainer = null!;
    private float _placeSizeH;
    private bool _isSelected;
    private bool _isDragging;
    private Vector2 _dragPosition;

    public void ItemInitData(MapPlaceItemData item) => itemData = item;

    public void SetContainer(Node moveContainer, Node placeContainer) =>
        (_moveContainer, _placeContainer, _placeSizeH) = (moveContainer, placeContainer, moveContainer.Height);

    public void OnPress(PointerEvent pointer) => _isSelected = itemData is { canDrag: true };

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!_isSelected)
            return;

        (_isDragging, _dragPosition) = (true, Node.WorldPosition);
        Node.SetParent(_moveContainer, keepPlace: true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isSelected)
            _dragPosition = pointer.Position / Stage.WorldUnit;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (_isDragging)
            Drop();
        _isSelected = _isDragging = false;
    }

    public void Update(float seconds)
    {
        if (_isDragging)
            Follow();
    }

    private void Follow()
    {
        Node.WorldPosition = _dragPosition;
        Node.Scaled((1 - Math.Abs(_placeSizeH / 2 + Node.LocalPosition.Y) / _placeSizeH) * NearestScale);
    }

    // Away from the floor it hangs where it was let go, and is back at its saved place on the next launch.
    private void Drop()
    {
        Follow();
        if (Overlap.At(Node.CanvasPosition).Count == 0)
            return;

        Node.SetParent(_placeContainer, keepPlace: true);
        (itemData!.placeLocalX, itemData.placeLocalY) = (Node.LocalPosition.X, Node.LocalPosition.Y);
        MapPlaceSystem.Instance.UpdatePlaceItemData(itemData);
    }
}
