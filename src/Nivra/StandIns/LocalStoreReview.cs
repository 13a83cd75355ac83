using Tidepool.Nivra.Outside;

namespace Tidepool.Nivra.StandIns;

/// <summary>A desktop has no store to review the game in, and says so.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    private const string NoStore = "StoreNotFound";

    public Task<ReviewRequest> RequestReviewFlow() => Task.FromResult(new ReviewRequest("", NoStore));

    public Task<string?> LaunchReviewFlow(string reviewInfo) => Task.FromResult<string?>(NoStore);
}
