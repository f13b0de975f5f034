/*
 * Builds the local services and registers them with an engine in a single call to Install. The
 * settings are read early because the content source, reachability, links and ads are made from
 * them. One reachability object is shared by the downloads and by whoever asks for IReachability.
 */
namespace Brumo.Services;

/// <summary>Gives an engine its store, its settings and the local implementation of every outside service.</summary>
public static class LocalServices
{
    public const string StoreFileName = "prefs.json";

    private const string ShippedBundles = "bundles";
    private const string CacheFolder = "cache";

    /// <param name="builtInBundle">The bundle whose content ships unpacked with the game, and needs no download.</param>
    public static void Install(GameEngine engine, DataFolder folder, string builtInBundle)
    {
        KeyValueStore.Main.Open(folder.PathOf(StoreFileName));
        var settings = GameSettings.Load(folder);
        // Null when no contentUrl is set, and each user then has its own fallback: reachability
        // needs no network, the remote configuration is read from the data folder, and bundles
        // come from the shipped folder.
        var content = string.IsNullOrEmpty(settings.ContentUrl) ? null : ContentSource.At(settings.ContentUrl, folder);
        var shipped = new FolderSource(AssetFiles.FullPath(ShippedBundles));
        var reachability = new LocalReachability(settings.Offline, content);
        var cache = new BundleCache(folder.PathOf(CacheFolder));

        var services = engine.Services;
        services.Add(folder);
        services.Add(settings);
        services.Add<IDevice>(new LocalDevice());
        services.Add<IReachability>(reachability);
        services.Add<IAnalytics>(new LocalAnalytics(folder));
        services.Add<ICrashReports>(new LocalCrashReports());
        services.Add<IRemoteConfigService>(new LocalRemoteConfig(content ?? new FolderSource(folder.Root)));
        // The shipped folder is passed a second time, so it stays available when content points
        // elsewhere.
        services.Add<IDownloads>(new BundleDownloads(content ?? shipped, shipped, cache, reachability, builtInBundle));
        services.Add<INotifications>(new LocalNotifications(folder.PathOf(LocalNotifications.FileName)));
        services.Add<ILinks>(new BrowserLinks(settings));
        services.Add<IAdService>(new LocalAdService(settings.Ads == GameSettings.PlaceholderAds));
        services.Add<IReview>(new LocalReview());
        services.Add<IWebClient>(new WebClient());
    }
}
