using System.Runtime;
using System.Runtime.InteropServices;
using Tidepool.Game.Aquarium.Scenery;
using Tidepool.Game.Startup;

namespace Tidepool.Desktop;

/// <summary>The executable.</summary>
public static partial class Program
{
    /// <summary>The window's class, which a desktop matches to the menu entry and the icon of that name.</summary>
    public const string AppId = "tidepool-solitaire";

    private const string Help = """
        Usage: Tidepool [options]

          --data-dir DIR   where saves, preferences and the log are kept
          --size WxH       the window's size (default: 9:16, as tall as fits the desktop)
          --version        show the version
          --help           show this text
        """;

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "TidepoolSolitaire");

    /// <summary>Readies the process for the game, and opens its window.</summary>
    public static GameWindow OpenWindow(SKSizeI? size)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Precompiler.Start();
        var window = new GameWindow(TidepoolGame.Title, size);
        window.SetIcon(LoadingArt.WindowIcon);
        return window;
    }

    [STAThread]
    private static int Main(string[] arguments) => LaunchException.Guard("Tidepool", () =>
    {
        // On Windows the game is a windowed program, which has no console of its own: it answers in the one it was started from.
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
        var options = new CommandLine(arguments, valued: ["--data-dir", "--size"], flags: ["--help", "--version"]);
        if (options.Has("--help"))
            Console.WriteLine($"{Help}\n\nThe default data folder is {DefaultDataFolder}");
        else if (options.Has("--version"))
            Console.WriteLine($"{TidepoolGame.Title} {typeof(Program).Assembly.GetName().Version!.ToString(3)}");
        else
            Play(options.Text("--data-dir") ?? DefaultDataFolder, options.Size("--size"));
    }, RefusalBox.Show);

    private const int ParentProcess = -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    private static void Play(string dataFolder, SKSizeI? size)
    {
        using var claim = new DataFolderClaim(dataFolder);
        using var window = OpenWindow(size);
        window.Run(claim.Folder, TidepoolGame.Launch);
    }
}
