/*
 * Takes in ad messages from the services and decides their order before Update delivers them. Most
 * go straight into the queue. A rewarded video that closes before its reward is reported has its
 * close held back, until the reward arrives or a short wait runs out. The queue, the held close
 * and the reward flag are all used under one lock.
 */
using Tidepool.Nivra.Logging;

namespace Tidepool.Nivra.Ads;

public abstract partial class AdsBaseBridge
{
    private const float LateRewardSeconds = 1;

    // Re-entrant, because a callback that runs while the queue is drained may queue more.
    private readonly Lock _queueLock = new();
    private readonly Queue<AdsCallbackMsg> _callbackMsgQueue = [];
    private AdsCallbackMsg? _closeCallbackMsg;
    /// <summary>
    /// True from a video's reward until its close, when the two are reported in that order.
    /// </summary>
    private bool _isRewarded;

    /// <summary>Queues a message, from any thread. A video's reward is put before its close, whichever was reported first.</summary>
    protected void EnqueueAdCallback(AdsCallbackMsg adsCallbackMsg)
    {
        lock (_queueLock)
        {
            switch (adsCallbackMsg.adType, adsCallbackMsg.adState)
            {
                case (BridgeAdType.RewardedVideo, BridgeAdState.Closed) when !_isRewarded:
                    // A close still held from an earlier video goes out first, since the single
                    // field would otherwise lose it.
                    ReleaseHeldClose();
                    _closeCallbackMsg = adsCallbackMsg;
                    // The reporting thread may be any thread, so the wait is started through the
                    // stage.
                    _stage.Post(() => AwaitLateReward(adsCallbackMsg).Forget());
                    break;
                case (BridgeAdType.RewardedVideo, BridgeAdState.Rewarded) when _closeCallbackMsg is not null:
                    // Closed then Rewarded comes out as Rewarded, Closed. The flag stays false,
                    // because this video's close is already dealt with and the next one must start
                    // afresh.
                    _callbackMsgQueue.Enqueue(adsCallbackMsg);
                    ReleaseHeldClose();
                    break;
                case (BridgeAdType.RewardedVideo, BridgeAdState.Rewarded or BridgeAdState.Closed):
                    _isRewarded = adsCallbackMsg.adState == BridgeAdState.Rewarded;
                    _callbackMsgQueue.Enqueue(adsCallbackMsg);
                    break;
                default:
                    _callbackMsgQueue.Enqueue(adsCallbackMsg);
                    break;
            }
        }
    }

    /// <summary>Queues a bare message for each state, in order.</summary>
    protected void Report(BridgeAdType adType, string placement, params ReadOnlySpan<BridgeAdState> states)
    {
        foreach (var state in states)
            EnqueueAdCallback(new AdsCallbackMsg(adType, state, placement));
    }

    private async Task AwaitLateReward(AdsCallbackMsg close)
    {
        // Logged as soon as a close is held, before it is known whether a reward follows, so a
        // video that earns nothing is logged too.
        NivraSdk.LogEvent(
            NivraLogDefine.ExceptionEventKey,
            new() { ["nivra_exception"] = "AD Reward Callback After Closed", ["nivra_network"] = close.network },
            IsSendThinking: true);
        await _stage.Wait.Seconds(LateRewardSeconds);
        lock (_queueLock)
        {
            // Compares references: if a reward has released this close, or a newer close has taken
            // its place, there is nothing left to do here.
            if (_closeCallbackMsg == close)
                ReleaseHeldClose();
        }
    }

    /// <summary>
    /// Callers must hold the queue lock. Does nothing when no close is held.
    /// </summary>
    private void ReleaseHeldClose()
    {
        if (_closeCallbackMsg is not null)
            _callbackMsgQueue.Enqueue(_closeCallbackMsg);
        _closeCallbackMsg = null;
    }
}
