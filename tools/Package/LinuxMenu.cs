using Tidepool.Game.Startup;

namespace Tidepool.Package;

/// <summary>Adds a menu entry and the icon in the sizes that desktops ask for, laid out as under ~/.local/share.</summary>
internal static class LinuxMenu
{
    /// <summary>The name of the entry and of the icon. The window gives it as its class too, so the desktop knows them for one.</summary>
    public const string Id = Desktop.Program.AppId;

    public const string Entry = Id + ".desktop";

    public static string IconPath(int size) => Path.Combine("icons", "hicolor", $"{size}x{size}", "apps", Id + ".png");

    public static void Pack(string build)
    {
        foreach (var size in AppIcon.LinuxSizes)
        {
            var path = Path.Combine(build, IconPath(size));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, AppIcon.Png(size));
        }

        File.WriteAllText(Path.Combine(build, Entry), string.Join('\n', Keys.Select(pair => $"{pair.Key}={pair.Value}").Prepend("[Desktop Entry]")) + "\n");
    }

    /// <summary>What is wrong with the menu entry and icons in a build; nothing when a desktop can list the game.</summary>
    public static IEnumerable<string> Check(string build)
    {
        var entry = Path.Combine(build, Entry);
        var lines = File.Exists(entry) ? File.ReadAllLines(entry) : [];
        if (lines.FirstOrDefault() != "[Desktop Entry]")
            yield return $"{Entry} is missing or does not start with [Desktop Entry].";
        var found = lines.Skip(1).Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        foreach (var (key, value) in Keys)
        {
            if (found.GetValueOrDefault(key) != value)
                yield return $"{Entry} has {key}={found.GetValueOrDefault(key)}, not {value}.";
        }

        var program = Path.Combine(build, Keys["Exec"]);
        if (!File.Exists(program) || !File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute))
            yield return $"The entry's program {Keys["Exec"]} is not there to be run.";
        foreach (var size in AppIcon.LinuxSizes)
        {
            var icon = Path.Combine(build, IconPath(size));
            if (!File.Exists(icon) || AppIcon.PngSize(File.ReadAllBytes(icon)) != (size, size))
                yield return $"There is no {size} px icon at {IconPath(size)}.";
        }
    }

    // Exec names the program beside the entry; installing the entry puts the folder's path before it.
    private static readonly Dictionary<string, string> Keys = new()
    {
        ["Type"] = "Application",
        ["Version"] = "1.4",
        ["Name"] = TidepoolGame.Title,
        ["Comment"] = "Klondike solitaire over a living sea",
        ["Exec"] = "Tidepool",
        ["Icon"] = Id,
        ["Terminal"] = "false",
        ["Categories"] = "Game;CardGame;",
        ["StartupWMClass"] = Id,
    };
}
