namespace Tidepool.Framework.Widgets;

/// <summary>A scroll view that reports when a drag begins and ends.</summary>
public sealed class ScrollRect1 : ScrollView
{
    private bool _isDragging;

    public event Action? onEndDragging;

    public event Action? onBegingDragging;

    public bool IsDragging
    {
        get => _isDragging;
        set
        {
            _isDragging = value;
            Log.GuardEach(value ? onBegingDragging : onEndDragging, handler => handler());
        }
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        if (!IsRunning)
            return;

        IsDragging = true;
        base.OnDragBegin(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        // Hiding the view has already ended the drag.
        if (_isDragging)
            IsDragging = false;
        base.OnDragEnd(pointer);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        IsDragging = false;
    }
}
