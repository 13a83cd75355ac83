/*
 * Collects the cost and the bytes of single frames and boils them down to medians and the slowest
 * frame. The figures are worked out anew at each reading and need at least one frame, or they
 * throw.
 */
namespace Tidepool.Bench;

/// <summary>What a stretch of frames cost. Times are in milliseconds.</summary>
internal sealed class Frames
{
    private readonly List<(FrameCost Cost, long Bytes)> _frames = [];

    public double Median => MedianOf(cost => cost.Total);

    public FrameCost Slowest => _frames.MaxBy(frame => frame.Cost.Total).Cost;

    public double MedianBytes => Middle(_frames.Select(frame => (double)frame.Bytes));

    /// <summary>
    /// Each part has a median of its own, so the three may stem from different frames and need not
    /// add up to Median.
    /// </summary>
    public FrameCost Typical => new(
        TimeSpan.FromMilliseconds(MedianOf(cost => cost.Stepping)),
        TimeSpan.FromMilliseconds(MedianOf(cost => cost.Painting)),
        TimeSpan.FromMilliseconds(MedianOf(cost => cost.Presenting)));

    public static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        // An even count gives the upper of the two middle values: 1, 2, 3, 4 gives 3.
        return sorted[sorted.Count / 2];
    }

    public void Add(FrameCost cost, long bytes) => _frames.Add((cost, bytes));

    public void Add(Frames more) => _frames.AddRange(more._frames);

    private double MedianOf(Func<FrameCost, TimeSpan> part) => Middle(_frames.Select(frame => part(frame.Cost).TotalMilliseconds));
}
