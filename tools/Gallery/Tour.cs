using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Tidepool.Playtest;

namespace Tidepool.Gallery;

/// <summary>Visits exhibits side by side, each in a game of its own, so that none leaves a trace in another.</summary>
/// <param name="device">Sets the window's size and the language.</param>
public sealed partial class Tour(Func<StageOptions, StageOptions> device)
{
    private static readonly DateTime Evening = new(2027, 3, 18, 19, 0, 0, DateTimeKind.Utc);

    /// <summary>A label shown smaller than this share of its style's size must be given more room or a shorter text.</summary>
    public const float SmallestScale = 0.8f;

    /// <summary>Hands each exhibit to a viewer once it stands, and answers what went wrong on the way.</summary>
    public List<string> Walk(IEnumerable<Exhibit> exhibits, Action<Exhibit, Driver> view)
    {
        ConcurrentBag<string> faults = [];
        var scratch = Directory.CreateTempSubdirectory("tidepool-gallery-");
        try
        {
            var career = scratch.CreateSubdirectory("veteran");
            using (var game = Launch(career))
                Veteran.Raise(game);

            Parallel.ForEach(exhibits, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(4, Environment.ProcessorCount) }, exhibit =>
            {
                var folder = scratch.CreateSubdirectory(exhibit.Name);
                if (exhibit.From == Opening.Home)
                    Copy(career, folder);
                foreach (var fault in Visit(exhibit, folder, view))
                    faults.Add($"{exhibit.Name}: {fault}");
            });
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        return [.. faults.Order()];
    }

    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.GetDirectories())
            Copy(folder, to.CreateSubdirectory(folder.Name));
    }

    /// <summary>A key such as "Board.Pause" or "common_ok", or a placeholder that nothing has filled.</summary>
    [GeneratedRegex(@"^[A-Za-z]{2,}([._][A-Za-z]\w*)+$|\{\d\}")]
    private static partial Regex RawText();

    private Driver Launch(DirectoryInfo folder) =>
        new(device(new StageOptions { DataFolder = folder.FullName, Clock = new SimulatedClock(Evening), Seed = 1 }));

    private List<string> Visit(Exhibit exhibit, DirectoryInfo folder, Action<Exhibit, Driver> view)
    {
        using var game = Launch(folder);
        try
        {
            if (exhibit.From != Opening.Launch)
                game.WaitForFirstScreen();
            exhibit.Reach(game);
            game.Wait(exhibit.Seconds);
        }
        catch (PlaytestException failure)
        {
            return [failure.Message];
        }

        view(exhibit, game);
        var rawTexts = game.Tree().Where(node => RawText().IsMatch(node.Text ?? "")).Select(node => $"{node.Path} shows '{node.Text}'");
        return [.. game.Errors(), .. rawTexts, .. Shrunk(game.Stage), .. Undrawable(game.Stage)];
    }

    // A character that no face has is drawn as an empty box, and only a machine with a font for its script would show it.
    private static IEnumerable<string> Undrawable(Stage stage) =>
        from node in stage.Root.Subtree()
        where node.IsShown
        from label in node.Components.OfType<Label>()
        let missing = label.Undrawable
        where missing.Count > 0
        select $"{stage.Culture.Name} {PageOf(node)} {node.Path} shows '{label.Text}', but no face can draw "
            + string.Join(", ", missing.Select(character => $"'{character}' (U+{character.Value:X4})"));

    private static IEnumerable<string> Shrunk(Stage stage) =>
        from node in stage.Root.Subtree()
        where node.IsShown
        from label in node.Components.OfType<Label>()
        where label.Scale < SmallestScale
        select $"{stage.Culture.Name} {PageOf(node)} {node.Path} shows '{label.Text}' at {label.Scale.ToString("0.00", CultureInfo.InvariantCulture)} of its size";

    private static string PageOf(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<PageBase>() is { } page)
                return page.GetType().Name;
        }

        return "(no page)";
    }
}
