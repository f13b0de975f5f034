namespace VORN.Helpers;

/// <summary>Starts the ad service, unless the device is too weak for it or there is no app key.</summary>
public sealed class IronSourceInitializer : BaseInitializer
{
    private const int MegabytesPerBand = 1000;
    private const int TopBand = 6;

    public event Action? OnIronSourceInitialized;

    public bool DebugsAdapters { get; init; }

    public bool ValidatesIntegration { get; init; }

    public override Task<bool> Init()
    {
        var device = Ambient.Service<IDevice>();
        var appKey = Ambient.Service<GameSettings>().AdAppKey;
        if (IsExcluded(device) || appKey.Length == 0)
        {
            return Task.FromResult(false);
        }

        var ads = Ambient.Service<IAdService>();
        ads.ManualRewardedLoad = true;
        ads.Initialize(appKey);
        SetSegmentSettings(ads, MemoryBand(device.MemoryMegabytes));
        ads.AdapterDebugging = DebugsAdapters;
        if (ValidatesIntegration)
        {
            ads.ValidateIntegration();
        }

        OnIronSourceInitialized?.Invoke();
        return Task.FromResult(true);
    }

    /// <summary>The name of the user segment: "2to3" from 2000 to 2999 megabytes, and so on.</summary>
    internal static string MemoryBand(int ram) =>
        Math.Max(1, ram / MegabytesPerBand) is var band and < TopBand ? $"{band}to{band + 1}" : "default";

    private static void SetSegmentSettings(IAdService ads, string band) =>
        ads.SetSegment(new AdSegment(band, new Dictionary<string, string> { ["RAM"] = band }));

    private static bool IsExcluded(IDevice device)
    {
        Log.Info($"Memory: {device.MemoryMegabytes} MB");
        Log.Info($"Operating system: {device.OperatingSystem}");
        Log.Info($"Device model: {device.Model}");
        var excludedApi = Constants.IsExcludedApi(device.OperatingSystem, device.MemoryMegabytes);
        var excludedModel = Constants.IsBadBehaviourDeviceModel(device.Model);
        Log.Info($"IS excludedApi {excludedApi}");
        Log.Info($"IS excludedModel {excludedModel}");
        return excludedApi || excludedModel;
    }
}
