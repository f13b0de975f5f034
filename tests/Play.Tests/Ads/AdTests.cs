namespace Brumo.Play.Tests;

/// <summary>What the tests of the ad policy share.</summary>
public abstract class AdTests
{
    protected const string Placeholders = """{"ads":"placeholder"}""";
    protected const string Offline = """{"ads":"placeholder","offline":true}""";

    /// <summary>Longer than any card or popup stays.</summary>
    protected const float CardSeconds = 6;

    protected static AdsManager Ads => AdsManager.Instance!;

    protected static AdsSettings Settings => RemoteConfig.AdsSettings;

    private protected static TestGame WithInterstitialLoaded()
    {
        var game = TestGame.InEmptyLobby(Placeholders);
        Ads.DownloadInterstitialOnFtueDemand();
        game.Wait(seconds: 1);
        return game;
    }

    /// <summary>Lets a loaded advert lapse, as another showing of it would.</summary>
    private protected static void UseUp(IFullScreenAd ad) => ((LocalFullScreenAd)ad).IsAvailable = false;

    private protected static void GoTo(TestGame game, string scene)
    {
        EmptyScene.StandInFor(scene);
        SceneManager.LoadAsync(scene).Forget();
        game.Wait(seconds: 0.1f);
    }
}
