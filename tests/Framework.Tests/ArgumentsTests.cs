/*
 * Checks how Arguments converts a value to the requested type by index, and when it falls back to
 * the default silently or with a warning in the journal.
 */
namespace Tidepool.Framework.Tests;

public sealed class ArgumentsTests : IDisposable
{
    private readonly TestStage _test = new();
    private readonly Arguments _values = new(3, "fish", null, long.MaxValue, Vector2.One);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ValuesConvertAndMissingOnesAreDefaultsWithoutAWord()
    {
        Assert.Equal(3f, _values.Get<float>(0));
        // The number 3 becomes Wednesday because DayOfWeek counts from Sunday as 0.
        Assert.Equal(DayOfWeek.Wednesday, _values.Get<DayOfWeek>(0));
        Assert.Null(_values.Get<string>(2));
        Assert.Equal(Vector2.One, _values.Get<Vector2>(4));
        Assert.Equal(0, _values.Get<int>(5));
        Assert.False(new Arguments().Get<bool>(0));
        Assert.Empty(_test.Stage.Journal.Recent());
    }

    [Fact]
    public void AValueThatDoesNotFitIsTheDefaultWithAWarning()
    {
        // Text, null, a long beyond the range of int and a negative index each warn once. The Uri
        // request below adds the fifth warning, whereas an index past the end is silent.
        Assert.All([1, 2, 3, -1], index => Assert.Equal(0, _values.Get<int>(index)));
        Assert.Null(_values.Get<Uri>(1));

        var log = _test.Stage.Journal.Recent();
        Assert.Equal(5, log.Count(entry => entry.Level == LogLevel.Warning && entry.Text.StartsWith("Conver Error:")));
    }
}
