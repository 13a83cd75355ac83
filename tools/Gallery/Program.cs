/*
 * Runs the gallery from the command line: it picks exhibits and name places, lets a Tour visit
 * them, and reports the faults. Pictures are written during the walk, so they remain even when
 * faults make the run fail at the end.
 */
using Tidepool.Engine.Hosting;
using Tidepool.Playtest;

namespace Tidepool.Gallery;

internal static class Program
{
    private const string Help = """
        Usage: Gallery [--out DIR] [--size 720x1280] [--locale de-DE] [--only home,classic-board]

        Writes a screenshot of every page into a folder, and tries every fish's name wherever one is shown. Without --out it only
        looks for faults, which is quicker.
        """;

    private static int Main(string[] arguments) => LaunchException.Guard("Gallery", () =>
    {
        var line = new CommandLine(arguments, valued: ["--out", "--size", "--locale", "--only"], flags: ["--help"]);
        if (line.Has("--help"))
            Console.WriteLine(Help);
        else
            Photograph(line);
    });

    private static void Photograph(CommandLine line)
    {
        var folder = line.Text("--out");
        // Words are matched as prefixes: "home" picks home and home-settings alike, and
        // "reward-fish" picks both an exhibit and a name place. Split does not trim, so a space
        // after a comma becomes part of the word.
        var wanted = (line.Text("--only") ?? "").Split(',');
        var exhibits = Exhibit.All.Where(exhibit => wanted.Any(word => exhibit.Name.StartsWith(word, StringComparison.Ordinal))).ToList();
        if (exhibits.Count == 0)
            throw LaunchException.Usage($"--only matches none of {string.Join(", ", Exhibit.All.Select(exhibit => exhibit.Name))}.");

        var tour = new Tour(line.WithDevice);
        List<string> faults =
        [
            .. tour.Walk(exhibits, (exhibit, game) =>
            {
                // Called from up to four threads at once, each with its own game. File names come
                // from exhibit names, which must therefore be unique.
                if (folder is not null)
                    game.Shot(Path.Combine(folder, $"{exhibit.Name}.png"));
            }),
            .. tour.Name(NamePlaces.All.Where(place => wanted.Any(word => place.Name.StartsWith(word, StringComparison.Ordinal)))),
        ];
        faults.ForEach(Console.Error.WriteLine);
        // Each fault is already on the error stream, so the exception carries only their number,
        // and the success line below is skipped.
        if (faults.Count > 0)
            throw new LaunchException(faults.Count == 1 ? "1 fault" : $"{faults.Count} faults");
        Console.WriteLine(folder is null ? $"{exhibits.Count} pages have no fault." : $"{exhibits.Count} pictures are in {folder}.");
    }
}
