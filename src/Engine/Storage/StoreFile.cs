using System.Text.Json;

namespace Brumo.Engine;

/// <summary>The file behind the store, with its spare copy and the lock that keeps a second running copy from overwriting it.</summary>
/// <param name="failed">Told, as the log is, each time that saving stops working.</param>
internal sealed class StoreFile(string path, Action<string> failed) : IDisposable
{
    // What opening a locked file answers on Linux, macOS and Windows.
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    private readonly string _sparePath = SpareOf(path);

    // Both copies, less any that is unusable and could not be set aside: that one is left as it is.
    private readonly List<string> _targets = [path, SpareOf(path)];
    private readonly HashSet<string> _unwritableSpares = [];
    private FileStream? _lock;
    private bool _mayWrite = true;

    /// <summary>The file was damaged, and should be written again even if nothing changes.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>The last write failed: what it was to write is not on disk.</summary>
    public bool IsFailing { get; private set; }

    public Dictionary<string, object> Open()
    {
        TakeLock();

        // Anything at all under the name, a folder or a dangling link too, is a save that cannot be used, not a first run.
        if (!Path.Exists(path))
        {
            return [];
        }

        if (Read(path, out var content) is { } values)
        {
            return values;
        }

        NeedsRepair = true;
        SetAside(path, content);
        return ReadSpare() ?? [];
    }

    /// <summary>False when the values are not on disk; the file then holds what it held before.</summary>
    public bool Write(Dictionary<string, object> values)
    {
        if (!_mayWrite || _targets is not [var first, .. var spares])
        {
            return false;
        }

        var content = StoreFormat.Write(values);
        if (content.Length > KeyValueStore.MaxFileBytes)
        {
            // The next start would refuse it, and so lose both copies.
            Fail($"The save has grown to {content.Length} bytes, more than the store reads back, so it is not written.");
            return false;
        }

        if (FailureToWrite(first, content) is { } failure)
        {
            Fail($"Cannot save to {first}: {failure} What was saved before is kept, and saving is tried again at every chance.");
            return false;
        }

        IsFailing = false;
        foreach (var spare in spares)
        {
            if (FailureToWrite(spare, content) is { } spareFailure && _unwritableSpares.Add(spare))
            {
                Log.Warning($"Cannot write the spare copy {spare}: {spareFailure} The save itself is written.");
            }
        }

        return true;
    }

    public void Dispose()
    {
        _mayWrite = false;
        _lock?.Dispose();
    }

    private static string SpareOf(string file) => file + ".bak";

    /// <param name="content">What was read of the file, or null when nothing could be read.</param>
    private static Dictionary<string, object>? Read(string file, out byte[]? content)
    {
        content = null;
        try
        {
            content = SmallFile.Read(file, KeyValueStore.MaxFileBytes);
            return StoreFormat.Parse(SmallFile.ToText(file, content));
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || error.IsFileError())
        {
            Log.Warning($"{file} is damaged or unreadable: {error.Message}");
            return null;
        }
    }

    private Dictionary<string, object>? ReadSpare()
    {
        var content = (byte[]?)null;
        var values = Path.Exists(_sparePath) ? Read(_sparePath, out content) : null;
        if (values is null && Path.Exists(_sparePath))
        {
            SetAside(_sparePath, content);
        }

        Log.Warning(values is null ? "There is no good copy of the save: starting afresh." : $"Using the last good copy, {_sparePath}.");
        return values;
    }

    /// <summary>Why the content is not in the file, or null when it is.</summary>
    private static string? FailureToWrite(string target, ReadOnlySpan<byte> content)
    {
        try
        {
            AtomicFile.Write(target, content);
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return error.Message;
        }
    }

    // Once for each time that saving stops working.
    private void Fail(string message)
    {
        if (!IsFailing)
        {
            Log.Error(message);
            failed(message);
        }

        IsFailing = true;
    }

    private void TakeLock()
    {
        var lockPath = path + ".lock";
        if (SpecialFile.IsSpecial(lockPath))
        {
            Log.Warning($"{SpecialFile.Refusal(lockPath).Message} A second copy of the game started now would not know of this one.");
            return;
        }

        try
        {
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (LockedResults.Contains(error.HResult))
        {
            _mayWrite = false;
            Log.Warning($"Another running copy is using {path}. This one plays on from it, but saves nothing.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The folder of {path} cannot be written to, so progress may not be saved: {error.Message}");
        }
    }

    // A copy rather than a move: were the file missing after a crash, the next start would take it for a first run. What is copied
    // is what was read, so a file too large to read, which could fill the disk, is never copied.
    private void SetAside(string file, byte[]? content)
    {
        if (!_mayWrite)
        {
            return;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            AtomicFile.Write(aside, content ?? throw new IOException("It could not be read, so it cannot be copied."));
            Log.Warning($"The damaged file is kept as {aside}.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            _targets.Remove(file);
            Log.Warning(_targets is [var other]
                ? $"Cannot set {file} aside, so it is left as it is, and the game saves to {other} beside it instead: {error.Message}"
                : $"Cannot set {file} aside, so it is left as it is and this run saves nothing: {error.Message}");
        }
    }
}
