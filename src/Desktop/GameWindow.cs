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
    private readonly IDisposable? _trimming = NativeHeap.KeepLean();
    private readonly Screen _screen;
    private EventPump? _events;
    private FramePacer? _pacer;
    private bool _isClosing;

    /// <param name="size">In the desktop's units; with none, the window is as tall as fits. It is never smaller than half the
    /// design's size, where that fits.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(string title, SKSizeI? size = null)
    {
        Display.Connect(title);
        var room = Display.FittingSize();
        _screen = Screen.Open(title, size ?? room, room);
    }

    /// <summary>What does the painting, for the log and for measurements.</summary>
    public string Renderer => _screen.Description;

    public bool IsClosing => _isClosing || _signals.WasRaised;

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
        while (!IsClosing && !stage.IsQuitRequested)
            RunFrame(stage);
        Log.Info("Quit.");
    }

    /// <summary>Waits until the next frame is due and runs it. An unseen window is not painted.</summary>
    public FrameCost RunFrame(Stage stage)
    {
        _events ??= new EventPump(_screen.Window, stage, Close);
        _pacer ??= new FramePacer();
        var seconds = _pacer.AwaitFrame(_screen.IsVisible ? stage.TargetFrameRate : HiddenFrameRate);
        var began = Stopwatch.GetTimestamp();
        _events.Pump();
        stage.Resize(_screen.PixelSize);
        stage.Step(seconds);
        Display.KeepAwake(stage.KeepsScreenAwake && !stage.IsPaused);
        var stepping = Stopwatch.GetElapsedTime(began);
        if (!_screen.IsVisible)
            return new FrameCost(stepping, default, default);

        _screen.Paint(stage);
        var untilPainted = Stopwatch.GetElapsedTime(began);
        _screen.Present();
        return new FrameCost(stepping, untilPainted - stepping, Stopwatch.GetElapsedTime(began) - untilPainted);
    }

    /// <summary>Takes the window off the screen as minimising does, also where there is no window manager.</summary>
    public void Hide() => SDL_HideWindow(_screen.Window);

    /// <summary>Ends the run after the current frame.</summary>
    public void Close() => _isClosing = true;

    public void Dispose()
    {
        _screen.Dispose();
        SDL_Quit();
        _signals.Dispose();
        _trimming?.Dispose();
    }
}
