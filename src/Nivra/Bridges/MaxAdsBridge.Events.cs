/*
 * Turns the mediation service's events into ad callback messages. OnServiceEvent splits them in
 * two: the end of a load goes to the items that GetLoadingAdItem gives for the unit, and
 * everything else goes to the one item that GetShowingAdItem gives. Both paths finish in
 * EnqueueAdCallback, through Tell or TellFailure. The set _firstLoads is shared with LoadAllAds,
 * which fills it while OnLoadEnded empties it.
 */
using Tidepool.Nivra.Ads;
using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra.Bridges;

// The service speaks of ad units; the game's messages speak of the placements that are loading or were last shown on them.
public sealed partial class MaxAdsBridge
{
    private void OnServiceEvent(MediationEvent news)
    {
        if (news.Kind is MediationEventKind.Loaded or MediationEventKind.LoadFailed)
            OnLoadEnded(news);
        else
            _getShowingAD(news.AdUnitId, item => OnShowEvent(news, item));
    }

    private void OnLoadEnded(MediationEvent news)
    {
        var items = GetLoadingAdItem(news.AdUnitId);
        // Removed whatever the outcome, so a success also ends the unit's first load and a later
        // failure isn't taken for one. The lookup in AdsIDHash below can't miss, since LoadAllAds
        // adds units from that same table.
        var wasFirstLoad = _firstLoads.Remove(news.AdUnitId);
        if (news.Kind == MediationEventKind.Loaded)
        {
            foreach (var item in items)
                Tell(news, BridgeAdState.Ready, item, news.AdType == BridgeAdType.Banner ? item.chanceName : "", news.Ad.Revenue);
            return;
        }

        // Nobody waits for a first load, but unless its failure is told it is never retried and the run has no ads.
        if (wasFirstLoad && items.Count == 0)
            items.Add(NivraSdk.Settings.AdsIDHash[news.AdUnitId]);
        foreach (var item in items)
            TellFailure(news, BridgeAdState.LoadFail, item, chanceName: "", network: "");
    }

    private void OnShowEvent(MediationEvent news, NivraAdItem item)
    {
        switch (news.Kind)
        {
            case MediationEventKind.DisplayFailed:
                TellFailure(news, BridgeAdState.ShownFail, item, item.chanceName, news.Ad.NetworkName);
                break;
            case MediationEventKind.Displayed:
                Tell(news, BridgeAdState.Shown, item, item.chanceName, news.Ad.Revenue);
                break;
            // A banner's click carries its revenue and no chance name; the next case does the
            // reverse for the other kinds.
            case MediationEventKind.Clicked when news.AdType == BridgeAdType.Banner:
                Tell(news, BridgeAdState.Clicked, item, "", news.Ad.Revenue);
                break;
            case MediationEventKind.Clicked:
                Tell(news, BridgeAdState.Clicked, item, item.chanceName);
                break;
            case MediationEventKind.Hidden or MediationEventKind.Expanded or MediationEventKind.Collapsed:
                Tell(news, BridgeAdState.Closed, item, item.chanceName);
                break;
            case MediationEventKind.RewardReceived:
                Tell(news, BridgeAdState.Rewarded, item, item.chanceName);
                break;
            case MediationEventKind.RevenuePaid:
                // The message takes its kind of ad from the placement's settings, not from the
                // event.
                Tell(news with { AdType = item.adType }, BridgeAdState.RevenuePaid, item, item.chanceName, news.Ad.Revenue);
                break;
        }
    }

    private void _getShowingAD(string adUnitId, Action<NivraAdItem> callback)
    {
        // With no item showing on the unit there is no placement to name, so the event is dropped.
        if (GetShowingAdItem(adUnitId) is { } item)
            callback(item);
    }

    private void Tell(MediationEvent news, BridgeAdState state, NivraAdItem item, string chanceName, double revenue = 0) =>
        EnqueueAdCallback(new AdsCallbackMsg(
            news.AdType, state, item.placement, chanceName, news.Ad.NetworkName, revenue,
            adId: news.AdUnitId, adUnitId: news.Ad.AdUnitId, networkPlacement: news.Ad.NetworkPlacement));

    /// <summary>
    /// One failure becomes two messages, Error first and then the specific state. A failed load
    /// thus gives Error and LoadFail, and a listener that counts failures must pick one of them.
    /// </summary>
    private void TellFailure(MediationEvent news, BridgeAdState failure, NivraAdItem item, string chanceName, string network)
    {
        foreach (var state in (BridgeAdState[])[BridgeAdState.Error, failure])
        {
            EnqueueAdCallback(new AdsCallbackMsg(
                news.AdType, state, item.placement, chanceName, network, revenue: 0, news.ErrorCode, news.ErrorText, news.AdUnitId));
        }
    }
}
