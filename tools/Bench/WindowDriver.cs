using Tidepool.Game.Startup;
using Tidepool.Playtest;

namespace Tidepool.Bench;

/// <summary>The playtest driver on a real window, in real time and on a data folder that is thrown away.</summary>
internal sealed class WindowDriver(GameWindow window, Stage stage, Action<Stage> launch) : Driver(stage, launch)
{
    private Frames? _recording;

    public GameWindow Window => window;

    public static void Run(Subject subject, Action<WindowDriver> play)
    {
        var folder = Directory.CreateTempSubdirectory("tidepool-bench-");
        try
        {
            var size = new SKSizeI(720, 1280);
            using var window = subject == Subject.Game ? Desktop.Program.OpenWindow(size) : new GameWindow("Bare scene", size);
            window.Run(folder.FullName, stage =>
            {
                play(new WindowDriver(window, stage, subject == Subject.Game ? TidepoolGame.Launch : BareScene.Launch));
                window.Close();
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Records so many frames. The action gets each one's number before it runs.</summary>
    public Frames Record(int count, Action<int>? beforeEach = null) => Record(() =>
    {
        for (var frame = 0; frame < count; frame++)
        {
            beforeEach?.Invoke(frame);
            Step();
        }
    });

    /// <summary>Records the frames of a piece of play.</summary>
    public Frames Record(Action play)
    {
        var frames = _recording = new Frames();
        play();
        _recording = null;
        return frames;
    }

    /// <summary>Does something inside the next frame, as the game would, so that it counts towards that frame's cost.</summary>
    public void InFrame(Action work)
    {
        Stage.Post(work);
        Step();
    }

    /// <summary>Lets game time pass as fast as it can, unpainted.</summary>
    public void Skip(double seconds)
    {
        for (var end = Stage.Time + seconds; Stage.Time < end;)
            Stage.Step(Stage.LongestStep);
    }

    protected override void RunFrame()
    {
        if (window.IsClosing)
            throw new LaunchException("The window was closed.");

        var before = GC.GetTotalAllocatedBytes(precise: true);
        var cost = window.RunFrame(Stage);
        _recording?.Add(cost, GC.GetTotalAllocatedBytes(precise: true) - before);
    }
}
