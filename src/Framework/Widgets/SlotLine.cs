/*
 * Scrolls a small, fixed set of views and gives each a new symbol whenever it wraps from the
 * bottom to the top. InitItems must come first, since it creates the views and puts symbol 0 in
 * the middle. Spin and StopToItem only set the state and the distance to go; Update then moves the
 * reel in fixed steps through Step and Scroll. The order of Node.Children is the order on screen,
 * lowest first, and _buttomItemIndex is the symbol of the lowest view.
 */
namespace Tidepool.Framework.Widgets;

/// <summary>The phases of a reel's spin.</summary>
public enum SlotState { Idle, Starting, Loop, Stopping }

/// <summary>One reel of a slot machine. A few views scroll down and come round again, showing the symbols in turn.</summary>
public sealed class SlotLine(Template itemPrefab, int itemCount, float space = 0) : Spinner(itemPrefab, itemCount), IUpdatable
{
    private const float FixedStep = 0.02f;

    // A stop ends exactly on a wrap, which rounding must not leave a hair short of.
    private const float WrapSlack = 0.1f;

    private readonly float _space = space;
    private readonly float _loopSpeed = 2000;
    private readonly float _upSpeed = 1000;
    private int _buttomItemIndex;
    /// <summary>
    /// How far the views have slid down since the last wrap. Scroll brings it back by one Pitch at
    /// each wrap.
    /// </summary>
    private float _moveDelta;
    private float _itemHeight;
    private SlotState _state;
    private int _maxCount;
    private float _itemsTotalHeight;
    private bool _isInitialized;
    private float _distanceLeft;
    private float _unsteppedSeconds;

    public SlotState State => _state;

    public int CenterIndex => Wrap(_buttomItemIndex + _maxCount / 2, _itemCount);

    private float Pitch => _itemHeight + _space;

    public void InitItems(int? itemCount = null)
    {
        // Zero must be refused, because Wrap takes a remainder by this count.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(itemCount ?? _itemCount, nameof(itemCount));
        _itemCount = itemCount ?? _itemCount;
        if (!_isInitialized)
            CreateViews();

        // Puts symbol 0 in the middle: with 5 symbols and 5 views this is 5 - 2 = 3, and
        // CenterIndex gives (3 + 2) % 5 = 0.
        _buttomItemIndex = _itemCount - _maxCount / 2;
        _moveDelta = 0;
        PlaceViews();
        for (var i = 0; i < _maxCount; i++)
            Refresh(Node.Children[i], Wrap(i + _buttomItemIndex, _itemCount));
    }

    public void Spin()
    {
        if (_state != SlotState.Idle)
        {
            Log.Error("SlotLine is spinning now");
            return;
        }

        _state = SlotState.Starting;
        onSpin.TryInvoke();
    }

    /// <summary>Runs two more full cycles and stops with the symbol in the middle.</summary>
    public void StopToItem(int index)
    {
        // A stop during the run-up has not entered the loop, so it does not report leaving it.
        if (_state == SlotState.Loop)
            onExitLoop.TryInvoke();
        _state = SlotState.Stopping;
        KeepMoving(_loopSpeed);
        // With 5 symbols, a pitch of 100, symbol 3 in the middle and 30 already scrolled, index 1
        // lies 100 * (1 + 10 - 3) - 30 = 770 away. That is eight wraps, and (3 + 8) % 5 = 1.
        if (index >= 0 && index < _itemCount)
            _distanceLeft = Pitch * (index + 2 * _itemCount - CenterIndex) - _moveDelta;
    }

    public void Update(float seconds)
    {
        // A frame of 0.05 s makes two steps and carries 0.01 s over. Time is used up while idle
        // too, so a spin does not begin with a burst of saved steps.
        for (_unsteppedSeconds += seconds; _unsteppedSeconds >= FixedStep; _unsteppedSeconds -= FixedStep)
        {
            if (_isInitialized && _state != SlotState.Idle)
                Step();
        }
    }

    private void Step()
    {
        if (_state == SlotState.Starting && ChangeSpeed(_loopSpeed, _upSpeed * FixedStep))
        {
            _state = SlotState.Loop;
            onEnterLoop.TryInvoke();
        }

        if (_state != SlotState.Stopping)
        {
            Scroll(_currentSpeed * FixedStep);
            return;
        }

        var move = Brake(_distanceLeft, FixedStep);
        _distanceLeft -= move;
        Scroll(move);
        if (_distanceLeft > 0)
            return;

        // The state is Idle before onStop runs, so the callback may call Spin again.
        _state = SlotState.Idle;
        _currentSpeed = 0;
        onStop.TryInvoke(Node.Children[_maxCount / 2], CenterIndex);
    }

    private void Scroll(float distance)
    {
        for (_moveDelta += distance; _moveDelta > Pitch - WrapSlack; _moveDelta -= Pitch)
        {
            // Moving the lowest view to the end of the children makes it the topmost, so it takes
            // the symbol after the one that was on top.
            var lowest = Node.Children[0];
            lowest.BringToFront();
            Refresh(lowest, Wrap(_buttomItemIndex + _maxCount, _itemCount));
            _buttomItemIndex = Wrap(_buttomItemIndex + 1, _itemCount);
        }

        PlaceViews();
    }

    private void CreateViews()
    {
        _itemHeight = CreateView().Height;
        var visible = (int)MathF.Ceiling(Node.Height / _itemHeight);
        // The count is always odd, so that one view is the middle one, with at least one to spare
        // at each end: 3 visible make 5, and 4 make 7.
        _maxCount = visible + (visible % 2 == 1 ? 2 : 3);
        _itemsTotalHeight = _maxCount * _itemHeight + (_maxCount - 1) * _space;
        for (var i = 1; i < _maxCount; i++)
            CreateView();
        _isInitialized = true;
    }

    private Node CreateView() => _itemPrefab.Create(Node).Pin(Anchor.Center).Pivoted(Anchor.Center);

    private void PlaceViews()
    {
        for (var i = 0; i < _maxCount; i++)
            Node.Children[i].AnchoredPosition = new Vector2(0, _itemHeight / 2 + Pitch * i - _itemsTotalHeight / 2 - _moveDelta);
    }
}
