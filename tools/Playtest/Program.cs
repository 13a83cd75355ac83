/*
 * Runs the game without a window, driven over the standard streams. Main parses the arguments
 * inside LaunchException.Guard, then either prints help, whose command list comes from
 * Interpreter, or passes the options to Serve. Serve claims the data folder, creates the driver
 * and answers lines until the input or the game ends.
 */
using System.Globalization;
using Tidepool.Engine.Hosting;
using Tidepool.Playtest.Protocol;

namespace Tidepool.Playtest;

internal static class Program
{
    private const string Help = """
        Usage: Playtest --data-dir DIR [--utc 2027-03-10T12:00:00Z] [--seed N] [--size 720x1280] [--locale de-DE]

        Runs the game without a window: one command a line on standard input, one line of JSON for each on standard output.
        """;

    private static int Main(string[] arguments) => LaunchException.Guard("Playtest", () =>
    {
        var options = new CommandLine(arguments, valued: ["--data-dir", "--utc", "--seed", "--size", "--locale"], flags: ["--help"]);
        if (options.Has("--help"))
            Console.WriteLine($"{Help}\n\n{string.Join('\n', Interpreter.Usages.Select(usage => $"  {usage}"))}");
        else
            Serve(StageOptionsOf(options));
    });

    private static void Serve(StageOptions options)
    {
        // Standard output carries answers only, whatever else in the process may print.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        using var claim = new DataFolderClaim(options.DataFolder);
        // Disposal runs in reverse order, so the driver is disposed before the claim on its
        // folder.
        using var driver = new Driver(options with { DataFolder = claim.Folder }, log: Console.Error);
        new Interpreter(driver).Serve(Console.In, answers);
    }

    /// <summary>
    /// Without --utc and --seed the clock and seed differ between runs; give both to repeat one.
    /// </summary>
    private static StageOptions StageOptionsOf(CommandLine line) => line.WithDevice(new StageOptions
    {
        DataFolder = line.Text("--data-dir") ?? throw LaunchException.Usage("--data-dir is required."),
        Clock = new SimulatedClock(line.Value("--utc", "a time such as 2027-03-10T12:00:00Z", ParseTime) ?? DateTime.UtcNow),
        Seed = line.Number("--seed") ?? Random.Shared.Next(),
    });

    /// <summary>
    /// A time without an offset counts as UTC; one with an offset is converted, so 12:00+02:00
    /// becomes 10:00.
    /// </summary>
    private static DateTime? ParseTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time) ? time.UtcDateTime : null;
}
