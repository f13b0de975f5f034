namespace Brumo.Services;

/// <summary>A desktop has no rating dialog, and says so; callers then turn to the store page.</summary>
public sealed class LocalReview : IReview
{
    public Task<(ReviewErrorCode Status, ReviewInfo? Info)> RequestReviewFlow() =>
        Task.FromResult<(ReviewErrorCode, ReviewInfo?)>((ReviewErrorCode.ErrorRequestingFlow, null));

    public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info) => Task.FromResult(ReviewErrorCode.ErrorLaunchingFlow);
}
