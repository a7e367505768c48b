namespace Pellan.Platform;

/// <summary>The store's in-app review: ask for a flow, then launch it. Both answer through an operation that is polled.</summary>
public interface IReviewManager
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(ReviewOperation request);
}

/// <summary>A step of the review flow that may not have ended yet.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; set; }

    /// <summary>Null when all went well.</summary>
    public string? Error { get; set; }
}
