namespace Tidepool.Nivra.Ads;

// Registrations come and go only between two batches, so their list never changes while it is walked.
public abstract partial class AdsBaseBridge
{
    private readonly List<AdCallbackToken> _adCallbackTokens = [];
    private readonly List<AdCallbackToken> _additionTokens = [];
    private readonly List<AdCallbackToken> _removalTokens = [];
    private bool _hadHandleSDKInitialized;

    public virtual AdCallbackToken RegisterAdCallback(string placement, BridgeAdType adType, Action<AdsCallbackMsg>? onAdCallback)
    {
        var token = new AdCallbackToken(this, placement, adType, onAdCallback);
        if (IsAdsReady(placement, adType))
            token.Offer(new AdsCallbackMsg(adType, BridgeAdState.Ready, placement));
        _additionTokens.Add(token);
        return token;
    }

    public virtual void UnRegisterAdCallback(AdCallbackToken token) => _removalTokens.Add(token);

    public virtual void Update()
    {
        _adCallbackTokens.AddRange(_additionTokens);
        _additionTokens.Clear();
        if (!_hadHandleSDKInitialized)
        {
            _hadHandleSDKInitialized = true;
            _adCallbackTokens.ForEach(static token => token.onSDKInitializedCallback?.Invoke());
        }

        DeliverQueued();

        // One that was made and ended within this batch is still pending, and must not become active afterwards.
        foreach (var token in _removalTokens)
        {
            _adCallbackTokens.Remove(token);
            _additionTokens.Remove(token);
        }

        _removalTokens.Clear();
    }

    private void DeliverQueued()
    {
        lock (_queueLock)
        {
            while (_callbackMsgQueue.TryDequeue(out var message))
            {
                KeepLoading(message);
                foreach (var token in _adCallbackTokens)
                    token.Offer(message);
            }
        }
    }
}
