/*
 * StartRate requests a review flow and launches it only if the request gave no error, since the
 * launch takes the ReviewInfo from that request. Errors that the store returns are logged, not
 * passed to the caller.
 */
using Tidepool.Nivra.Outside;

namespace Tidepool.Game.Modes.Classic.Rating;

/// <summary>Runs the store's own review form.</summary>
public static class RateUtility
{
    /// <summary>
    /// StartRate assigns this before reading it, as the getter does not check for null.
    /// </summary>
    private static IStoreReview _reviewManager
    {
        get => PerStage<IStoreReview>.Value!;
        set => PerStage<IStoreReview>.Value = value;
    }

    public static async Task StartRate()
    {
        _reviewManager = OutsideServices.Current.NewStoreReview();
        var request = await _reviewManager.RequestReviewFlow();
        if (request.Error is not null)
            MDebug.LogWarning("requestFlowOperation {0}", request.Error);
        else if (await _reviewManager.LaunchReviewFlow(request.ReviewInfo) is { } error)
            MDebug.LogWarning("launchFlowOperation {0}", error);
        else
            MDebug.LogWarning("Review completed!");
    }
}
