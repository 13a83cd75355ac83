namespace Tidepool.Framework;

/// <summary>The base of a component that exists once in a run and outlives every scene.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    /// <summary>The one already on the stage, or a new one. It is null only once that one is destroyed, as when the game quits.</summary>
    public static T Instance => Stage.Current.Shared<Slot>().GetOrCreate()!;

    protected virtual void OnSingletonDestory() { }

    protected sealed override void OnDestroyed()
    {
        Stage.Shared<Slot>().applicationIsQuitting = true;
        OnSingletonDestory();
    }

    private sealed class Slot
    {
        public bool applicationIsQuitting;

        private readonly Lock _lock = new();
        private T? _instance;

        public T? GetOrCreate()
        {
            if (applicationIsQuitting)
                return null;

            lock (_lock)
                return _instance ??= FindOrMake(Stage.Current);
        }

        private static T FindOrMake(Stage stage)
        {
            var instance = stage.Root.GetBelow<T>() ?? stage.Root.Child($"(singleton) {typeof(T).FullName}").Add<T>();
            stage.Scenes.Keep(instance.Node);
            return instance;
        }
    }
}
