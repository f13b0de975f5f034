/*
 * Brings bundles of voices onto the device and registers their clips for playing. Start hands out
 * a Download and sets Run going, which fetches a bundle that is not there yet: Fetch looks it up
 * in the source's catalogue, and Receive checks the bytes while they are written to the cache's
 * archive file. Clips are registered only once the cache has the folder in place. The constructor
 * registers bundles from earlier runs, after a check of their headers. A failed download surfaces
 * through its Completion, while file errors in the upkeep of the cache are only logged.
 */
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
    /// <summary>
    /// Read at the first question about a size and then kept. Null means there is no such file,
    /// which Find reports as a ServiceException.
    /// </summary>
    private readonly Lazy<string?> _shippedCatalogue;
    /// <summary>
    /// The latest download of each bundle. A finished one stays until the next Start replaces it.
    /// </summary>
    private readonly Dictionary<string, Download> _downloads = [];

    /// <param name="shipped">Its catalogue answers for sizes, so that asking never needs the network.</param>
    public BundleDownloads(ContentSource source, FolderSource shipped, BundleCache cache, IReachability reachability, string builtInBundle)
    {
        (_source, _cache, _reachability, _builtInBundle) = (source, cache, reachability, builtInBundle);
        var catalogue = shipped.PathOf(BundleCatalogue.FileName);
        _shippedCatalogue = new Lazy<string?>(() => File.Exists(catalogue) ? File.ReadAllText(catalogue) : null);
        OnCache("read", () =>
        {
            _cache.DeleteLeftovers(DateTime.UtcNow);
            _cache.Bundles.Where(bundle => bundle != _builtInBundle).ToList().ForEach(AddCachedClips);
        });
    }

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The size comes from the shipped catalogue, but Fetch holds the archive to the one the source
    /// gives at that time.
    /// </summary>
    public long GetDownloadSize(string bundle) => IsOnDevice(bundle) ? 0 : BundleCatalogue.Find(_shippedCatalogue.Value, bundle).size;

    public Download Start(string bundle)
    {
        // Callers that ask during a download share it. After it has ended, well or badly, a new
        // one is made, so a failed download can be tried again.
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
        // The clips are withdrawn before their files are deleted, so that none stays registered
        // without its file.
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
        // The network matters only for a bundle that is not on the device, so the others work
        // offline.
        if (!IsOnDevice(bundle))
        {
            if (!_reachability.IsReachable)
            {
                throw new ServiceException("There is no network.");
            }

            // AddClips waits for the fetch to return, by when the archive has been checked,
            // unpacked and moved into place.
            AddClips(await OutsideCall.Run(TimeLimit, token => Fetch(bundle, download, token)));
        }

        // Needed for a bundle already on the device, where no bytes arrive to move the progress.
        download.Progress = 1;
    }

    /// <summary>Lets the voices of a bundle that was fetched in an earlier run be played, or drops the bundle if one of them is damaged.</summary>
    private void AddCachedClips(string bundle)
    {
        try
        {
            // The check comes before the clips are added, so a damaged bundle is never registered.
            // Once its folder is removed, IsOnDevice turns false and the next Start fetches it
            // again.
            _cache.CheckHeaders(bundle);
            AddClips(bundle);
        }
        catch (Exception damaged) when (damaged is InvalidDataException || damaged.IsFileError())
        {
            Log.Warning($"The downloaded voices of {bundle} are deleted, to be fetched again when the language is chosen: {damaged.Message}");
            OnCache("delete", () => _cache.Remove(bundle));
        }
    }

    /// <summary>Lets the voices of a bundle in the cache be played, and nothing else that its folder may hold.</summary>
    private void AddClips(string bundle) => AudioClips.AddFolder(_cache.FolderOf(bundle), BundleCache.ClipPattern(bundle));

    /// <returns>The bundle, now in the cache.</returns>
    private async Task<string> Fetch(string bundle, Download download, CancellationToken token)
    {
        var entry = BundleCatalogue.Find(await _source.ReadTextAsync(BundleCatalogue.FileName, token), bundle);
        // Refused from the catalogue alone, before the archive is opened. Exactly 67,108,864 bytes
        // still pass.
        if (entry.size > BundleCache.MaxBytes)
        {
            throw new ServiceException($"{entry.file} would be {entry.size} bytes, more than a bundle of voices may be.");
        }

        await using var incoming = await _source.OpenAsync(entry.file, token) ?? throw new ServiceException($"{entry.file} is missing.");
        // Receive runs inside AddAsync, so when it throws, nothing is unpacked and the cache
        // deletes the partial folder.
        await _cache.AddAsync(bundle, archive => Receive(incoming, archive, entry, download, token));
        return bundle;
    }

    /// <summary>Writes the archive as it arrives, never more of it than the catalogue promises, and checks it.</summary>
    private static async Task Receive(Stream incoming, Stream archive, BundleCatalogue.Entry entry, Download download, CancellationToken token)
    {
        using var checksum = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var chunk = new byte[ChunkSize];
        var received = 0L;
        while (await incoming.ReadAsync(chunk, token) is var count and > 0)
        {
            received += count;
            // Tested before the chunk is written: with a size of 50,000, chunks of 32,768 and
            // 20,000 make 52,768, and the second never reaches the disk.
            if (received > entry.size)
            {
                throw new ServiceException($"{entry.file} is larger than the {entry.size} bytes that {BundleCatalogue.FileName} gives.");
            }

            checksum.AppendData(chunk, 0, count);
            await archive.WriteAsync(chunk.AsMemory(0, count), token);
            // The size cannot be 0 here, since at least one byte has come and the total is not
            // above it. For the same reason the progress never passes 1.
            download.Progress = (float)received / entry.size;
        }

        // An archive that ends early is caught here too, as its length is not compared.
        // ToHexString gives capitals, so case is ignored to accept a catalogue in small letters.
        if (!Convert.ToHexString(checksum.GetHashAndReset()).Equals(entry.sha256, StringComparison.OrdinalIgnoreCase))
        {
            throw new ServiceException($"{entry.file} arrived damaged: its checksum is wrong.");
        }
    }
}
