namespace VORN.Helpers;

/// <summary>When banners and interstitials show. Field names are the JSON keys; times are in seconds.</summary>
public sealed class AdsSettings
{
    public BannerTimer bannerTimer = new();
    public InterstitialTimer interstitialTimer = new();
    public FreezeTimer freezeTimer = new();
    public ReturnTimer returnTimer = new();
    public FtueAds ftueAds = new();
}

/// <summary>The banner at the bottom, and the devices it is allowed on.</summary>
public sealed class BannerTimer
{
    public bool isActive;
    public bool phone;
    public bool tablet;
}

/// <summary>The interstitial between stages.</summary>
public sealed class InterstitialTimer
{
    public bool isActive = true;

    /// <summary>Without a network, the no-internet popup takes one in this many slots.</summary>
    public int noInternetCounter = 5;

    public bool isActiveCasual;

    /// <summary>The load delay, by the session number from which it applies.</summary>
    public KeyValuePair<int, int>[] timer = [new(1, 80), new(2, 75), new(5, 70)];

    public int infinCasualTimer = 100;

    /// <summary>Whether the slot is ready when the lobby first opens, and from which session on.</summary>
    public KeyValuePair<bool, int> isSlotActiveOnStartSession = new(true, 2);
}

/// <summary>The interstitial after a time without input.</summary>
public sealed class FreezeTimer
{
    public bool isActive = true;
    public int timer = 45;
}

/// <summary>The interstitial on coming back to the game.</summary>
public sealed class ReturnTimer
{
    public bool isActive;
}

/// <summary>The interstitial during the first vehicle's play.</summary>
public sealed class FtueAds
{
    public bool isActive;
    public int timer = 60;
}
