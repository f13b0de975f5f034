/*
 * Runs the drive that has no finish line. Run starts RunGameplay, which loads the road's assets
 * and the vehicle behind a loading bar, then starts the play-time count, the music and the intro,
 * and at last shows the controls. The intro hands over to InitGameplay, which sets the vehicle
 * driving and wires the controls. levelTypeIndex must be set before Run, as it names the assets to
 * load. Exit, raised by the back button, stops the count and reports it.
 */
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>The drive without a finish, which the child leaves by holding the home button.</summary>
public sealed partial class EndlessCasualMgManager : Component, IRunner
{
    private const string Music = "Vorn_Grocerio_MiniGame_CandiesCatch_Loop";
    private const float IntroStartX = 16;

    internal Node _mainRoot = null!;
    internal Node _roadRoot = null!;
    internal Node _obstacleRoot = null!;
    internal RescaleWorldToScreenRatio _rescaleWorldScript = null!;
    internal CarCameraFolower _carCameraFolower = null!;
    internal LineState _playerStartLine = LineState.Middle;
    internal ClickInputButton _buttonUp = null!;
    internal ClickInputButton _buttonDown = null!;
    internal ClickInputButton _buttonRight = null!;

    /// <summary>The vehicle never backs up, so a scene may leave this one out.</summary>
    internal ClickInputButton? _buttonLeft = null;
    internal ClickInputButton _buttonAction = null!;
    internal BackButtonAction _backButtonAction = null!;
    internal Node _selectorPanel = null!;
    internal Slider _sliderLoader = null!;
    internal Canvas carControlCanvas = null!;
    internal VehicleType _vehicleTypeDebug = VehicleType.Empty;

    /// <summary>The kind of road.</summary>
    internal int levelTypeIndex;

    private readonly List<SingleAssetLoader> assetLoaderList = [];
    internal readonly FreezeKeepAlive _keepAlive;
    private EndlessPlayTime _playTime = null!;
    private Action<Node>? _carControllerCreated;
    private bool isLineReady;

    public EndlessCasualMgManager() => _keepAlive = new FreezeKeepAlive(this);

    public CarController? Car { get; private set; }

    public bool IsDriving { get; private set; }

    public RoadLinesSpawner Road { get; private set; } = null!;

    public RunnerControls Controls => new(_buttonUp, _buttonDown, _buttonRight, _buttonAction);

    /// <summary>Ends the run's start, and so its waits, when the scene goes.</summary>
    private CancellationToken _destroyCancellation => DestroyToken;

    public void SetRunnerParams(int typeIndex) => levelTypeIndex = typeIndex;

    /// <summary>
    /// Hands the routine to the inherited Run overload; it does not call itself.
    /// </summary>
    public void Run() => Run(RunGameplay());

    public void Exit()
    {
        // Removed first, so a run is reported once however often the button fires.
        _backButtonAction.ExitPressed -= Exit;
        _playTime.StopAndReport();
        FirebaseUtility.Log($"Conv_{FirebaseAnalyticsNaming.GetMgName()}_Finish");
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            _keepAlive.ReleaseAll();
        }
    }

    protected override void OnDestroy()
    {
        _keepAlive.Unwatch();
        assetLoaderList.UnloadAll();
    }

    private async Routine RunGameplay()
    {
        _sliderLoader.Node.SetActive(true);
        await SpawnGameplayAssets();
        _selectorPanel.SetActive(false);
        _playTime.Start();
        AudioUtility.Play(Music, MixerGroup.Music, loop: true, customName: Music);
        InitIntro();
        // The names logged below are read from this setting, so it comes first.
        FirebaseAnalyticsNaming.SetMinigame("InfinCasual");
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        FirebaseUtility.Log($"Conv_{FirebaseAnalyticsNaming.GetMgName()}_Start");
        _keepAlive.Watch(_buttonUp, _buttonDown, _buttonRight, _buttonLeft, _buttonAction);
        carControlCanvas.Node.SetActive(true);
    }

    private async Task SpawnGameplayAssets()
    {
        _sliderLoader.Value = 0.2f;
        staffSpawner = await assetLoaderList.Load<StaffSpawner>(this, $"StaffSpawner{levelTypeIndex}", Node);
        _sliderLoader.Value = 0.4f;
        Road = await assetLoaderList.Load<RoadLinesSpawner>(this, $"RoadLineSpawner{levelTypeIndex}", Node);
        _sliderLoader.Value = 0.65f;
        // Set before BuildRoad, so that the endless length is in place when building begins.
        Road.SetFinishLenght(RoadLinesSpawner.Endless);
        // Created before Exit is subscribed, because Exit uses it. It reads the current vehicle as
        // it is made, so the vehicle must be chosen by now.
        _playTime = new EndlessPlayTime(this);
        BuildRoad();
        _backButtonAction.ExitPressed += Exit;
        // The token ends this wait if the scene goes before the lines are ready, so the steps
        // below do not run for a scene that is gone.
        await Until(() => isLineReady, _destroyCancellation);
        _sliderLoader.Value = 0.85f;
        await SpawnPlayerCar();
        _sliderLoader.Value = 1;
    }

    private async Task SpawnPlayerCar()
    {
        var type = _vehicleTypeDebug != VehicleType.Empty ? _vehicleTypeDebug : MashinesSave.CurrentVehicleType;
        var car = Car = await assetLoaderList.Load<CarController>(this, GameplayStatic.GetVehicleCasualPrefabName(type), _mainRoot);
        RunnerStart.PlaceCar(car, Road, _playerStartLine);
        // Tells those waiting for the vehicle, then drops the delegate so that it does not keep
        // them referenced during a long drive.
        _carControllerCreated?.Invoke(car.Node);
        _carControllerCreated = null;
    }

    /// <summary>
    /// Passes no pan, unlike the race, which gives a position and a duration.
    /// </summary>
    private void InitIntro() => RunnerStart.PlayIntro(this, Road, _carCameraFolower, Car!, IntroStartX, pan: null, InitGameplay);

    /// <summary>
    /// The flag is set last, so the controls are already wired when IsDriving reads true.
    /// </summary>
    private void InitGameplay()
    {
        RunnerStart.StartDriving(Car!, _carCameraFolower, Road);
        RunnerStart.WireControls(Car!, Controls, _keepAlive);
        IsDriving = true;
    }
}
