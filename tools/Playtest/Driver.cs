using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Tidepool.Game.Startup;

namespace Tidepool.Playtest;

/// <summary>Plays the game without a window, at sixty simulated frames a second. Time passes only when it is told to.</summary>
public partial class Driver : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Action<Stage> _launch;
    private readonly TextWriter? _log;

    /// <param name="launch">What runs on the stage; by default, the whole game.</param>
    /// <param name="log">Gets every entry of the log.</param>
    public Driver(StageOptions options, Action<Stage>? launch = null, TextWriter? log = null)
    {
        _launch = launch ?? TidepoolGame.Launch;
        _log = log;
        Start(options);
    }

    /// <summary>Plays on a stage that something else has made, such as a window.</summary>
    protected Driver(Stage stage, Action<Stage> launch)
    {
        _launch = launch;
        Start(stage);
    }

    public Stage Stage { get; private set; } = null!;

    /// <summary>The last wait that ran out in vain, if one has; a check made as the run ends names it rather than hiding it.</summary>
    public PlaytestException? VainWait { get; private set; }

    /// <summary>The addresses that the game has asked to have opened in the browser.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames && !Stage.IsQuitRequested; frame++)
            RunFrame();
        if (Stage.IsQuitRequested)
            Quit();
    }

    public void Wait(double seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until a condition holds, and throws if it does not within some seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw VainWait = new PlaytestException($"Waited {seconds} s in vain for {what}. {Situation()}");
            Step();
        }
    }

    /// <summary>Takes what was logged at error level since the last asking.</summary>
    public string[] Errors()
    {
        List<string> taken = [];
        while (_errors.TryDequeue(out var error))
            taken.Add(error);
        return [.. taken];
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit() => Stage.Dispose();

    /// <summary>Quits if need be, and launches again on the same data folder and clock.</summary>
    public void Restart()
    {
        Quit();
        Start(Stage.Options);
    }

    public virtual void Dispose() => Quit();

    protected virtual void RunFrame() => Stage.Step(1.0 / FramesPerSecond);

    private static int FramesIn(double seconds) => seconds is >= 0 and <= int.MaxValue / FramesPerSecond
        ? (int)Math.Round(seconds * FramesPerSecond)
        : throw new PlaytestException($"Cannot wait {seconds} seconds.");

    private void Start(StageOptions options) => Start(new Stage(options with { OpenLink = OpenedLinks.Add }));

    private void Start(Stage stage)
    {
        Stage = stage;
        Stage.Journal.Written += Note;
        _launch(Stage);
    }

    private void Note(LogEntry entry)
    {
        _log?.WriteLine($"{entry.Level}: {entry.Text}");
        if (entry.Level == LogLevel.Error)
            _errors.Enqueue(entry.Text);
    }

    private string Situation() =>
        $"Pages: [{string.Join(", ", Pages())}]." + (_errors.TryPeek(out var error) ? $" First error: {error}" : "");
}
