/*
 * Reads the command line and takes one of three ways: it prints the help, serves as the second
 * process of a Probe, or plays the trials in a game window. Probe starts this same program with
 * its own option, which therefore has to be looked for before the trials begin.
 */
namespace Tidepool.Bench;

internal static class Program
{
    private const string Help = """
        Usage: tools/Bench/run [options]

          --only LIST   the trials to run, of: start,home,shop,board,win,pages,sounds,day,minimised
          --detail      show where the frames' time went, every page's slowest frame, and what memory holds
          --help        show this text
        """;

    [STAThread]
    private static int Main(string[] arguments) => LaunchException.Guard("Bench", () =>
    {
        var options = new CommandLine(arguments, valued: ["--only", Probe.Option], flags: ["--detail", "--help"]);
        if (options.Has("--help"))
            Console.WriteLine(Help);
        else if (options.Text(Probe.Option) is { } subject)
            Probe.Serve(Enum.Parse<Subject>(subject));
        else
            WindowDriver.Run(Subject.Game, game => new Trials(game, new Report(options.Has("--detail"))).Run(options.Text("--only")));
    });
}
