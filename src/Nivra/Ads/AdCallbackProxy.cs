/*
 * Turns the messages about one placement and ad type into a single awaited answer: the constructor
 * registers Hear, which sets flags that WaitForClose waits on before it ends the registration.
 */
namespace Tidepool.Nivra.Ads;

/// <summary>Waits for the end of one show.</summary>
internal sealed class _AdCallbackProxy
{
    private readonly AdCallbackToken _token;
    private BridgeAdState _adState;
    private bool _adEnd;
    private bool _isRewarded;

    public _AdCallbackProxy(string placement, BridgeAdType adType) => _token = NivraSdk.RegisterAdCallback(placement, adType, Hear);

    public async Task<BridgeAdState> WaitForClose()
    {
        await Stage.Current.Wait.Until(() => _adEnd);
        _token.Dispose();
        return _isRewarded ? BridgeAdState.Rewarded : BridgeAdState.Closed;
    }

    private void Hear(AdsCallbackMsg message)
    {
        _adState = message.adState;
        // Adds up and never resets, so Rewarded followed by Closed still answers Rewarded.
        _isRewarded |= _adState == BridgeAdState.Rewarded;
        _adEnd |= _adState is BridgeAdState.Closed or BridgeAdState.Error or BridgeAdState.Rewarded;
    }
}
