namespace VORN.Helpers;

/// <summary>Starts the ad service, unless the device is too weak for it or there is no app key.</summary>
public sealed class IronSourceInitializer : BaseInitializer
{
    private const int MegabytesPerBand = 1000;
    private const int TopBand = 6;

    /// <summary>The ad service's own settings: its app key and its two switches.</summary>
    private readonly GameSettings? developerSettings = Ambient.FindService<GameSettings>();

    private TaskCompletionSource<bool> taskCompletionSource = new();

    public event Action? OnIronSourceInitialized;

    public override Task<bool> Init()
    {
        var device = Ambient.Service<IDevice>();
        if (IsExcluded(device))
        {
            return Task.FromResult(false);
        }

        taskCompletionSource = new TaskCompletionSource<bool>();
        if (developerSettings is not { AdAppKey.Length: > 0 } settings)
        {
            taskCompletionSource.SetResult(false);
            return taskCompletionSource.Task;
        }

        var ads = Ambient.Service<IAdService>();
        ads.ManualRewardedLoad = true;
        ads.Initialize(settings.AdAppKey);
        SetSegmentSettings(ads, MemoryBand(device.MemoryMegabytes));
        if (settings.AdAdapterDebugging)
        {
            ads.AdapterDebugging = true;
        }

        if (settings.AdIntegrationValidation)
        {
            ads.ValidateIntegration();
        }

        SdkInitializationCompletedEvent();
        return taskCompletionSource.Task;
    }

    /// <summary>The name of the user segment: "2to3" from 2000 to 2999 megabytes, and so on.</summary>
    internal static string MemoryBand(int ram) =>
        Math.Max(1, ram / MegabytesPerBand) is var band and < TopBand ? $"{band}to{band + 1}" : "default";

    /// <summary>Start-up goes on as soon as the service has been asked to start; it does not wait for the service's own answer.</summary>
    private void SdkInitializationCompletedEvent()
    {
        OnIronSourceInitialized?.Invoke();
        taskCompletionSource.SetResult(true);
    }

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
