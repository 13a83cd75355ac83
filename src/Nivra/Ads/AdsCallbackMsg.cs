namespace Tidepool.Nivra.Ads;

/// <summary>One event of one ad.</summary>
public sealed class AdsCallbackMsg(
    BridgeAdType adType, BridgeAdState adState, string placement, string chanceName = "", string network = "", double revenue = 0,
    int errorCode = 0, string errorMsg = "", string adId = "", string adUnitId = "", string networkPlacement = "")
{
    public readonly BridgeAdType adType = adType;
    public readonly BridgeAdState adState = adState;

    /// <summary>The game's name for the place of the ad.</summary>
    public readonly string placement = placement;

    /// <summary>The ad network's name for it.</summary>
    public readonly string networkPlacement = networkPlacement;
    public readonly string adUnitId = adUnitId;

    /// <summary>The ad unit by which the outcome of a load finds the placements that wait for it.</summary>
    public readonly string adId = adId;

    /// <summary>In US dollars.</summary>
    public readonly double revenue = revenue;
    public readonly int errorCode = errorCode;
    public readonly string errorMsg = errorMsg;

    /// <summary>The occasion on which the ad was asked for.</summary>
    public readonly string chanceName = chanceName;
    public readonly string network = network;
}
