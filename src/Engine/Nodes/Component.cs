namespace Tidepool.Engine.Nodes;

/// <summary>One behaviour or look of a node. A callback that throws is logged and the game goes on.</summary>
public abstract class Component
{
    private List<IDisposable>? _owned;
    private List<Routine>? _routines;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isFinished;

    public Node Node { get; private set; } = null!;

    public Stage Stage => Node.Stage;

    /// <summary>Waits that end silently when the node is destroyed.</summary>
    public Waits Wait => Node.Wait;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled and on a shown node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _isFinished || Node.IsDestroyed;

    /// <summary>Takes this component off its node now.</summary>
    public void Remove()
    {
        IsEnabled = false;
        Node.Forget(this);
        Finish();
    }

    /// <summary>Disposes a subscription when this component is destroyed.</summary>
    public T Own<T>(T disposable)
        where T : IDisposable
    {
        if (_isFinished)
            disposable.Dispose();
        else
            (_owned ??= []).Add(disposable);
        return disposable;
    }

    public Routine StartRoutine(Func<Waits, Task> body)
    {
        var routine = new Routine(Node, body);
        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        return routine;
    }

    public void StopRoutines() => _routines?.ForEach(static routine => routine.Stop());

    /// <summary>Called once, when the node is first shown and the whole tree around it stands.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Called once, after the code that created the node has returned and before the first update.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Called each time the component begins to run.</summary>
    protected virtual void OnShown() { }

    /// <summary>Called each time it stops running, also just before it is destroyed.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Called at the end of the frame in which the node was destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroyed() { }

    internal void Attach(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {Node.Name}.");

    internal void Create()
    {
        if (_isCreated || _isFinished || !Node.IsShown)
            return;

        _isCreated = true;
        Log.Guard(OnCreated);
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isCreated && !_isFinished && IsEnabled && Node.IsShown;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !_isStarted)
            Stage.QueueStart(this);
        Log.Guard(shouldRun ? OnShown : OnHidden);
    }

    internal void Start()
    {
        if (_isStarted || !IsRunning)
            return;

        _isStarted = true;
        if (this is IUpdatable)
            Stage.QueueUpdates(this);
        Log.Guard(OnStarted);
    }

    internal void Finish()
    {
        if (_isFinished)
            return;

        _isFinished = true;
        StopRoutines();
        if (_isCreated)
            Log.Guard(OnDestroyed);
        _owned?.ForEach(static disposable => Log.Guard(disposable.Dispose));
        _owned = null;
    }
}
