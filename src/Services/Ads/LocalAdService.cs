/*
 * Answers ad requests on this computer after a short timer instead of asking a network. Each ad
 * object holds the service and sends its loads through AnswerLoad, which picks success or an
 * error. The full-screen ads also read shared state back from it: whether either card is up, and
 * whether the application is paused. Initialize has to come before a load, or the load fails.
 */
namespace Brumo.Services;

/// <summary>An ad service without a network: it has nothing to show, or else plain cards that stand for adverts.</summary>
public sealed class LocalAdService : IAdService
{
    private const float LoadSeconds = 0.5f;
    private const int InterstitialSeconds = 3;
    private const int RewardedSeconds = 5;

    private static readonly AdInfo Placeholder = new("placeholder");

    private readonly bool _showsPlaceholders;
    private readonly LocalFullScreenAd _interstitial;
    private readonly LocalFullScreenAd _rewarded;
    private bool _isInitialized;

    public LocalAdService(bool showsPlaceholders)
    {
        _showsPlaceholders = showsPlaceholders;
        // The ads get the service while it is still being built, which works because their
        // constructors only keep the reference.
        _interstitial = new LocalFullScreenAd(this, "Interstitial", InterstitialSeconds, givesReward: false);
        _rewarded = new LocalFullScreenAd(this, "Rewarded video", RewardedSeconds, givesReward: true);
        Banner = new LocalBannerAd(this);
    }

    public IBannerAd Banner { get; }

    public IFullScreenAd Interstitial => _interstitial;

    public IFullScreenAd Rewarded => _rewarded;

    public bool ManualRewardedLoad { get; set; }

    public bool AdapterDebugging { get; set; }

    public AdSegment? Segment { get; private set; }

    /// <summary>Whether a full-screen card covers the game.</summary>
    public bool IsShowing => _interstitial.IsShowing || _rewarded.IsShowing;

    internal bool IsApplicationPaused { get; private set; }

    public void Initialize(string appKey) => _isInitialized = true;

    public void SetSegment(AdSegment segment) => Segment = segment;

    public void ValidateIntegration() => Log.Info($"[Ads] initialised: {_isInitialized}, placeholder cards: {_showsPlaceholders}");

    public void SetApplicationPaused(bool paused) => IsApplicationPaused = paused;

    internal Timer AnswerLoad(string kind, Action<AdInfo> loaded, Action<AdError> failed)
    {
        if (AdapterDebugging)
        {
            Log.Info($"[Ads] loading: {kind}");
        }

        // The outcome is fixed when the load is asked for, not when the timer ends: calling
        // Initialize 0.2 s after a load still gives NotInitialized at 0.5 s.
        var error = !_isInitialized ? AdError.NotInitialized : _showsPlaceholders ? null : AdError.NoFill;
        // Unscaled time lets a load finish while a full-screen card holds Time.Scale at 0.
        return Timer.Start(owner: null, LoadSeconds, error is null ? () => loaded(Placeholder) : () => failed(error), unscaled: true);
    }
}
