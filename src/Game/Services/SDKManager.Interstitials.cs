/*
 * Runs the cool-down that follows a closed interstitial or rewarded video. CheckInterAvailableTime
 * sets the seconds, and one background loop counts them down to zero.
 */
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Services;

public sealed partial class SDKManager
{
    private bool _isInterClosed;
    private int _interTimeInterval;
    private Task? _interTimer;

    /// <summary>The seconds left of the interstitials' cool-down.</summary>
    public int InterTimeInterval => _interTimeInterval;

    /// <summary>The game shows no interstitials, so this answers false at once.</summary>
    public Task<bool> ShowInterstitial(InterSourceType interSourceType, int levelTime = 0) => Task.FromResult(false);

    private void InterstitialCallback(AdsCallbackMsg callbackMsg)
    {
        Count(callbackMsg);
        _isInterClosed |= callbackMsg.adState is BridgeAdState.Closed or BridgeAdState.Error;
        if (callbackMsg.adState == BridgeAdState.Closed)
        {
            RemoteConfig.GetInterCD(out var afterInterstitial, out _);
            CheckInterAvailableTime(afterInterstitial);
        }
    }

    private void CheckInterAvailableTime(int cdTime)
    {
        _interTimeInterval = cdTime;
        // A running loop picks up the new value by itself: with 20 seconds left, a new 45 simply
        // continues from 45. A second loop would make the time run twice as fast.
        if (_interTimer is null or { IsCompleted: true })
            (_interTimer = CountDown()).Forget();
    }

    private async Task CountDown()
    {
        while (_interTimeInterval > 0)
        {
            await Stage.Current.Wait.Seconds(1);
            // Uses the value as it is after the wait, since a new cool-down may have been set
            // meanwhile.
            _interTimeInterval = Math.Max(0, _interTimeInterval - 1);
        }
    }
}
