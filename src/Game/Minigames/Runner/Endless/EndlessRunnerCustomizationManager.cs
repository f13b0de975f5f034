/*
 * Leads from dressing up the vehicle to the start of an endless run. Initialize loads the current
 * vehicle and opens it at its customization stage. When that stage changes, OnSelectCustomization
 * unloads the vehicle and shows the choice of roads, and OnSelectLevelType passes the chosen road
 * to the runner and starts it.
 */
namespace VORN.Helpers;

/// <summary>The root of the endless runner's scene: the child dresses the vehicle up, picks a road, and the run starts.</summary>
public sealed class EndlessRunnerCustomizationManager : Component, ISceneRoot
{
    private const int CustomizationStage = 4;
    private const float SettleSeconds = 0.1f;
    private const float FadeSeconds = 0.25f;

    internal Node _spawnRoot = null!;
    internal EndlessCasualMgManager _runner = null!;
    internal Node _levelTypeSelector = null!;
    internal Node _gameTypeButtonPanel = null!;
    internal CanvasGroup _customizationBg = null!;
    internal Node _buttonHome = null!;
    internal VehicleType _debugVehicleType = VehicleType.Empty;

    private readonly VehicleAssetLoader _vehicleAssetLoader = new();

    public async Task Initialize(Action<float>? progress)
    {
        progress?.Invoke(0.25f);
        FirebaseAnalyticsNaming.SetLevel($"InfinMode_Level_{MashinesSave.CurrentVehicleIndex + 1}");
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        LoadVehicleName();
        await SpawnGameplayVehicle();
        progress?.Invoke(1);
    }

    public void OnSelectCustomization()
    {
        _buttonHome.SetActive(true);
        _customizationBg.TweenAlpha(0, FadeSeconds);
        _levelTypeSelector.SetActive(true);
        _gameTypeButtonPanel.SetActive(true);
        // The dressed-up vehicle is no longer needed, as the runner loads one of its own.
        // OnDestroy unloads again, to cover leaving before this point, so UnloadAsset must bear a
        // second call.
        _vehicleAssetLoader.UnloadAsset();
    }

    public void OnSelectLevelType(int index)
    {
        // Two fingers can choose two roads in one frame: a second run would lay a second road and bring a second vehicle.
        if (_gameTypeButtonPanel.ActiveSelf)
        {
            _gameTypeButtonPanel.SetActive(false);
            // Run uses the index to name the assets it loads, so it is set first.
            _runner.levelTypeIndex = index;
            _runner.Run();
        }
    }

    protected override void OnDestroy() => _vehicleAssetLoader.UnloadAsset();

    /// <summary>
    /// Loads nothing: a debug vehicle, if one is set, replaces the saved current vehicle, which
    /// SpawnGameplayVehicle then reads.
    /// </summary>
    private void LoadVehicleName()
    {
        if (_debugVehicleType != VehicleType.Empty)
        {
            MashinesSave.CurrentVehicleIndex = new VehiclePlayIndex().GetVehiclePlayIndexFromType(_debugVehicleType);
            MashinesSave.SaveCurrentMachine(MashinesSave.CurrentVehicleIndex);
        }
    }

    private async Task SpawnGameplayVehicle()
    {
        var key = GameplayStatic.GetVehicleLevelPrefabName(MashinesSave.CurrentVehicleType);
        var host = await _vehicleAssetLoader.LoadVehicle(key, _spawnRoot).OwnedBy(this)
            ?? throw new InvalidOperationException($"The template \"{key}\" gave no vehicle.");
        // Everything is set before StartGameplay, so the host starts at the customization stage
        // and a stage change finds its handler in place.
        host.SetHomeButton(_buttonHome);
        host.Node.Stretch();
        host.StageIndex = CustomizationStage;
        host.Customization = true;
        host.StageChangeAction += OnSelectCustomization;
        host.StartGameplay();
        await Delay(SettleSeconds);
    }
}
