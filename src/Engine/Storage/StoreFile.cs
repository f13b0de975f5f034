using System.Text.Json;

namespace Brumo.Engine;

/// <summary>The file behind the store, with its spare copy and the lock that keeps a second running copy from overwriting it.</summary>
internal sealed class StoreFile(string path) : IDisposable
{
    // What opening a locked file answers on Linux, macOS and Windows.
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    private readonly string _sparePath = SpareOf(path);

    // Both copies, less any that is unusable and could not be set aside: that one is left as it is.
    private readonly List<string> _targets = [path, SpareOf(path)];
    private FileStream? _lock;
    private bool _mayWrite = true;
    private bool _isFailing;

    /// <summary>The file was damaged, and should be written again even if nothing changes.</summary>
    public bool NeedsRepair { get; private set; }

    public Dictionary<string, object> Open()
    {
        TakeLock();

        // Anything at all under the name, a folder or a dangling link too, is a save that cannot be used, not a first run.
        if (!Path.Exists(path))
        {
            return [];
        }

        if (Read(path) is { } values)
        {
            return values;
        }

        NeedsRepair = true;
        SetAside(path);
        return ReadSpare() ?? [];
    }

    /// <summary>False when the values are not on disk; the file then holds what it held before.</summary>
    public bool Write(Dictionary<string, object> values)
    {
        if (!_mayWrite || _targets.Count == 0)
        {
            return false;
        }

        try
        {
            var content = StoreFormat.Write(values);
            foreach (var target in _targets)
            {
                AtomicFile.Write(target, content);
            }

            _isFailing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!_isFailing)
            {
                Log.Warning($"Cannot save to {path}: {error.Message} What was saved before is kept, and saving will be tried again.");
            }

            _isFailing = true;
        }

        return !_isFailing;
    }

    public void Dispose()
    {
        _mayWrite = false;
        _lock?.Dispose();
    }

    private static string SpareOf(string file) => file + ".bak";

    private static Dictionary<string, object>? Read(string file)
    {
        try
        {
            return StoreFormat.Parse(File.ReadAllText(file));
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"{file} is damaged or unreadable: {error.Message}");
            return null;
        }
    }

    private Dictionary<string, object>? ReadSpare()
    {
        var values = Path.Exists(_sparePath) ? Read(_sparePath) : null;
        if (values is null && Path.Exists(_sparePath))
        {
            SetAside(_sparePath);
        }

        Log.Warning(values is null ? "There is no good copy of the save: starting afresh." : $"Using the last good copy, {_sparePath}.");
        return values;
    }

    private void TakeLock()
    {
        try
        {
            _lock = new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    // A copy rather than a move: were the file missing after a crash, the next start would take it for a first run.
    private void SetAside(string file)
    {
        if (!_mayWrite)
        {
            return;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Copy(file, aside);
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
