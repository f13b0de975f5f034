namespace Brumo.Services;

/// <summary>Fetches bundles of sounds on demand and keeps them. The clips of a bundle that is on the device can be played by key.</summary>
public interface IDownloads
{
    /// <summary>The bytes still to fetch: 0 when the bundle is on the device.</summary>
    /// <exception cref="ServiceException">The bundle is not known.</exception>
    long GetDownloadSize(string bundle);

    /// <summary>Starts a download, or joins the one that is running for this bundle.</summary>
    Download Start(string bundle);

    void ClearCache(string bundle);
}
