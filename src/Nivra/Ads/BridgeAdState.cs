namespace Tidepool.Nivra.Ads;

/// <summary>What has happened to an ad.</summary>
public enum BridgeAdState
{
    Load,
    Ready,
    WillShow,
    Shown,
    ShownFail,
    Opened,
    Clicked,
    Closed,

    /// <summary>Comes right before <see cref="LoadFail"/> or <see cref="ShownFail"/>.</summary>
    Error,
    LoadFail,
    PlayEnded,
    Rewarded,
    RevenuePaid,
    NotReady,
    Unknown,
}
