using Tidepool.Game.Cards.Board;
using Tidepool.Nivra;
using Tidepool.Nivra.Ads;

namespace Tidepool.Game.Cards.Components;

/// <summary>Notes when an ad was last closed. The board itself shows none: the play modes ask for theirs.</summary>
public sealed class AdsComponent : KlondikeComponent
{
    internal int _intCount = 0;
    internal string interSource = "";
    internal float _lastAdTime = int.MinValue;

    /// <summary>The break between two games, where the board deliberately shows no interstitial.</summary>
    public void TryShowInter() { }

    protected override void OnCreated()
    {
        string[] breaks = [KlondikeEvents.GameWillEnd, KlondikeEvents.GameWillRetry, KlondikeEvents.GameWillGiveUp];
        Murro.RegisterEvent(breaks, _ => TryShowInter(), this);
        Own(NivraSdk.RegisterAdCallback(OnAdCallback));
    }

    private void OnAdCallback(AdsCallbackMsg message)
    {
        if (message is { adType: BridgeAdType.Interstitial or BridgeAdType.RewardedVideo, adState: BridgeAdState.Closed })
            _lastAdTime = (float)Stage.RealTime;
    }
}
