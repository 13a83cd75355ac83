namespace Tidepool.Tests;

/// <summary>A bare stage on a fresh data folder and a simulated clock. It fails the test if an error was logged that nobody took.</summary>
public sealed class TestStage : IDisposable
{
    public static readonly DateTime Launch = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<string> _errors = [];

    public TestStage() => Start();

    public string Folder { get; } = Directory.CreateTempSubdirectory("tidepool-").FullName;

    public SimulatedClock Clock { get; } = new(Launch);

    public Stage Stage { get; private set; } = null!;

    public Node Root => Stage.Root;

    /// <summary>Quits, and starts a new run on the same folder and clock.</summary>
    public void Restart()
    {
        Stage.Dispose();
        Start();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Step();
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * 60));

    /// <summary>Steps until a task has ended, and throws what it threw.</summary>
    public void Finish(Task task)
    {
        for (var frame = 0; frame < 3600 && !task.IsCompleted; frame++)
            Step();
        Assert.True(task.IsCompleted, "The task was still running after a minute.");
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    public void Tap(Node node) => Tap(node.CanvasBounds.Center);

    public void Tap(Vector2 point) => Drag(point, point, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Stage.Input.Press(Stage.ToPixels(from));
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Stage.ToPixels(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }

        Stage.Input.Release(Stage.ToPixels(to));
        Step();
    }

    public SKColor ColorAt(Vector2 point)
    {
        using var bitmap = new SKBitmap(Stage.PixelSize.Width, Stage.PixelSize.Height);
        using var canvas = new SKCanvas(bitmap);
        Stage.Paint(canvas);
        var pixel = Stage.ToPixels(point);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>The errors logged since the last asking.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    private void Start()
    {
        Stage = new Stage(new StageOptions { DataFolder = Folder, Clock = Clock });
        Stage.Journal.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry.Text);
        };
    }
}
