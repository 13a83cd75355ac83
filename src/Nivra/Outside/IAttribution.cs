namespace Tidepool.Nivra.Outside;

/// <summary>The service that tells which campaign an install came from, and measures campaigns by the game's events.</summary>
public interface IAttribution
{
    bool IsDebug { get; set; }

    void SetCustomData(Dictionary<string, string> data);

    void Initialize(string? developerKey, string? appId, IAttributionReceiver receiver);

    void Start();

    void SendEvent(string name, Dictionary<string, string> values);

    /// <summary>The entries of one of its answers; none when it cannot be read.</summary>
    Dictionary<string, object> Parse(string answer);

    void WriteLog(string tag, string text);
}

/// <summary>Hears the attribution service's answers.</summary>
public interface IAttributionReceiver
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
