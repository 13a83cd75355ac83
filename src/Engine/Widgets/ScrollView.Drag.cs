/*
 * Moves the content with the pointer and lets it coast after release. OnDrag changes the offset
 * straight away, while Update measures the speed from how far the offset went since the last
 * frame. Once the drag ends, Coast spends that speed and draws any stretch beyond the ends back
 * in, unless a glide from ScrollTo is still running.
 */
namespace Tidepool.Engine.Widgets;

public partial class ScrollView : IDragHandler
{
    // Rates are per second, of an exponential approach.
    private const float SpeedTrackingRate = 20;
    private const float FrictionRate = 2.5f;
    private const float EdgeBrakeRate = 30;
    private const float SpringRate = 12;

    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.25f;
    private const float LongestStretch = 240;

    private bool _isHeld;
    private float _speed;
    private float _offsetLastFrame;

    // Where the pointer would have taken the content if the ends did not hold it back.
    private float _pulledOffset;

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        Stop();
        _isHeld = IsRunning;
        _offsetLastFrame = _offset;
        // A drag may catch the content while it is still stretched, so the pull that gives this
        // stretch is restored and the content does not jump.
        _pulledOffset = WithinEnds(_offset) + PullFor(_offset - WithinEnds(_offset));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isHeld)
            return;

        _pulledOffset -= Vector2.Dot(Node.FromCanvas(pointer.Position) - Node.FromCanvas(pointer.Position - pointer.Delta), Forward);
        var within = WithinEnds(_pulledOffset);
        Move(within + StretchFor(_pulledOffset - within));
    }

    public virtual void OnDragEnd(PointerEvent pointer) => _isHeld = false;

    public virtual void Update(float seconds)
    {
        if (seconds <= 0)
            return;

        // Asked of the input, since a button in the content keeps the press to itself.
        if (Stage.Input.WentDown && Stage.Input.Pressed?.Node.IsWithin(Node) == true)
            _speed = 0;

        if (_isHeld)
            _speed = float.Lerp((_offset - _offsetLastFrame) / seconds, _speed, Remainder(SpeedTrackingRate, seconds));
        else if (_glide is not { IsAlive: true })
            Coast(seconds);
        _offsetLastFrame = _offset;
    }

    /// <summary>
    /// Shares multiply, so two steps of 0.05 s leave as much as one of 0.1 s: about 78% at a rate
    /// of 2.5.
    /// </summary>
    private static float Remainder(float rate, float seconds) => MathF.Exp(-rate * seconds);

    /// <summary>
    /// Levels off towards LongestStretch: a pull of 480 gives 480 * 240 / 960 = 120.
    /// </summary>
    private static float StretchFor(float pull) => pull * LongestStretch / (Math.Abs(pull) + 2 * LongestStretch);

    /// <summary>
    /// Undoes StretchFor: 120 gives 120 * 2 * 240 / 120 = 480. The floor of 1 avoids a division by
    /// zero at full stretch.
    /// </summary>
    private static float PullFor(float stretch) => stretch * 2 * LongestStretch / Math.Max(LongestStretch - Math.Abs(stretch), 1);

    private void Coast(float seconds)
    {
        var within = WithinEnds(_offset);
        _speed *= Remainder(within == _offset ? FrictionRate : EdgeBrakeRate, seconds);
        if (Math.Abs(_speed) < RestingSpeed)
            _speed = 0;

        var stretch = (_offset - within) * Remainder(SpringRate, seconds);
        Move(within + (Math.Abs(stretch) < RestingDistance ? 0 : stretch) + _speed * seconds);
    }
}
