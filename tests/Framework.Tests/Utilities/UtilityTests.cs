/*
 * Tests separate helpers for logging, list visits, time stamps, button clicks and rotations. The
 * tests have only the stage in common: it collects logged errors and supplies nodes, taps and a
 * clock that the test moves.
 */
namespace Tidepool.Framework.Tests.Utilities;

public sealed class UtilityTests : IDisposable
{
    private readonly TestStage _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void AMessageIsAFormatOnlyWhenValuesFollow()
    {
        MDebug.LogError("{0} failed", "Saving");
        // Without values the text goes through as it is; read as a format, these braces would
        // throw.
        MDebug.LogError("{\"coins\":1}");

        Assert.Equal(["Saving failed", "{\"coins\":1}"], _test.TakeErrors());
    }

    [Fact]
    public void AVisitOutlastsAFailureAndIgnoresWhatIsAddedMeanwhile()
    {
        List<int> numbers = [2, 0, 5];
        List<int> failedAt = [];

        // 10 / 0 fails at index 1 and the visit goes on. The number of visits is fixed at the
        // start: visiting the added 5 and 2 would add 2 and 5 in turn without end.
        numbers.ForIndex((_, number) => numbers.Add(10 / number), (index, _) => failedAt.Add(index));

        Assert.Equal([2, 0, 5, 5, 2], numbers);
        // Index 2 would match, as 10 / 5 is 2, but the search ends at the failure at index 1 and
        // returns -1. ForIndex, by contrast, carries on.
        Assert.Equal(-1, numbers.IndexOf(number => 10 / number == 2, (index, _) => failedAt.Add(index)));
        Assert.Equal([1, 1], failedAt);
    }

    [Fact]
    public void TimeStampsDropFractionsAndMonthsIgnoreDays()
    {
        var time = TimeUtil.UnixTimeStampToDateTime(1_800_000_000).AddMilliseconds(999);
        // The extra 999 ms must not round up to the next second.
        Assert.Equal(1_800_000_000, TimeUtil.DateTimeToUnixTimeStamp(time));
        Assert.Equal(1_800_000_000_999, TimeUtil.DateTimeToUnixMillsecondsTimeStamp(time));

        var (december, january) = (new DateTime(2026, 12, 31), new DateTime(2027, 1, 1));
        // One day apart but in different months gives 1. The reverse order gives 0, not -1.
        Assert.Equal(1, TimeUtil.MonthsPast(january, december));
        Assert.Equal(0, TimeUtil.MonthsPast(december, january));
    }

    [Fact]
    public void ADoubleTapActsOnceEvenWhileGameTimeStandsAndTheBindingEndsWithItsOwner()
    {
        var button = _test.Root.Child("Button").Sized(100, 100).Add<Button>();
        var owner = _test.Root.Child("Owner").Add<Canvas>();
        var clicks = 0;
        button.AddButtonClick(() => clicks++, owner);
        _test.Stage.TimeScale = 0;

        // Elements are evaluated in order, so the taps fall at about 0, 0.15 and 0.25 s. The third
        // counts although it follows the second by only 0.1 s: an ignored tap does not prolong the
        // pause.
        Assert.Equal([1, 1, 2], [TapAfter(0), TapAfter(0.15), TapAfter(0.1)]);
        owner.Node.Destroy();
        // After a full second the double-tap pause is over, so only the owner's destruction can
        // keep the count at 2.
        Assert.Equal(2, TapAfter(1));

        int TapAfter(double seconds)
        {
            _test.Wait(seconds);
            _test.Tap(button.Node);
            return clicks;
        }
    }

    [Fact]
    public void ARotationSurvivesTheWayThroughAQuaternion()
    {
        var parent = _test.Root.Child("Parent").Turned(30);
        var model = parent.Child("Model").Add<Canvas>().SetLocalEulerAngles(new Vector3(10, 20, 40));

        // The parent's 30 and the model's 40 add up to 70 about Z. Copy hangs from the root and
        // not from the turned parent, so its local angles show the whole rotation.
        var copy = _test.Root.Child("Copy").Add<Canvas>().SetRotation(model.GetRotation());

        Assert.InRange(Vector3.Distance(new Vector3(10, 20, 70), copy.GetLocalEulerAngles()), 0, 0.01f);
    }
}
