using System.IO.Compression;

namespace Brumo.Services;

/// <summary>
/// Unpacked bundles of voices, a folder each. A folder appears under its name only when it is complete, and holds nothing but
/// the voices of its language: files named like <c>Line_French.ogg</c> in the bundle <c>French</c>.
/// </summary>
public sealed class BundleCache(string root)
{
    /// <summary>The most that a bundle may weigh, packed or unpacked.</summary>
    public const long MaxBytes = 64L * 1024 * 1024;

    /// <summary>
    /// The longest that a voice may last. Play often waits for a line to end, so the script keeps every line under 3 s, and the
    /// longest of all the shipped languages lasts 2.9 s: this leaves room for a slower speaker, and holds nobody up for long.
    /// </summary>
    public const float LongestClipSeconds = 10;

    // Voices are compressed already and barely shrink in a zip: anything that grows much more is not a bundle of voices.
    private const int MaxUnpackedPerPackedByte = 4;
    private const string PartialPrefix = ".partial-";
    private const string ArchiveName = "bundle.zip";
    private const string VoicesName = "voices";
    private const int ChunkSize = 64 * 1024;

    // Each download has a folder of its own, so another running copy may be at work in a young one.
    private static readonly TimeSpan PartialLifetime = TimeSpan.FromDays(1);

    public IEnumerable<string> Bundles => Directory.Exists(root)
        ? Directory.GetDirectories(root).Select(folder => Path.GetFileName(folder)).Where(name => !name.StartsWith(PartialPrefix))
        : [];

    /// <summary>The names of the files that a bundle may hold, as a pattern.</summary>
    public static string ClipPattern(string bundle) => $"*{ClipEnding(bundle)}";

    public string FolderOf(string bundle) => DataFolder.IsPlainFileName(bundle)
        ? Path.Combine(root, bundle)
        : throw new ServiceException($"\"{bundle}\" is not the name of a bundle.");

    public bool Has(string bundle) => Directory.Exists(FolderOf(bundle));

    /// <summary>
    /// Lets <paramref name="receive"/> write the zip archive to a file in a folder of this download's own, unpacks the bundle's voices
    /// beside it and moves them into place at once. A bundle that another copy of the game completed meanwhile is used as it is.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The archive is not a bundle of the language's voices, unpacks to too much, or holds a voice that does not decode whole or
    /// lasts too long.
    /// </exception>
    public async Task AddAsync(string bundle, Func<Stream, Task> receive)
    {
        var partial = Path.Combine(root, $"{PartialPrefix}{bundle}-{Guid.NewGuid():N}");
        try
        {
            Directory.CreateDirectory(partial);
            var archive = Path.Combine(partial, ArchiveName);
            await using (var file = new FileStream(archive, FileMode.CreateNew, FileAccess.Write))
            {
                await receive(file);
            }

            var voices = Path.Combine(partial, VoicesName);
            Unpack(bundle, archive, Directory.CreateDirectory(voices).FullName);
            MoveIntoPlace(voices, bundle);
        }
        finally
        {
            Delete(partial);
        }
    }

    public void Remove(string bundle) => Delete(FolderOf(bundle));

    /// <summary>Reads the header of every voice in the bundle's folder, to find what a damaged disk or an older version left there.</summary>
    /// <exception cref="InvalidDataException">A voice is not whole, or too long.</exception>
    public void CheckHeaders(string bundle)
    {
        foreach (var path in Directory.EnumerateFiles(FolderOf(bundle), ClipPattern(bundle)))
        {
            SoundFileCheck.CheckHeader(path, LongestClipSeconds);
        }
    }

    /// <summary>Deletes what downloads that were cut off long ago left behind.</summary>
    public void DeleteLeftovers(DateTime now)
    {
        var leftovers = Directory.Exists(root) ? Directory.GetDirectories(root, PartialPrefix + "*") : [];
        foreach (var folder in leftovers.Where(folder => now - Directory.GetLastWriteTimeUtc(folder) > PartialLifetime))
        {
            Delete(folder);
        }
    }

    private static string ClipEnding(string bundle) => $"_{bundle}.ogg";

    private static void Unpack(string bundle, string archive, string folder)
    {
        var limit = Math.Min(new FileInfo(archive).Length * MaxUnpackedPerPackedByte, MaxBytes);
        using var zip = ZipFile.OpenRead(archive);
        if (zip.Entries.Count == 0)
        {
            throw new InvalidDataException($"The bundle {bundle} holds no voices.");
        }

        var unpacked = 0L;
        foreach (var entry in zip.Entries)
        {
            Check(bundle, entry.FullName);
            var path = Path.Combine(folder, entry.FullName);
            unpacked = Extract(entry, path, unpacked, limit);
            SoundFileCheck.Check(path, LongestClipSeconds);
        }
    }

    private static void Check(string bundle, string name)
    {
        if (!DataFolder.IsPlainFileName(name))
        {
            throw new InvalidDataException($"The entry \"{name}\" would lie outside its folder.");
        }

        if (!name.EndsWith(ClipEnding(bundle), StringComparison.Ordinal))
        {
            throw new InvalidDataException($"The entry \"{name}\" is not a voice of the bundle {bundle}.");
        }
    }

    /// <summary>Copies an entry, counting what it really unpacks to rather than what its header says.</summary>
    /// <returns>What the bundle has unpacked to so far.</returns>
    private static long Extract(ZipArchiveEntry entry, string path, long unpacked, long limit)
    {
        using var source = entry.Open();
        using var target = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        var chunk = new byte[ChunkSize];
        while (source.Read(chunk) is var count and > 0)
        {
            unpacked += count;
            if (unpacked > limit)
            {
                throw new InvalidDataException($"The bundle unpacks to more than {limit} bytes, far more than voices of its size can be.");
            }

            target.Write(chunk, 0, count);
        }

        return unpacked;
    }

    private void MoveIntoPlace(string voices, string bundle)
    {
        try
        {
            Directory.Move(voices, FolderOf(bundle));
        }
        catch (IOException) when (Has(bundle))
        {
            // Another copy of the game got there first.
        }
    }

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
