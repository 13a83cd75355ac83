using Tidepool.Nivra.Ads;

namespace Tidepool.Nivra.Outside;

/// <summary>What the mediation service can report of an ad unit.</summary>
public enum MediationEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
    Expanded,
    Collapsed,
}

/// <summary>One report of the mediation service.</summary>
public sealed record MediationEvent(
    MediationEventKind Kind, BridgeAdType AdType, string AdUnitId, ServedAd Ad, int ErrorCode = 0, string ErrorText = "");

/// <summary>What the mediation service knows of the ad that fills a unit.</summary>
public sealed record ServedAd(string AdUnitId, string NetworkName, string NetworkPlacement, double Revenue);
