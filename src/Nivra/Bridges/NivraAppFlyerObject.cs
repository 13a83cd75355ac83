/*
 * Starts the attribution service once the component starts, with itself as the receiver, so
 * devKey, appID and isDebug must be set before then. Answers come in through the four callbacks. A
 * success is sent on as an event and searched for a source, and a failure is logged. Either way
 * channel is no longer empty afterwards, which is what UtilsBridge.GetChannel waits for.
 */
using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra.Bridges;

/// <summary>Starts the attribution service, and keeps its answer to where the install came from.</summary>
public sealed class NivraAppFlyerObject : Component, IAttributionReceiver
{
    public const string UnkonwnKey = "m_unknown";

    public string? devKey;
    public string? appID;
    public bool isDebug;

    /// <summary>Empty until the service has answered.</summary>
    public string channel = "";
    public Action? OnInitialized;

    private readonly IAttribution _service = OutsideServices.Current.Attribution;

    public void onConversionDataSuccess(string conversionData)
    {
        _service.SendEvent("conversion_data", new() { ["data"] = conversionData });
        TakeChannel(conversionData);
    }

    public void onConversionDataFail(string error) => Fail("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData)
    {
        _service.SendEvent("attribution_data", new() { ["data"] = attributionData });
        _service.WriteLog("onAppOpenAttribution", attributionData);
        TakeChannel(attributionData);
    }

    public void onAppOpenAttributionFailure(string error) => Fail("onAppOpenAttributionFailure", error);

    protected override void OnStarted()
    {
        _service.IsDebug = isDebug;
        _service.Initialize(devKey, appID, this);
        _service.Start();
        OnInitialized?.Invoke();
    }

    private void TakeChannel(string answer)
    {
        // A later source replaces an earlier one, and also the unknown mark. An answer without a
        // text under this key leaves a known channel alone.
        if (_service.Parse(answer).GetValueOrDefault("media_source") is string source)
            channel = source;
        SettleForUnknown();
    }

    private void Fail(string tag, string error)
    {
        SettleForUnknown();
        _service.WriteLog(tag, error);
    }

    private void SettleForUnknown()
    {
        // Fills only an empty channel, so a failure after a success doesn't wipe the source.
        if (channel == "")
            channel = UnkonwnKey;
    }
}
