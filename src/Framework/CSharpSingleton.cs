namespace Tidepool.Framework;

/// <summary>The base of a plain object that exists once in a run. Its parameterless constructor may be private.</summary>
public abstract class CSharpSingleton<T>
    where T : CSharpSingleton<T>
{
    public static T Instance => Stage.Current.Shared<Slot>().GetOrCreate();

    private sealed class Slot
    {
        private readonly Lock _lock = new();
        private T? _instance;

        public T GetOrCreate()
        {
            lock (_lock)
                return _instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
    }
}
