using System.Diagnostics;
using Tidepool.Desktop.Screens;

namespace Tidepool.Desktop;

/// <summary>A native window that runs a stage in real time until it is closed or the process is asked to end.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Timers and saves go on while nothing is shown, and at this pace no game time is lost.
    private const int HiddenFrameRate = 12;
    private const float IconPixels = 256;

    private readonly QuitSignals _signals = new();
    private readonly Screen _screen;
    private bool _isClosing;

    /// <param name="size">In the desktop's units; with none, the window is as tall as fits.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(string title, SKSizeI? size = null)
    {
        Display.Connect(title);
        _screen = Screen.Open(title, size ?? Display.FittingSize());
    }

    /// <summary>Raised after each painted frame, with what it cost.</summary>
    public event Action<FrameCost>? FrameShown;

    /// <summary>What does the painting, for the log and for measurements.</summary>
    public string Renderer => _screen.Description;

    public void SetIcon(Sprite icon)
    {
        using var image = Raster.Of(icon, IconPixels / icon.Size.X).Image;
        var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var layout = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(layout, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(_screen.Window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Makes a stage, lets <paramref name="launch"/> fill it, and returns when the run has ended and saved.</summary>
    public void Run(string dataFolder, Action<Stage> launch)
    {
        // The stage ends first: its last words belong in the log, and its surfaces need the screen's context to be freed.
        using var log = new LogFile(dataFolder);
        using var stage = new Stage(Device.OptionsFor(dataFolder, _screen.PixelSize));
        stage.Journal.Written += log.Write;
        Log.Info($"Painting {stage.PixelSize.Width}x{stage.PixelSize.Height} with {Renderer}.");
        using var speaker = new Speaker(Mixer.Current);
        launch(stage);
        Loop(stage);
        Log.Info("Quit.");
    }

    /// <summary>Ends the run after the current frame.</summary>
    public void Close() => _isClosing = true;

    public void Dispose()
    {
        _screen.Dispose();
        SDL_Quit();
        _signals.Dispose();
    }

    private void Loop(Stage stage)
    {
        var events = new EventPump(_screen.Window, stage, Close);
        var pacer = new FramePacer();
        while (!_isClosing && !_signals.WasRaised && !stage.IsQuitRequested)
        {
            var seconds = pacer.AwaitFrame(_screen.IsVisible ? stage.TargetFrameRate : HiddenFrameRate);
            var began = Stopwatch.GetTimestamp();
            events.Pump();
            stage.Resize(_screen.PixelSize);
            stage.Step(seconds);
            Display.KeepAwake(stage.KeepsScreenAwake && !stage.IsPaused);
            if (!_screen.IsVisible)
                continue;

            var stepped = Stopwatch.GetTimestamp();
            _screen.Paint(stage);
            var painted = Stopwatch.GetTimestamp();
            _screen.Present();
            FrameShown?.Invoke(new FrameCost(
                Stopwatch.GetElapsedTime(began, stepped), Stopwatch.GetElapsedTime(stepped, painted), Stopwatch.GetElapsedTime(painted)));
        }
    }
}
