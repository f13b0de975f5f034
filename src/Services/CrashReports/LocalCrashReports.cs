namespace Brumo.Services;

/// <summary>The engine logs every unhandled failure anyway; this only notes in the log whose failures they are.</summary>
public sealed class LocalCrashReports : ICrashReports
{
    public void SetUserId(string id) => Log.Info($"Installation {id}");

    public void SetCollectionEnabled(bool enabled) => Log.Info($"Crash reports {(enabled ? "go to this log" : "are off")}");
}
