namespace Brumo.Services;

/// <summary>The folder that holds everything one installation writes: the save, the logs, the settings and downloads.</summary>
public sealed class DataFolder
{
    /// <summary>The room on disk that the log and the events leave free, so that the save always finds room for a fresh copy of itself.</summary>
    public const long SaveRoomBytes = KeyValueStore.MaxFileBytes;

    private const string DefaultName = "BrumosGarage";

    private readonly Func<long> _freeBytes;

    /// <param name="path">Null for the platform's per-user application data folder.</param>
    /// <param name="freeBytes">How many bytes the folder's disk has free; by default what the disk itself says.</param>
    public DataFolder(string? path = null, Func<long>? freeBytes = null)
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Root = Path.GetFullPath(path ?? Path.Combine(userData, DefaultName));
        _freeBytes = freeBytes ?? MeasureFreeBytes;
        try
        {
            Directory.CreateDirectory(Root);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // There is no log yet. Each file reports for itself that it cannot be written.
        }
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether a file other than the save may grow by this much: the save comes first, so it never takes the last room.</summary>
    public bool CanSpare(long bytes) => _freeBytes() - bytes >= SaveRoomBytes;

    /// <summary>Whether a name from outside can be used as a file's name without leading out of its folder.</summary>
    public static bool IsPlainFileName(string name) =>
        name is not ("" or "." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    // A disk that cannot say is taken to have room: the writes then fail, if they do, as they would without the measure.
    private long MeasureFreeBytes()
    {
        try
        {
            return new DriveInfo(Root).AvailableFreeSpace;
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileError())
        {
            return long.MaxValue;
        }
    }
}
