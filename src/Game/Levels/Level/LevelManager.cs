/*
 * Sets up the level scene and starts the vehicle's level object at the right stage. Initialize
 * works in a fixed order: the first-play variant, then the current vehicle, then the load, since
 * the name of the object to load comes from the current vehicle. The loaded object belongs to
 * vehicleAssetLoader and is unloaded in OnDestroy. With the debug console on, holding a button
 * finishes the current stage and reloads the scene.
 */
namespace VORN.Helpers;

/// <summary>The root of the "Level" scene. It makes the current vehicle's level object and resumes it at the saved stage.</summary>
public sealed class LevelManager : Component, ISceneRoot
{
    private const string VariantDrawnKey = "FTUE_done";
    private const string VariantKey = "FTUE_version";
    private const float ProgressBeforeSpawn = 0.25f;
    private const float SettleSeconds = 0.1f;
    private const float DebugHoldSeconds = 2;

    internal Node _spawnRoot = null!;
    internal Node _buttonHome = null!;

    /// <summary>Switches on the two overrides below.</summary>
    internal bool _isDebug;
    internal VehicleType _debugVehicleTypeType = VehicleType.Empty;
    /// <summary>
    /// Any negative value means no override, while 0 forces the first stage.
    /// </summary>
    internal int _debugStageIndex = -1;
    internal ClickInputButton _debugButton = null!;

    private readonly VehicleAssetLoader vehicleAssetLoader = new();
    private LevelVehicleManager vehicleLevelVehicleManager = null!;
    private Timer? debugTween;

    public async Task Initialize(Action<float>? progress)
    {
        LoadFtueSettings();
        LoadVehicleName();
        progress?.Invoke(ProgressBeforeSpawn);
        await SpawnGameplayVehicle();
        progress?.Invoke(1);
    }

    protected override void OnDestroy() => vehicleAssetLoader.UnloadAsset();

    /// <summary>The variant of the first play is drawn once for each installation.</summary>
    private static void LoadFtueSettings()
    {
        if (!FirstPlay.IsRunning)
        {
            return;
        }

        // A variant drawn earlier wins over the present remote settings, so a later change to them
        // does not move this player to another variant.
        if (VornPlayerPrefs.GetBool(VariantDrawnKey))
        {
            SessionTempData.FtueVersion = VornPlayerPrefs.GetString(VariantKey, FirstPlay.VariantA);
            return;
        }

        // The order of the cases decides: A switched on gives A whatever the others say, B and C
        // without A gives B, and all three off gives A again.
        var variant = RemoteConfig.AppSettings.appABTestSettings switch
        {
            { FTUE_A: false, FTUE_B: true } => FirstPlay.VariantB,
            { FTUE_A: false, FTUE_C: true } => FirstPlay.VariantC,
            _ => FirstPlay.VariantA,
        };
        SessionTempData.FtueVersion = variant;
        VornPlayerPrefs.SetString(VariantKey, variant);
        VornPlayerPrefs.SetBool(VariantDrawnKey, true);
        VornPlayerPrefs.SaveImmediately();
        FirebaseUtility.Log("FTUE_" + variant);
    }

    private void LoadVehicleName()
    {
        if (_isDebug && _debugVehicleTypeType != VehicleType.Empty)
        {
            // The debug choice is saved as the current machine, so it outlasts the run that set
            // it.
            MashinesSave.CurrentVehicleIndex = new VehiclePlayIndex().GetVehiclePlayIndexFromType(_debugVehicleTypeType);
            MashinesSave.SaveCurrentMachine(MashinesSave.CurrentVehicleIndex);
        }
    }

    private async Task SpawnGameplayVehicle()
    {
        var key = GameplayStatic.GetVehicleLevelPrefabName(MashinesSave.CurrentVehicleType);
        var host = await vehicleAssetLoader.LoadVehicle(key, _spawnRoot) ?? throw new AssetException($"The level \"{key}\" has no host.");
        vehicleLevelVehicleManager = host;
        host.Node.Stretch();
        host.SetHomeButton(_buttonHome);
        // StartGameplay reads the stage index and the home button, so both are set before it is
        // called.
        host.StageIndex = _isDebug && _debugStageIndex >= 0
            ? _debugStageIndex
            : MashinesSave.GetMachineStageProgress(MashinesSave.CurrentVehicleIndex);
        FirebaseAnalyticsNaming.SetLevel(LevelVehicleManager.LevelName);
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        if (SessionTempData.DebugConsole && host.StageIndex < LevelVehicleManager.CustomizationStage)
        {
            _debugButton.Node.SetActive(true);
            _debugButton.ActionDown += DebugSetMechanicDone;
            _debugButton.ActionUp += DebugCancelSetMechanicDone;
        }

        host.StartGameplay();
        // Holds back the final progress report until the new level has had a moment to settle.
        await Wait.Seconds(SettleSeconds);
    }

    /// <summary>
    /// Once the button has been held for two seconds, OnStageChanged saves the next stage index and
    /// the reloaded scene resumes there, unless a debug index overrides it. Letting go earlier
    /// cancels the timer and changes nothing.
    /// </summary>
    private void DebugSetMechanicDone() => debugTween = After(DebugHoldSeconds, () =>
    {
        vehicleLevelVehicleManager.OnStageChanged();
        GameProvider.Request(SceneLoadType.Level);
    });

    private void DebugCancelSetMechanicDone() => debugTween?.Cancel();
}
