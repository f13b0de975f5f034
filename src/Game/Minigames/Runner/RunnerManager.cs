using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>What the finite and the endless runner share: loading the road and the vehicle, the camera intro and the controls.</summary>
public abstract partial class RunnerManager : Component
{
    private protected const string Music = "Vorn_Grocerio_MiniGame_CandiesCatch_Loop";
    private const float IntroPauseSeconds = 0.5f;
    private const float IntroFlightSeconds = 3;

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
    internal VehicleType _vehicleTypeDebug = VehicleType.Empty;

    /// <summary>The kind of road.</summary>
    internal int levelTypeIndex;

    private readonly List<SingleAssetLoader> assetLoaderList = [];
    private readonly FreezeKeepAlive _keepAlive;
    private StaffSpawner staffSpawner = null!;
    private Action<Node>? _carControllerCreated;
    private bool isLineReady;

    private protected RunnerManager() => _keepAlive = new FreezeKeepAlive(this);

    /// <summary>The vehicle, once it is loaded.</summary>
    public CarController? Car { get; private set; }

    /// <summary>True once the intro is over and the controls act.</summary>
    public bool IsDriving { get; private set; }

    public RoadLinesSpawner Road { get; private set; } = null!;

    public void SetRunnerParams(int levelIndex) => levelTypeIndex = levelIndex;

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            _keepAlive.ReleaseAll();
        }
    }

    protected override void OnDestroy()
    {
        assetLoaderList.ForEach(loader => loader.UnloadAsset());
        assetLoaderList.Clear();
    }

    private protected async Task LoadStaffSpawner() => staffSpawner = await Load<StaffSpawner>($"StaffSpawner{levelTypeIndex}", Node);

    private protected async Task LoadRoadSpawner() => Road = await Load<RoadLinesSpawner>($"RoadLineSpawner{levelTypeIndex}", Node);

    private protected void BuildRoad()
    {
        DrawFirstDueIndexes();
        _rescaleWorldScript.ScaleScreenToDeviceRatio();
        Road.LinesReady += OnLineReady;
        Road.SpawnedNewLine += OnSpawnedNewLine;
        Road.InitRoadLines(_roadRoot);
    }

    private protected async Task<CarController> SpawnPlayerCar()
    {
        await Until(() => isLineReady);
        var type = _vehicleTypeDebug != VehicleType.Empty ? _vehicleTypeDebug : MashinesSave.CurrentVehicleType;
        var car = Car = await Load<CarController>(GameplayStatic.GetVehicleCasualPrefabName(type), _mainRoot);
        car.Settings.InitLinesPosition(RunnerUtility.Lanes.ToDictionary(lane => lane, Road.LastRoadElement.HeightOf));
        car.SetLine(_playerStartLine);
        car.EnableUpdate();
        _carControllerCreated?.Invoke(car.Node);
        _carControllerCreated = null;
        return car;
    }

    private protected void WatchHeldControls() =>
        _keepAlive.Watch([_buttonUp, _buttonDown, _buttonRight, _buttonAction, .. _buttonLeft is null ? [] : new[] { _buttonLeft }]);

    /// <summary>Shows a finish, flies back along the road to the vehicle, and then hands over to the child.</summary>
    /// <param name="startX">Where the camera starts, from the finish's left end.</param>
    /// <param name="pan">A slower move, to that place and in that time, before the flight.</param>
    private protected void InitIntro(float startX, (float X, float Seconds)? pan = null)
    {
        var finish = Road.SpawnIntroFinish().Node;
        var camera = _carCameraFolower.Camera.Node;
        camera.Position = camera.Position.WithX(finish.Position.X + startX);
        var intro = new Sequence(this).AppendInterval(IntroPauseSeconds);
        if (pan is var (x, seconds))
        {
            intro.Append(camera.TweenX(finish.Position.X + x, seconds).SetEase(Ease.InOutSine));
        }

        intro.Append(camera.TweenPosition(_carCameraFolower.PositionFor(Car!.Node), IntroFlightSeconds).SetEase(Ease.InOutSine));
        intro.OnComplete(() =>
        {
            finish.Destroy();
            InitGameplay(Car);
        });
    }

    private protected virtual void InitGameplay(CarController car)
    {
        car.StartEngineSound();
        _carCameraFolower.PlayerCar = Road.PlayerCar = car.Node;
        Road.StartLinesCheck();
        SetInputButtons(car);
        IsDriving = true;
    }

    private void OnLineReady()
    {
        Road.LinesReady -= OnLineReady;
        isLineReady = true;
    }

    private void SetInputButtons(CarController car)
    {
        _buttonUp.ActionDown += car.PressMoveUpButton;
        _buttonDown.ActionDown += car.PressMoveDownButton;
        _buttonRight.ActionDown += car.PressMoveForwardButton;
        _buttonRight.ActionUp += car.ReleaseMoveForwardButton;
        _buttonAction.ActionDown += car.PressActionButton;
        _buttonAction.ActionUp += car.ReleaseActionButton;

        // An eager child presses during the intro, and does not know to let go and press again.
        if (_keepAlive.IsHeld(_buttonRight))
        {
            car.PressMoveForwardButton();
        }
    }

    private async Task<T> Load<T>(string key, Node parent)
        where T : Component
    {
        var loader = new SingleAssetLoader();
        assetLoaderList.Add(loader);
        return await loader.LoadAsset<T>(key, parent).OwnedBy(this)
            ?? throw new InvalidOperationException($"The template \"{key}\" gave no {typeof(T).Name}.");
    }
}
