/*
 * Spins the two Spinner widgets, the SlotLine reel and the Turntable wheel, and checks that they
 * stop on the item asked for. Watched hooks onStop, so a stop adds its view and index to _stops.
 * The stop plays out over later frames, which is why the tests wait 20 seconds after StopToItem
 * before reading the list. One widget serves all stops of a test, so a spin starts from where the
 * last one ended.
 */
namespace Tidepool.Framework.Tests.Widgets;

public sealed class SpinnerTests : IDisposable
{
    private static readonly Template Item = new("Item", root => root.Sized(80, 90));

    private readonly TestStage _test = new();
    private readonly List<(Node View, int Index)> _stops = [];

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// With 0 seconds the stop is asked for before a single frame of spinning has passed.
    /// </summary>
    [Theory]
    [InlineData(7, 3.1)]
    [InlineData(7, 0)]
    [InlineData(2, 0.7)]
    public void TheReelStopsWithTheSymbolAskedForInTheMiddle(int symbols, double spinSeconds)
    {
        var shown = new Dictionary<Node, int>();
        var reel = Watched(_test.Root.Child("Reel").Sized(100, 330).Add(new SlotLine(Item, symbols, space: 7.3f)));
        // Set before InitItems so that the first filling is recorded too. A later refresh of a
        // view overwrites its entry, so the map gives the symbol now on it.
        reel.onItemRefresh = (view, symbol) => shown[view] = symbol;
        reel.InitItems();

        for (var symbol = 0; symbol < symbols; symbol++)
        {
            reel.Spin();
            _test.Wait(spinSeconds);
            reel.StopToItem(symbol);
            _test.Wait(20);

            // Relies on exactly one stop per spin; an extra one would shift the entries after it.
            var (view, index) = _stops[symbol];
            Assert.Equal((symbol, symbol), (index, shown[view]));
            Assert.Equal(0, view.AnchoredPosition.Y, 0.1);
        }
    }

    [Theory]
    [InlineData(true, 2, 5)]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 1.3)]
    public void TheWheelStopsWithTheSectorAskedForOnTop(bool clockwise, int circles, double spinSeconds)
    {
        var wheel = Wheel(sectors: 8);
        (wheel.IsClockwise, wheel.StoppingByTargetCircles, wheel.RandomRange) = (clockwise, circles, 0.4f);
        // Replaces the 8 sectors that Wheel set up with 6, of 60 degrees each.
        wheel.InitItems(6);

        for (var sector = 0; sector < 6; sector++)
        {
            wheel.Spin();
            _test.Wait(spinSeconds);
            wheel.StopToItem(sector);
            _test.Wait(20);

            Assert.Equal(sector, _stops[sector].Index);
            // IEEERemainder brings the angle into -180 to 180, so 350 counts as -10. The limit of
            // 25 lies inside the sector's half width of 30, so the sector asked for really is the
            // one on top.
            Assert.InRange(Math.IEEERemainder(_stops[sector].View.CanvasRotation, 360), -25, 25);
        }
    }

    [Fact]
    public void ASpinningWheelRefusesChangesSurvivesItsCallbacksAndReportsTheBoundaryAsTheFirstSector()
    {
        var wheel = Wheel(sectors: 4);
        wheel.onSpin = () => throw new InvalidOperationException("Broken callback");
        wheel.Spin();
        wheel.Spin();
        wheel.InitItems(9);
        wheel.StopToItem(_ => false);
        wheel.IsClockwise = false;
        // Four sectors take 90 degrees each, so 45 is the edge between sector 0 and its neighbour.
        // No frame may pass before the stop, or the spin would turn the wheel off that edge.
        wheel.rotateTransform.Rotation = 45;
        wheel.StopImmediatelly();

        // Counts the errors of all the calls above together, so adding or removing a message in
        // any of them changes the number.
        Assert.Equal(4, _test.TakeErrors().Length);
        Assert.True(wheel.IsClockwise);
        Assert.Equal(0, Assert.Single(_stops).Index);
    }

    private Turntable Wheel(int sectors)
    {
        var node = _test.Root.Child("Wheel");
        var wheel = Watched(node.Add(new Turntable(node.Child("Disc"), Item, sectors)));
        wheel.InitItems();
        return wheel;
    }

    /// <summary>
    /// The type parameter lets callers get back their SlotLine or Turntable, not just a Spinner.
    /// </summary>
    private T Watched<T>(T spinner)
        where T : Spinner
    {
        spinner.onStop = (view, index) => _stops.Add((view, index));
        return spinner;
    }
}
