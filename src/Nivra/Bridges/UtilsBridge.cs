/*
 * Hands remote values to the stage's NivraFirebaseObject and reads the channel from the
 * attribution component below the stage's root, which it keeps once found.
 */
using Tidepool.Nivra.Utils;

namespace Tidepool.Nivra.Bridges;

/// <summary>Answers remote values from the main analytics service, and the install channel from the attribution service.</summary>
public sealed class UtilsBridge : IUtilsBridge
{
    private NivraAppFlyerObject? afScript;

    public bool IsInitialized => true;

    public async Task<string> GetChannel()
    {
        afScript ??= Stage.Current.Root.GetBelow<NivraAppFlyerObject>();
        // Without the component no answer can come, so it returns at once; the next call searches
        // again.
        if (afScript is not { } host)
            return NivraAppFlyerObject.UnkonwnKey;

        // Ends when an answer, good or bad, has filled the channel.
        await host.Wait.UnlessAlready(() => !string.IsNullOrEmpty(host.channel));
        return host.channel;
    }

    public void RateStars() => StorePage.Open();

    public void SetDefaultRemoteCfg(Dictionary<string, object> defaultCfgs) =>
        NivraFirebaseObject.Instance.SetDefaultRemoteCfg(defaultCfgs);

    public Task<string> GetRemoteConfigAsync(string key) => NivraFirebaseObject.Instance.GetRemoteConfigAsync(key);
}
