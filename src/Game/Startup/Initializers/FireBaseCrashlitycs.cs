/*
 * Sets the device's unique id as the user id before switching collection on, and reports success
 * without awaiting anything.
 */
namespace VORN.Helpers;

/// <summary>Starts crash reporting.</summary>
public sealed class FireBaseCrashlitycs : BaseInitializer
{
    public override Task<bool> Init()
    {
        var reports = Ambient.Service<ICrashReports>();
        reports.SetUserId(Ambient.Service<IDevice>().UniqueId);
        reports.SetCollectionEnabled(true);
        return Task.FromResult(true);
    }
}
