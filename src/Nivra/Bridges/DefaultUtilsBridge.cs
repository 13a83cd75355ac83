using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Bridges;

/// <summary>The utilities of a build without remote configuration: every value is its default.</summary>
public sealed class DefaultUtilsBridge : IUtilsBridge
{
    private readonly RemoteDefaults _defaultRemoteCfgs = [];

    public bool IsInitialized => true;

    public Task<string> GetChannel() => Task.FromResult("unknown");

    public void RateStars() => StorePage.Open();

    public void SetDefaultRemoteCfg(Dictionary<string, object> defaultCfgs) => _defaultRemoteCfgs.Register(defaultCfgs);

    public Task<string> GetRemoteConfigAsync(string key) => Task.FromResult(_defaultRemoteCfgs.TextOf(key));
}
