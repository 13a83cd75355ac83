using R3;

namespace Tidepool.Framework.Systems;

/// <summary>The base of the game's long-lived features: constructing one makes it the run's <see cref="Instance"/>.</summary>
public abstract class GameSystemBase<T> : IGameSystem
    where T : GameSystemBase<T>
{
    protected readonly ReactiveProperty<bool> isActive = new(true);

    private readonly List<IDisposable> _disposables = [];
    private bool _isInitialized;

    protected GameSystemBase() => PerStage<T>.Value = (T)this;

    /// <summary>Null until the system is added; code that may run before that asks <see cref="HasInstance"/>.</summary>
    public static T Instance => PerStage<T>.Value!;

    public static bool HasInstance => PerStage<T>.Value is not null;

    public ReadOnlyReactiveProperty<bool> IsActive => isActive;

    public virtual bool IsInitialized => _isInitialized;

    public virtual IReadOnlyList<IDisposable> Disposables => _disposables;

    public virtual void Upgrade() => OnDataUpgrade();

    public virtual void Init()
    {
        _isInitialized = true;
        OnSystemInit();
    }

    public virtual void Start() => OnSystemStart();

    public virtual void UnInit()
    {
        _isInitialized = false;
        _disposables.ForIndex(static (_, disposable) => disposable.Dispose());
        _disposables.Clear();
        OnSystemUnInit();
    }

    public virtual void AddDisposeable(IDisposable disposable) => _disposables.Add(disposable);

    /// <summary>Converts what an older version of the game saved. Called at most once per install, before any init.</summary>
    protected virtual void OnDataUpgrade() { }

    /// <summary>Loads the system's records. Systems that were added later are not initialised yet.</summary>
    protected virtual void OnSystemInit() { }

    /// <summary>Called once every system is initialised.</summary>
    protected virtual void OnSystemStart() { }

    protected virtual void OnSystemUnInit() { }
}
