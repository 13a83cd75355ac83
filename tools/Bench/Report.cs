/*
 * Turns measurements into rows of one table and judges each against its goal. Begin has to come
 * first, since it writes the header that the rows belong to. After it, Ratio holds a value against
 * a yardstick and Limit against a fixed bound, and both hand their verdict to Row.
 */
namespace Tidepool.Bench;

/// <summary>Prints the figures as a Markdown table, each as soon as it is known. Details go to standard error.</summary>
internal sealed class Report(bool showsDetail)
{
    public void Begin(string renderer) => Console.WriteLine($"""
        720 × 1280 on {renderer}, {Environment.ProcessorCount} cores

        | Figure | Measured | Against | Goal | |
        |---|---|---|---|---|
        """);

    /// <summary>A figure that may be so many times another.</summary>
    public void Ratio(string figure, double value, string unit, string against, double yardstick, double most) => Row(
        figure, $"{value:0.0} {unit} = {value / yardstick:0.00} ×", $"{against} {yardstick:0.0} {unit}", $"{most} ×",
        value <= most * yardstick);

    /// <summary>
    /// A value equal to the limit misses it, whereas Ratio accepts one equal to its bound.
    /// </summary>
    public void Limit(string figure, double value, string unit, double limit) =>
        Row(figure, $"{value:0.0} {unit}", "", $"under {limit} {unit}", value < limit);

    public void Detail(string subject, FrameCost cost) => Detail(
        $"{subject}: {cost.Total.TotalMilliseconds:0.0} ms, of which stepping {cost.Stepping.TotalMilliseconds:0.0}, "
        + $"painting {cost.Painting.TotalMilliseconds:0.0}, presenting {cost.Presenting.TotalMilliseconds:0.0}");

    /// <summary>
    /// Callers build the text even when it is not shown, so whatever it costs to gather is spent
    /// either way.
    /// </summary>
    public void Detail(string text)
    {
        if (showsDetail)
            Console.Error.WriteLine($"    {text}");
    }

    private static void Row(string figure, string measured, string against, string goal, bool isMet) =>
        Console.WriteLine($"| {figure} | {measured} | {against} | {goal} | {(isMet ? "met" : "**missed**")} |");
}
