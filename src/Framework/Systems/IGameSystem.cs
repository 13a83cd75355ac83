namespace Tidepool.Framework.Systems;

/// <summary>A feature that lives for the whole run, as the <see cref="GameManager"/> drives it.</summary>
public interface IGameSystem
{
    bool IsInitialized { get; }

    IReadOnlyList<IDisposable> Disposables { get; }

    void Upgrade();

    void Init();

    void Start();

    void UnInit();

    void AddDisposeable(IDisposable disposable);
}
