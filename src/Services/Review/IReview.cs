namespace Brumo.Services;

/// <summary>A store's own rating dialog. Both calls always complete.</summary>
public interface IReview
{
    Task<ReviewErrorCode> RequestReviewFlow();

    /// <summary>Shows the dialog that the last request prepared.</summary>
    Task<ReviewErrorCode> LaunchReviewFlow();
}

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}
