namespace Brumo.Services;

/// <summary>A store's own rating dialog. Both calls always complete.</summary>
public interface IReview
{
    /// <summary>Prepares the dialog. Without an error the answer holds it.</summary>
    Task<(ReviewErrorCode Status, ReviewInfo? Info)> RequestReviewFlow();

    /// <summary>Shows the dialog that a request prepared.</summary>
    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info);
}

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}
