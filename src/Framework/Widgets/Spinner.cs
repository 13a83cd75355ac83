namespace Tidepool.Framework.Widgets;

/// <summary>What the reel and the wheel share: items made from a template, the caller's callbacks, and their changes of speed.</summary>
public abstract class Spinner(Template itemPrefab, int itemCount) : Component
{
    protected const float Tolerance = 1e-6f;

    protected readonly Template _itemPrefab = itemPrefab;
    protected int _itemCount = itemCount;
    protected float _currentSpeed;

    public Action<Node, int>? onItemRefresh;
    public Action? onSpin;
    public Action? onEnterLoop;
    public Action? onExitLoop;
    public Action<Node, int>? onStop;

    /// <returns>Whether the speed has arrived at the target.</returns>
    protected bool ChangeSpeed(float target, float mostChange)
    {
        _currentSpeed = Math.Clamp(target, _currentSpeed - mostChange, _currentSpeed + mostChange);
        return Math.Abs(_currentSpeed - target) < Tolerance;
    }

    /// <summary>Brakes evenly, so that the speed runs out just as the distance does.</summary>
    /// <returns>The way to go in this step.</returns>
    protected float Brake(float distanceLeft, float seconds)
    {
        if (distanceLeft <= 0)
            return 0;

        _currentSpeed -= seconds * _currentSpeed / (seconds + distanceLeft / (_currentSpeed / 2));
        return Math.Min(distanceLeft, seconds * _currentSpeed);
    }

    /// <summary>Braking only ever takes speed away, so from a standstill it would never arrive.</summary>
    protected void KeepMoving(float speed)
    {
        if (_currentSpeed < Tolerance)
            _currentSpeed = speed;
    }

    protected void Refresh(Node item, int index) => onItemRefresh.TryInvoke(item, index);

    protected static T Wrap<T>(T value, T period)
        where T : INumber<T> => (value % period + period) % period;
}
