namespace Tidepool.Engine;

public sealed partial class Stage
{
    /// <summary>Game time never jumps further than this, however long a frame stalled.</summary>
    public const float LongestStep = 0.1f;

    private readonly Queue<Component> _starting = [];
    private readonly List<Component> _updating = [];
    private readonly Queue<Node> _destroyed = [];

    /// <summary>The pace that the window keeps, in frames a second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the window asks the system to keep the display on.</summary>
    public bool KeepsScreenAwake { get; set; }

    public long FrameCount { get; private set; }

    /// <summary>Seconds since launch, neither capped nor scaled.</summary>
    public double RealTime { get; private set; }

    /// <summary>Seconds of game time since launch.</summary>
    public double Time { get; private set; }

    /// <summary>The game time that the current frame covers.</summary>
    public float FrameSeconds { get; private set; }

    public float TimeScale { get; set; } = 1;

    public int RunningTweenCount => Tweens.Count;

    public int PendingWaitCount => Waiting.Count;

    internal WaitList Waiting { get; } = new();

    internal TweenList Tweens { get; } = new();

    internal LayoutQueue Layouts { get; } = new();

    /// <summary>Runs one frame, without painting it.</summary>
    public void Step(double realSeconds = 1.0 / 60)
    {
        ObjectDisposedException.ThrowIf(HasEnded, this);
        Enter();
        FrameCount++;
        RealTime += realSeconds;
        FrameSeconds = Math.Min((float)realSeconds, LongestStep) * TimeScale;
        Time += FrameSeconds;
        Clock.Pass(realSeconds);

        Input.Deliver();
        Settle();
        Waiting.Step(this);
        Settle();
        UpdateComponents();
        Settle();
        Tweens.Step(FrameSeconds);
        Settle();
        Layouts.Flush();
        RemoveDestroyed();
    }

    internal void QueueStart(Component component) => _starting.Enqueue(component);

    internal void QueueUpdates(Component component) => _updating.Add(component);

    internal void QueueRemoval(Node node) => _destroyed.Enqueue(node);

    // Starting here, and not a frame later, keeps a new node from being painted before it has set itself up.
    private void Settle()
    {
        do
        {
            while (_starting.TryDequeue(out var component))
                component.Start();
        }
        while (_context.Drain());
    }

    private void UpdateComponents()
    {
        var count = _updating.Count;
        for (var i = 0; i < count; i++)
        {
            var component = _updating[i];
            if (!component.IsRunning)
                continue;

            try
            {
                ((IUpdatable)component).Update(FrameSeconds);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
            }
        }

        _updating.RemoveAll(static component => component.IsDestroyed);
    }

    private void RemoveDestroyed()
    {
        while (_destroyed.TryDequeue(out var node))
            node.FinishDestruction();
    }
}
