/*
 * Turns a disc with its items through run-up, steady turning and braking, and reports the item
 * that ends on top. InitItems creates the items and must come before StopToItem, which refuses an
 * index without one. Spin starts the run-up, and Update advances the current phase by the frame's
 * time. StopToItem works out the degrees still to turn in _eulerZLeft, which TurnToTarget brakes
 * away before StopImmediatelly reads the result off the disc's rotation.
 */
namespace Tidepool.Framework.Widgets;

/// <summary>The phases of a wheel's spin.</summary>
public enum TurntableState { Idle, Starting, Loop, StoppingByTarget, StoppingBySpeed }

/// <summary>A prize wheel of equal sectors. The sector that points up when it stops is the one reported.</summary>
public sealed class Turntable(Node disc, Template itemPrefab, int itemCount) : Spinner(itemPrefab, itemCount), IUpdatable
{
    public readonly Node rotateTransform = disc;

    private readonly List<Node> _items = [];
    private bool _isClockwise = true;
    private float _loopSpeed = 360;
    private float _upSpeed = 90;
    private float _slowdownSpeed = 90;
    private int _stoppingByTargetCircles = 2;
    private float _randomRange;
    private TurntableState _state;
    private float _eulerZLeft;

    public TurntableState State => _state;

    public bool IsClockwise { get => _isClockwise; set => SetWhileIdle(ref _isClockwise, value); }

    public float LoopSpeed { get => _loopSpeed; set => SetWhileIdle(ref _loopSpeed, value); }

    public float UpSpeed { get => _upSpeed; set => SetWhileIdle(ref _upSpeed, value); }

    public float SlowdownSpeed { get => _slowdownSpeed; set => SetWhileIdle(ref _slowdownSpeed, value); }

    public int StoppingByTargetCircles { get => _stoppingByTargetCircles; set => SetWhileIdle(ref _stoppingByTargetCircles, value); }

    /// <summary>The share of a sector by which a stop may miss the sector's middle.</summary>
    public float RandomRange { get => _randomRange; set => _randomRange = value; }

    private float SectorAngle => 360f / _itemCount;

    private float Angle => Wrap(rotateTransform.Rotation, 360);

    public void InitItems(int? itemCount = null)
    {
        if (_state != TurntableState.Idle)
        {
            Log.Error("Trying FreshItems while spinning");
            return;
        }

        _itemCount = itemCount ?? _itemCount;
        while (_items.Count < _itemCount)
            _items.Add(_itemPrefab.Create(rotateTransform).Pivoted(Anchor.Bottom).Pin(Anchor.Center));
        // Surplus items are taken from the end, so the rest keep their index.
        for (; _items.Count > _itemCount; _items.RemoveAt(_items.Count - 1))
            _items[^1].Destroy();
        for (var i = 0; i < _itemCount; i++)
            Refresh(_items[i].Turned(i * 360 / _itemCount), i);
    }

    public void Spin()
    {
        if (_state != TurntableState.Idle)
        {
            Log.Error("Turnable is spinning now");
            return;
        }

        _state = TurntableState.Starting;
        onSpin.TryInvoke();
    }

    public void StopToItem(Predicate<Node> match) => StopToItem(_items.FindIndex(match));

    public void StopToItem(Node item) => StopToItem(_items.IndexOf(item));

    public void StopToItem(int index)
    {
        if (index < 0 || index >= _items.Count)
        {
            Log.Error("Error Target item");
            return;
        }

        // The rotation that brings the item to the top: with 8 items, index 2 needs -90, which
        // wraps to 270. A random range below 0.5 keeps the stop inside the sector; 0.4 allows 18
        // degrees of the 45 to either side.
        var target = Wrap(-index * SectorAngle, 360) + SectorAngle * Chance.Between(-_randomRange, _randomRange);
        // Clockwise turning lowers the rotation, so the way is the current angle less the target.
        // From 0 to 270 with two circles it is 720 - 270 = 450 degrees, and turning by -450 does
        // end at 270.
        _eulerZLeft = _stoppingByTargetCircles * 360 + (_isClockwise ? Angle - target : target - Angle);
        // Without extra circles the difference alone can be negative: -270 becomes 90, the same
        // target reached in the right direction.
        if (_eulerZLeft < 0)
            _eulerZLeft += 360;
        _state = TurntableState.StoppingByTarget;
        KeepMoving(_loopSpeed);
        onExitLoop.TryInvoke();
    }

    public void StopImmediatelly()
    {
        _currentSpeed = 0;
        // Set before onStop runs, so that the callback can change settings or spin again.
        _state = TurntableState.Idle;
        if (_items.Count == 0)
            return;

        // The half sector centres each item's range on its angle. With 8 items, a rotation of 270
        // gives (360 - 247.5) / 45 = 2.5, so index 2. At exactly 22.5 the quotient is 8, which the
        // remainder brings back to 0.
        var index = (int)((360 - Wrap(Angle - SectorAngle / 2, 360)) / SectorAngle) % _items.Count;
        onStop.TryInvoke(_items[index], index);
    }

    public void Update(float seconds)
    {
        // Reaching full speed changes the state in mid-frame, and the disc still turns in that
        // same frame below.
        if (_state == TurntableState.Starting && ChangeSpeed(_loopSpeed, _upSpeed * seconds))
        {
            _state = TurntableState.Loop;
            onEnterLoop.TryInvoke();
        }

        if (_state == TurntableState.StoppingByTarget)
            TurnToTarget(seconds);
        else if (_state == TurntableState.StoppingBySpeed && ChangeSpeed(0, _slowdownSpeed * seconds))
            StopImmediatelly();
        else if (_state != TurntableState.Idle)
            Turn(_currentSpeed * seconds);
    }

    protected override void OnCreated()
    {
        _state = TurntableState.Idle;
        _currentSpeed = 0;
    }

    private void TurnToTarget(float seconds)
    {
        var degrees = Brake(_eulerZLeft, seconds);
        _eulerZLeft -= degrees;
        Turn(degrees);
        if (_eulerZLeft <= 0)
            StopImmediatelly();
    }

    private void Turn(float degrees) => rotateTransform.Rotation = Wrap(Angle + (_isClockwise ? -degrees : degrees), 360);

    /// <summary>
    /// A change during a spin is dropped without a message, so the speeds and the direction stay
    /// the same until the wheel is idle.
    /// </summary>
    private void SetWhileIdle<T>(ref T setting, T value)
    {
        if (_state == TurntableState.Idle)
            setting = value;
    }
}
