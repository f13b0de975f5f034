/*
 * Records events while collection is switched on, which it is not at the start. LogEvent stamps an
 * event with the unscaled clock, has Append write it, and then raises EventLogged even if a file
 * error kept it off the disk. The file is opened and closed for each event, so nothing is held
 * between calls. User properties stay in memory and are not written with the events.
 */
namespace Brumo.Services;

/// <summary>
/// Appends events to a file in the data folder, one JSON object a line. Nothing leaves the computer. On a disk that is nearly full
/// events are dropped, so that the save keeps its room.
/// </summary>
public sealed class LocalAnalytics(DataFolder folder, string fileName = LocalAnalytics.FileName, long rotateAtBytes = LocalAnalytics.DefaultRotateAtBytes)
    : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private const long DefaultRotateAtBytes = 10 * 1024 * 1024;

    private readonly string _path = folder.PathOf(fileName);
    private readonly Dictionary<string, string> _userProperties = [];
    private bool _isCollecting;
    /// <summary>
    /// True from a failed write until one succeeds or Reset is called, so that a lasting fault is
    /// logged once rather than at each event.
    /// </summary>
    private bool _isFailing;

    public event Action<AnalyticsEvent>? EventLogged;

    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void SetUserProperty(string name, string value) => _userProperties[name] = value;

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void Reset() => _isFailing = false;

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!_isCollecting)
        {
            return;
        }

        var logged = new AnalyticsEvent(Time.UnscaledNow, name, parameters);
        try
        {
            Append(logged.ToJsonLine());
            _isFailing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!_isFailing)
            {
                Log.Warning($"Cannot record events in {_path}: {error.Message}");
            }

            _isFailing = true;
        }

        EventLogged?.Invoke(logged);
    }

    /// <exception cref="IOException">The line is not recorded.</exception>
    private void Append(ReadOnlySpan<byte> line)
    {
        // Tested first, so that a nearly full disk is left as it is, without a rotation either.
        if (!folder.CanSpare(line.Length))
        {
            throw new IOException("The disk is nearly full, and the room that is left is kept for the save.");
        }

        if (SpecialFile.IsSpecial(_path))
        {
            throw SpecialFile.Refusal(_path);
        }

        // The size is tested before the write, so a line is never split between files: one byte
        // short of 10,485,760, a 200-byte line still goes in, and the next event starts a new
        // file. One older file is kept, as the move replaces the last one.
        if (new FileInfo(_path) is { Exists: true } existing && existing.Length >= rotateAtBytes)
        {
            File.Move(_path, _path + ".1", overwrite: true);
        }

        using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        file.Write(line);
    }
}
