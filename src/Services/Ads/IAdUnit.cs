namespace Brumo.Services;

/// <summary>What every kind of advert reports.</summary>
public interface IAdUnit
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    /// <summary>The advert, or the page that a banner leads to, has covered the game.</summary>
    event Action? Opened;

    event Action? Clicked;

    event Action? Closed;
}

/// <summary>A strip at the edge of the screen.</summary>
public interface IBannerAd : IAdUnit
{
    void Load(BannerSize size, BannerPosition position);

    void Display();

    void Hide();

    void Destroy();
}

/// <summary>An interstitial or a rewarded video. While one shows, the service blocks input and pauses play.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action<AdError>? ShowFailed;

    event Action? ShowSucceeded;

    /// <summary>A rewarded video was watched to its end; raised before it closes.</summary>
    event Action? RewardEarned;

    bool IsAvailable { get; }

    void Load();

    void Show();
}
