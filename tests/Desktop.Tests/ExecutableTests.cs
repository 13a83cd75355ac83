/*
 * Runs the built game as a separate process and judges it from outside, by its exit code, error
 * output, log, files and screen. Start launches it through Child, on a VirtualDisplay where a test
 * needs a window, with DATA in the arguments standing for the test's temporary folder.
 * AssertRefused holds the checks shared by the tests of refused starts.
 */
using Tidepool.Desktop.Tests.Rig;
using Tidepool.Engine.Hosting;

namespace Tidepool.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tidepool-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [LinuxTheory]
    [InlineData(true, "TERM")]
    [InlineData(false, "INT")]
    public void DrawsWithOrWithoutOpenGlAndQuitsCleanlyOnASignal(bool hasOpenGl, string signal)
    {
        using var display = new VirtualDisplay();
        // A library name that cannot be loaded forces the fall back to drawing with the CPU. The
        // empty ALSA configuration likewise leaves no sound device to open, hence "Running silent"
        // below.
        var openGl = hasOpenGl ? "libGL.so.1" : "absent.so";
        (string, string)[] machine = [("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"), ("SDL_OPENGL_LIBRARY", openGl)];
        using var game = Start($"--data-dir DATA --size {VirtualDisplay.Width}x{VirtualDisplay.Height}", display.Name, machine);

        // An early exit ends the wait too and counts as drawn, so a crash is reported by the exit
        // code and errors below rather than as missing artwork.
        var hasDrawn = SpinWait.SpinUntil(() => game.HasExited || display.Pixels().Distinct().Count() > 1000, Child.Patience);
        game.Signal(signal);

        Assert.Equal((0, ""), game.Finish());
        Assert.True(hasDrawn, "The window never showed the loading page's artwork.");
        var log = File.ReadAllText(Path.Combine(_folder, "tidepool.log"));
        Assert.Contains(hasOpenGl ? "with OpenGL" : "with the CPU", log);
        Assert.Contains("Running silent", log);
        Assert.Contains("Quit.", log);
    }

    [LinuxTheory]
    [InlineData("--data-dir DATA", "no display")]
    [InlineData("--data-dir DATA --fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--data-dir DATA --size 0x640", "--size takes")]
    [InlineData("--data-dir --size 360x640", "--data-dir needs a value")]
    [InlineData("--data-dir DATA/save/below", "Cannot write")]
    [InlineData("--data-dir /proc", "Cannot write")]
    public void RefusesBadInput(string arguments, string complaint) => AssertRefused(arguments, complaint);

    [LinuxFact]
    public void RefusesASecondCopyOnTheSameFolder()
    {
        // The claim is held by the test's own process, so the game meets a folder in use without a
        // second game having to run.
        using var first = new DataFolderClaim(_folder);
        AssertRefused("--data-dir DATA", "already running");
    }

    [LinuxFact]
    public void ShowsARefusalInAMessageBoxUntilThePlayerClosesIt()
    {
        using var first = new DataFolderClaim(_folder);
        using var display = new VirtualDisplay();
        using var game = Start("--data-dir DATA", display.Name);

        // Nothing else is on this screen, which is black around the box.
        int[] box = [];
        Assert.True(SpinWait.SpinUntil(() => (box = Shown(display)).Length > 0, Child.Patience), "No message box came up.");
        // A box that closed by itself, or a game that quit behind it, would show within this half
        // second.
        Thread.Sleep(500);
        Assert.False(game.HasExited, "The box did not wait for the player.");

        // Clicks halfway across the box and 26 pixels above its bottom edge, where its button
        // lies. A box from 60 to 299 is clicked at 179.
        display.Do($"mousemove {(box[0] + box[2]) / 2} {box[3] - 26} click 1");
        var (exitCode, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
    }

    // Left, top, right and bottom of what is not black; none while the screen is all black.
    private static int[] Shown(VirtualDisplay display)
    {
        var pixels = display.Pixels();
        var lit = Enumerable.Range(0, pixels.Length).Where(index => pixels[index] != SKColors.Black).ToArray();
        // A few stray lit pixels are not yet a box.
        if (lit.Length < 1000)
            return [];

        // Pixels come row by row, so at a width of 360 index 725 is column 5 of row 2.
        var (xs, ys) = (lit.Select(index => index % VirtualDisplay.Width).ToArray(), lit.Select(index => index / VirtualDisplay.Width).ToArray());
        return [xs.Min(), ys.Min(), xs.Max(), ys.Max()];
    }

    [LinuxTheory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", @"^Tidepool Solitaire \d+\.\d+\.\d+$")]
    public void AnswersWithoutADisplay(string option, string pattern)
    {
        using var game = Start(option);

        // Finish comes before the output is read, which works because these answers are short
        // enough to wait in the pipe.
        Assert.Equal((0, ""), game.Finish());
        Assert.Matches(pattern, game.Output.ReadToEnd());
    }

    /// <summary>
    /// Expects a refusal to cost nothing: one line of complaint, exit code 1 or 2, and a folder as
    /// it was. The file named save proves that existing data survives, and also blocks the
    /// "DATA/save/below" case, as no folder can be made beneath a file.
    /// </summary>
    private void AssertRefused(string arguments, string complaint)
    {
        var save = Path.Combine(_folder, "save");
        File.WriteAllText(save, "kept");
        using var game = Start(arguments);

        var (exitCode, errors) = game.Finish();

        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        // Lock files are left out of the comparison, since claiming the folder may leave one
        // behind.
        Assert.Equal([save], Directory.GetFileSystemEntries(_folder).Where(entry => !entry.EndsWith(".lock", StringComparison.Ordinal)));
        Assert.Equal("kept", File.ReadAllText(save));
    }

    // Tests started in the background would otherwise hand down their deafness to Ctrl+C.
    private Child Start(string arguments, string? display = null, params (string, string)[] environment)
    {
        // Splitting comes before the replacement, so a folder path with a space in it stays one
        // argument.
        var words = arguments.Split(' ').Select(word => word.Replace("DATA", _folder));
        return new Child("env", ["--default-signal", "dotnet", typeof(GameWindow).Assembly.Location, .. words], display, environment);
    }
}
