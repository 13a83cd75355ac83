/*
 * Runs an ad from a button click to its reward. OnClick asks ShouldShowRv, then shows a ready ad,
 * or reports that none is ready and, without automatic loading, requests one. A listener
 * registered for the click passes messages to Answer, which shows an ad that became ready,
 * remembers the reward and pays it out on close. Each new listener replaces the last, and closing
 * the ad or destroying the component ends it.
 */
namespace Tidepool.Nivra.Ads;

/// <summary>Makes the button of its node play an ad, and calls back when the ad has closed with its reward earned.</summary>
public sealed class AdsButton : Component
{
    public string placement = "";
    public string chanceName = "";
    public BridgeAdType AdType;
    public Action? OnRewarded;
    public Action? OnClicked;
    public Action? OnAdNotReadyCallback;
    /// <summary>
    /// Called only when the listener starts the show, thus with automatic loading off.
    /// </summary>
    public Action? OnADShowCallback;
    public Func<bool>? ShouldShowRv;

    private Button _button = null!;
    private AdCallbackToken? _adCallbackToken;
    private bool _isAdRewarded;

    public void OnClick()
    {
        if (!IsWanted())
            return;

        if (NivraSdk.IsAdsReady(placement, AdType))
        {
            // Without automatic loading, the listener shows the ad itself as soon as it hears that one is ready.
            EnableAdListener();
            if (NivraSdk.IsAdsAutoLoadToggle())
                Show();
            return;
        }

        OnAdNotReadyCallback?.Invoke();
        if (!NivraSdk.IsAdsAutoLoadToggle())
        {
            // Listening starts before the load, so that the Ready message is heard and can start
            // the show.
            EnableAdListener();
            NivraSdk.LoadAd(placement, AdType);
        }
    }

    public void EnableAdListener()
    {
        // Ends any earlier registration and clears its reward, so repeated clicks do not pile up
        // listeners.
        DisableAdListener();
        _adCallbackToken = NivraSdk.RegisterAdCallback(placement, AdType, OnStateChanged);
    }

    public void DisableAdListener()
    {
        _isAdRewarded = false;
        _adCallbackToken?.Dispose();
        _adCallbackToken = null;
    }

    public void OnStateChanged(AdsCallbackMsg stateMsg)
    {
        try
        {
            Answer(stateMsg.adState);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            // A callback that throws ends the listening, so later messages of this show go
            // unanswered.
            DisableAdListener();
        }
    }

    protected override void OnCreated()
    {
        _button = Node.Require<Button>();
        _button.Clicked += OnClick;
    }

    protected override void OnDestroyed() => DisableAdListener();

    private bool IsWanted()
    {
        // Starts as false, so a ShouldShowRv that throws counts as a refusal; a missing one counts
        // as consent.
        var isWanted = false;
        Log.Guard(() => isWanted = ShouldShowRv?.Invoke() ?? true);
        return isWanted;
    }

    private void Answer(BridgeAdState state)
    {
        switch (state)
        {
            case BridgeAdState.Ready when !NivraSdk.IsAdsAutoLoadToggle():
                Show();
                OnADShowCallback?.Invoke();
                break;
            case BridgeAdState.Clicked:
                OnClicked?.Invoke();
                break;
            case BridgeAdState.Rewarded:
                // Only remembered here. Rewarded then Closed calls OnRewarded once; Closed alone
                // calls nothing.
                _isAdRewarded = true;
                break;
            case BridgeAdState.Closed:
                if (_isAdRewarded)
                    OnRewarded?.Invoke();
                DisableAdListener();
                break;
        }
    }

    private void Show() => NivraSdk.TryShowAdAsync(placement, AdType, chanceName).Forget();
}
