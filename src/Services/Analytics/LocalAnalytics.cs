namespace Brumo.Services;

/// <summary>Appends events to a file in the data folder, one JSON object a line. Nothing leaves the computer.</summary>
public sealed class LocalAnalytics(string path, long rotateAtBytes = LocalAnalytics.DefaultRotateAtBytes) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private const long DefaultRotateAtBytes = 10 * 1024 * 1024;

    private readonly Dictionary<string, string> _userProperties = [];
    private bool _isCollecting;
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
                Log.Warning($"Cannot record events in {path}: {error.Message}");
            }

            _isFailing = true;
        }

        EventLogged?.Invoke(logged);
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        if (new FileInfo(path) is { Exists: true } existing && existing.Length >= rotateAtBytes)
        {
            File.Move(path, path + ".1", overwrite: true);
        }

        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        file.Write(line);
    }
}
