namespace Tidepool.Nivra.Bridges;

/// <summary>Remote values, the channel that the install came from, and the store's page of the game.</summary>
public interface IUtilsBridge
{
    bool IsInitialized { get; }

    Task<string> GetChannel();

    void RateStars();

    /// <summary>Adds to the defaults. A key that was registered before takes the new value.</summary>
    void SetDefaultRemoteCfg(Dictionary<string, object> defaultCfgs);

    /// <summary>The remote value, or else the default, or else an empty text.</summary>
    Task<string> GetRemoteConfigAsync(string key);
}
