namespace VORN.Helpers;

/// <summary>Starts the game's own services. One that fails is logged, and does not keep the others from starting.</summary>
public sealed class BaseGameComponentsInitializer : BaseInitializer
{
    /// <summary>Lets the services run their first frames before anything is asked of them.</summary>
    private const float SettleSeconds = 0.25f;

    private Task<bool>? _starting;

    public BaseGameComponentsInitializer() => RemoteConfig.Init();

    public static void EnableDebugConsole() => DeveloperTools.Enable();

    /// <summary>Another attempt, after a slow one ran out of time, waits for the same start rather than making everything twice.</summary>
    public override Task<bool> Init() => _starting ??= StartServices();

    private static async Task<bool> StartServices()
    {
        await Attempt(() => new Node(nameof(LocalizationModule)).Add(new LocalizationModule()).Init());
        await Attempt(ApplyPreferences);
        await Attempt(() => Templates.InstantiateAsync(TimeManager.TemplateKey));
        await Attempt(() => Templates.InstantiateAsync(AdsManager.TemplateKey));
        RemoteConfig.OnDataFetched += RemoteConfigOnOnDataFetched;
        await Wait.Seconds(SettleSeconds);
        return true;
    }

    private static async Task ApplyPreferences() =>
        (await Templates.InstantiateAsync(InitializeGamePreferences.TemplateKey))?.Require<InitializeGamePreferences>().Init();

    private static async Task Attempt(Func<Task> start)
    {
        try
        {
            await start();
        }
        catch (Exception error)
        {
            Log.Error($"A service could not be started: {error}");
        }
    }

    private static void RemoteConfigOnOnDataFetched()
    {
        RemoteConfig.OnDataFetched -= RemoteConfigOnOnDataFetched;
        var version = Ambient.Service<IDevice>().AppVersion;
        if (RemoteConfig.AppSettings.idfaDebugSettings.idfa.Find(entry => entry.Idfa == version).IsActive)
        {
            Attempt(SpawnDebugger).Forget();
        }
    }

    private static async Task SpawnDebugger() =>
        (await Templates.InstantiateAsync(InputDebugActivator.TemplateKey))?.Require<InputDebugActivator>().Init();
}
