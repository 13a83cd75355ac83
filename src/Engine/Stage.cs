using System.Globalization;

namespace Tidepool.Engine;

/// <summary>Owns all state of one run of the game: its nodes, clock, random source, data folder and singletons.</summary>
public sealed partial class Stage : IDisposable
{
    private static readonly AsyncLocal<Stage?> Ambient = new();

    private readonly Dictionary<Type, object> _shared = [];
    private readonly List<IDisposable> _sharedDisposables = [];
    private readonly FrameContext _context = new();

    static Stage() => R3.ObservableSystem.RegisterUnhandledExceptionHandler(Log.Failure);

    public Stage(StageOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Enter();
        Root = Node.CreateRoot();
        Input = new InputRouter(this);
        Scenes = new SceneList(this);
        Files = new FileWriter(this);
        Rasters = new RasterCache(options.PaintsInRealTime, options.ArtWorkers);
        Resize(options.PixelSize);
    }

    /// <summary>Raised with true when the window loses focus, is minimised or closes, and with false when it is back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once when the run ends, after the last pause and while every node still stands.</summary>
    public event Action? Quitting;

    /// <summary>The stage that the calling code belongs to. It follows the code into awaits and onto worker threads.</summary>
    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("No stage is running.");

    public StageOptions Options { get; }

    /// <summary>The node that covers the window. A tree comes to life when it is attached below it.</summary>
    public Node Root { get; }

    public InputRouter Input { get; }

    public SceneList Scenes { get; }

    public RasterCache Rasters { get; }

    public AssetCatalog Assets { get; } = new();

    /// <summary>Writes the files of the data folder. It is flushed after each pause and at the very end of the run.</summary>
    public FileWriter Files { get; }

    public Journal Journal { get; } = new();

    public WallClock Clock => Options.Clock;

    public string DataFolder => Options.DataFolder;

    /// <summary>The device's language and number format.</summary>
    public CultureInfo Culture => Options.Culture;

    /// <summary>Waits that belong to no particular node and so last as long as the run.</summary>
    public Waits Wait => Root.Wait;

    public bool IsPaused { get; private set; }

    public bool HasEnded { get; private set; }

    public bool IsQuitRequested { get; private set; }

    internal static Stage? CurrentOrNone => Ambient.Value;

    internal Random Random { get; }

    /// <summary>
    /// This run's one object of a type, made on first use and disposed with the stage. It takes the place of static state.
    /// </summary>
    public T Shared<T>()
        where T : class, new()
    {
        lock (_shared)
        {
            if (_shared.TryGetValue(typeof(T), out var known))
                return (T)known;

            var made = new T();
            _shared[typeof(T)] = made;
            if (made is IDisposable disposable)
                _sharedDisposables.Add(disposable);
            return made;
        }
    }

    /// <summary>Makes this the current stage of the calling thread, so that awaits begun there resume on its frame loop.</summary>
    public void Enter()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
            CultureInfo.CurrentCulture = Culture;
        }

        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Hands work from any thread to the frame loop.</summary>
    public void Post(Action work) => _context.Post(static state => ((Action)state!)(), work);

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        Enter();
        IsPaused = paused;
        if (paused)
            Input.LetGo();
        Log.GuardEach(PauseChanged, handler => handler(paused));
        if (paused)
            Files.Flush();
    }

    /// <summary>Asks whoever steps the stage to end the run after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run as closing the window does: pause, quit, destroy every node, dispose what is shared.</summary>
    public void Dispose()
    {
        if (HasEnded)
            return;

        Enter();
        SetPaused(true);
        Log.GuardEach(Quitting, handler => handler());
        HasEnded = true;
        Root.Destroy();
        RemoveDestroyed();
        for (var i = _sharedDisposables.Count - 1; i >= 0; i--)
            Log.Guard(_sharedDisposables[i].Dispose);
        Files.Flush();

        // Nothing of this run may land after it: a retry still on its way would write into a folder that is no longer its own.
        Files.Stop();
        Rasters.Dispose();
        SynchronizationContext.SetSynchronizationContext(null);
    }
}
