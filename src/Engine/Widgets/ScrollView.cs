namespace Tidepool.Engine.Widgets;

/// <summary>A window onto a longer <see cref="Content"/>, moved by dragging, by the wheel or from code.</summary>
public partial class ScrollView : HitArea, IUpdatable, IWheelHandler
{
    private const float WheelStep = 120;
    private const float WheelSeconds = 0.15f;
    private const int MostAttempts = 4;

    private float _offset;
    private Tween? _glide;
    private float _glideGoal;

    public event Action? Scrolled;

    public Axis Axis { get; init; }

    /// <summary>The child that moves, as broad as the view. Give it a length, or a layout that fits its content.</summary>
    public Node Content => field ??= CreateContent();

    /// <summary>How far the content has moved. Setting it stops any movement and stays within the ends.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            Stop();
            MoveWithinEnds(value);
        }
    }

    /// <summary>0 at the start (the top or the left) and 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > MinOffset ? (_offset - MinOffset) / (MaxOffset - MinOffset) : 0;
        set
        {
            Content.ArrangeNow();
            Offset = value <= 0 ? float.MinValue : value >= 1 ? float.MaxValue : float.Lerp(MinOffset, MaxOffset, value);
        }
    }

    protected float ViewLength => LengthOf(Node);

    protected virtual float MinOffset => 0;

    protected virtual float ContentEnd => LengthOf(Content);

    /// <summary>The direction from the start of the content to its end.</summary>
    protected Vector2 Forward => Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    protected Vector2 StartEdge => Axis == Axis.Vertical ? Anchor.Top : Anchor.Left;

    private float MaxOffset => Math.Max(ContentEnd - ViewLength, MinOffset);

    public Tween ScrollTo(float offset, float seconds)
    {
        Stop();
        _glideGoal = offset;
        var from = _offset;
        return _glide = Node.Animate(0, 1, seconds, share =>
            MoveWithinEnds(share < 1 ? float.Lerp(from, WithinEnds(offset), share) : offset));
    }

    /// <summary>Brings something in the content as near to the middle of the view as the ends allow; at once for no seconds.</summary>
    public Tween ScrollTo(Node target, float seconds = 0)
    {
        Content.ArrangeNow();
        var middle = target.Rect.Center;
        for (var node = target; node is not null && node != Content; node = node.Parent)
            middle = Vector2.Transform(middle, node.ToParent);

        var glide = ScrollTo(Vector2.Dot(middle, Forward) - ViewLength / 2, seconds);
        if (seconds <= 0)
            glide.Complete();
        return glide;
    }

    public void Stop()
    {
        _speed = 0;
        _glide?.Kill();
    }

    public void OnWheel(float steps)
    {
        if (!_isHeld)
            ScrollTo((_glide is { IsAlive: true } ? WithinEnds(_glideGoal) : _offset) + steps * WheelStep, WheelSeconds);
    }

    protected override void OnCreated() => Node.ClipRadius ??= 0;

    protected override void OnHidden()
    {
        _isHeld = false;
        Offset = _offset;
    }

    protected virtual void OnScrolled() { }

    protected float LengthOf(Node node) => Axis == Axis.Vertical ? node.Height : node.Width;

    protected void Move(float offset)
    {
        if (offset == _offset)
            return;

        _offset = offset;
        Content.AnchoredPosition = -Forward * MathF.Round(offset * Stage.PixelScale) / Stage.PixelScale;
        OnScrolled();
        Scrolled?.Invoke();
    }

    protected void MoveWithinEnds(float offset)
    {
        // A list may only find out where it ends by going there.
        for (var attempt = 0; attempt < MostAttempts; attempt++)
            Move(WithinEnds(offset));
    }

    private float WithinEnds(float offset) => Math.Clamp(offset, MinOffset, MaxOffset);

    private Node CreateContent()
    {
        var content = Node.Child("Content").Pivoted(StartEdge);
        content.AnchorMin = Axis == Axis.Vertical ? Anchor.TopLeft : Anchor.BottomLeft;
        content.AnchorMax = Axis == Axis.Vertical ? Anchor.TopRight : Anchor.TopLeft;
        return content;
    }
}
