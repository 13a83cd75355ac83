namespace Tidepool.Nivra.Ads;

/// <summary>One ad placement of the settings.</summary>
public sealed class NivraAdItem
{
    public BridgeAdType adType;
    public string placement = "";

    /// <summary>The ad unit that fills it. Several placements may share one.</summary>
    public string adId = "";

    /// <summary>The occasion of its latest show.</summary>
    public string chanceName = "";
}
