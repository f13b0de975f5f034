namespace Brumo.Services;

/// <summary>Supplies adverts. It answers every load and every show with an event, later and on the main thread.</summary>
public interface IAdService
{
    IBannerAd Banner { get; }

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    /// <summary>Rewarded videos are loaded only on request.</summary>
    bool ManualRewardedLoad { get; set; }

    /// <summary>Every request is written to the log.</summary>
    bool AdapterDebugging { get; set; }

    void Initialize(string appKey);

    void SetSegment(AdSegment segment);

    /// <summary>Writes to the log whether the service is ready for use.</summary>
    void ValidateIntegration();

    void SetApplicationPaused(bool paused);
}
