using System.Security.Cryptography;

namespace Brumo.Services;

/// <summary>Downloads zipped bundles from a content source, checks them against its catalogue and unpacks them into the cache.</summary>
public sealed class BundleDownloads : IDownloads
{
    private const int ChunkSize = 32 * 1024;

    private readonly ContentSource _source;
    private readonly BundleCache _cache;
    private readonly IReachability _reachability;
    private readonly string _builtInBundle;
    private readonly Lazy<string?> _shippedCatalogue;
    private readonly Dictionary<string, Download> _downloads = [];

    /// <param name="shipped">Its catalogue answers for sizes, so that asking never needs the network.</param>
    public BundleDownloads(ContentSource source, FolderSource shipped, BundleCache cache, IReachability reachability, string builtInBundle)
    {
        (_source, _cache, _reachability, _builtInBundle) = (source, cache, reachability, builtInBundle);
        var catalogue = shipped.PathOf(BundleCatalogue.FileName);
        _shippedCatalogue = new Lazy<string?>(() => File.Exists(catalogue) ? File.ReadAllText(catalogue) : null);
        OnCache("read", () => _cache.Bundles.ToList().ForEach(bundle => AudioClips.AddFolder(_cache.FolderOf(bundle))));
    }

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(60);

    public long GetDownloadSize(string bundle) => IsOnDevice(bundle) ? 0 : BundleCatalogue.Find(_shippedCatalogue.Value, bundle).size;

    public Download Start(string bundle)
    {
        if (_downloads.TryGetValue(bundle, out var running) && !running.Completion.IsCompleted)
        {
            return running;
        }

        var download = _downloads[bundle] = new Download();
        download.Completion = Run(bundle, download);
        return download;
    }

    public void ClearCache(string bundle)
    {
        AudioClips.RemoveFolder(_cache.FolderOf(bundle));
        OnCache("clear", () => _cache.Remove(bundle));
    }

    private static void OnCache(string verb, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Cannot {verb} the downloaded voices: {error.Message}");
        }
    }

    private bool IsOnDevice(string bundle) => bundle == _builtInBundle || _cache.Has(bundle);

    private async Task Run(string bundle, Download download)
    {
        if (!IsOnDevice(bundle))
        {
            if (!_reachability.IsReachable)
            {
                throw new ServiceException("There is no network.");
            }

            AudioClips.AddFolder(await OutsideCall.Run(TimeLimit, token => Fetch(bundle, download, token)));
        }

        download.Progress = 1;
    }

    private async Task<string> Fetch(string bundle, Download download, CancellationToken token)
    {
        var entry = BundleCatalogue.Find(await _source.ReadTextAsync(BundleCatalogue.FileName, token), bundle);
        await using var incoming = await _source.OpenAsync(entry.file, token) ?? throw new ServiceException($"{entry.file} is missing.");
        using var archive = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (archive.Length <= entry.size && await incoming.ReadAsync(chunk, token) is var count and > 0)
        {
            archive.Write(chunk, 0, count);
            download.Progress = Math.Min(1, (float)archive.Length / entry.size);
        }

        archive.Position = 0;
        if (!Convert.ToHexString(SHA256.HashData(archive)).Equals(entry.sha256, StringComparison.OrdinalIgnoreCase))
        {
            throw new ServiceException($"{entry.file} arrived damaged: its checksum is wrong.");
        }

        _cache.Add(bundle, archive);
        return _cache.FolderOf(bundle);
    }
}
