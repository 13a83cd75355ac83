namespace Tidepool.Framework.Systems;

/// <summary>Hosts the game systems and takes them, in the order they were added, through their upgrade, init and start passes.</summary>
public sealed class GameManager : ManagerBase<GameManager>
{
    private const string UpgradedKey = "v1.7.2.7_upgrade";
    private const string ProfileFile = "GameData";

    // The gap lets the loading page keep moving between two systems.
    private const float SecondsBetweenSystems = 0.01f;

    private readonly OrderedDictionary<Type, IGameSystem> _systems = [];
    private Task? _initializing;

    private GameManager()
    {
    }

    public bool IsInitialzed { get; private set; }

    public bool IsSystemsInitialized { get; private set; }

    public override void Initialize() => IsInitialzed = true;

    /// <summary>Whether the saved profile was written by a version of the game from before the upgrade.</summary>
    /// <remarks>The profile has the last word, or a lost preferences file would have current saves converted again.</remarks>
    public bool IsUpgradeHandle() => Preferences.GetInt(UpgradedKey) != 1
        && File.Exists(Path.Combine(DataBase.DirectoryPath, ProfileFile))
        && !_systems.Values.OfType<IProfileSystem>().Any(static profile => profile.IsSaveCurrent());

    public void AddSystem<T>()
        where T : IGameSystem, new()
    {
        if (IsSystemsInitialized)
            MDebug.LogError("AddSystem Error : Add After Initialiazed ,Please UnInitSystemsFirst");
        else if (!_systems.ContainsKey(typeof(T)))
            _systems.Add(typeof(T), new T());
    }

    /// <summary>Runs the passes. A call while they are under way joins them, so that no system is initialised twice.</summary>
    public Task InitializeSystems()
    {
        if (IsSystemsInitialized)
            return Task.CompletedTask;

        return _initializing is { IsCompleted: false } ? _initializing : _initializing = RunPasses();
    }

    public async Task UnInitializeSystems()
    {
        await ForeachSystems(static system => system.UnInit());
        _systems.Clear();
        IsSystemsInitialized = false;
    }

    /// <summary>Visits the systems one at a time over several frames. One that throws is logged and stops no other.</summary>
    public async Task ForeachSystems(Action<IGameSystem> action)
    {
        for (var index = 0; index < _systems.Count; index++)
        {
            var system = _systems.GetAt(index).Value;
            await Stage.Current.Wait.RealSeconds(SecondsBetweenSystems);
            try
            {
                action(system);
            }
            catch (Exception failure)
            {
                MDebug.LogError(failure);
            }
        }
    }

    private async Task RunPasses()
    {
        if (IsUpgradeHandle())
            await ForeachSystems(static system => system.Upgrade());
        Preferences.SetInt(UpgradedKey, 1);
        await ForeachSystems(static system => system.Init());
        await ForeachSystems(static system => system.Start());
        IsSystemsInitialized = true;
    }
}
