namespace Tidepool.Nivra.Outside;

/// <summary>The store's service for reviewing the game without leaving it.</summary>
public interface IStoreReview
{
    Task<ReviewRequest> RequestReviewFlow();

    /// <summary>Shows the store's form, and answers an error code, or none when all went well.</summary>
    Task<string?> LaunchReviewFlow(string reviewInfo);
}

/// <summary>What launches a review, or else the code of an error.</summary>
public sealed record ReviewRequest(string ReviewInfo, string? Error = null);
