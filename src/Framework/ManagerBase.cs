namespace Tidepool.Framework;

/// <summary>The base of the framework's managers: constructing one makes it the run's <see cref="Instance"/>.</summary>
public abstract class ManagerBase<T> : IManager
    where T : ManagerBase<T>
{
    protected ManagerBase() => PerStage<T>.Value = (T)this;

    /// <summary>The latest one constructed. It is null only before start-up, or when <see cref="MurroSettings"/> leaves it out.</summary>
    public static T Instance => PerStage<T>.Value!;

    public abstract void Initialize();
}
