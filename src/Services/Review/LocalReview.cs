namespace Brumo.Services;

/// <summary>A desktop has no rating dialog, and says so; callers then turn to the store page.</summary>
public sealed class LocalReview : IReview
{
    public Task<ReviewErrorCode> RequestReviewFlow() => Task.FromResult(ReviewErrorCode.ErrorRequestingFlow);

    public Task<ReviewErrorCode> LaunchReviewFlow() => Task.FromResult(ReviewErrorCode.ErrorLaunchingFlow);
}
