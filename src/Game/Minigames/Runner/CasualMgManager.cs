/*
 * Runs one race from loading to the win screen. Initialize loads the object spawner and the road
 * for levelTypeIndex, builds the road, waits for its lines and then loads the vehicle.
 * StartGameplay needs that vehicle, so it must come after Initialize. The intro hands over to
 * InitGameplay, which starts the driving, the progress loop and the controls. The loop polls the
 * bar's position for the quarter events and the half-way advert, while the vehicle's FinishReached
 * event ends the race, saves it and asks for the win screen.
 */
using VORN.Helpers.Casual;
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The root of the race that follows a repair: from the start to a finish line, and on to the win screen.</summary>
public partial class CasualMgManager : Component, ISceneRoot, IRunner
{
    private const string Music = "Vorn_Grocerio_MiniGame_CandiesCatch_Loop";
    private const float IntroStartX = 24;
    private const float IntroPanX = 8;
    private const float IntroPanSeconds = 2;
    private const float StartVoiceDelay = 1;
    private const float CheerChance = 0.07f;
    private const float CheerCooldown = 2;
    private const string CheerKey = "RandVoice";
    private const float ProgressInterval = 0.1f;
    private const float HalfWay = 0.5f;
    private const float AsGoodAsThere = 0.99f;
    private const int Quarters = 4;
    private const float FinishSeconds = 3;
    private const float DebugHoldSeconds = 2;

    internal Node _mainRoot = null!;
    internal Node _roadRoot = null!;
    internal Node _obstacleRoot = null!;
    internal RescaleWorldToScreenRatio _rescaleWorldScript = null!;

    /// <summary>It travels with the camera, and its own world x measures the progress.</summary>
    internal Slider _playerCarSliderBar = null!;
    internal CarCameraFolower _carCameraFolower = null!;
    internal LineState _playerStartLine = LineState.Middle;
    internal ClickInputButton _buttonUp = null!;
    internal ClickInputButton _buttonDown = null!;
    internal ClickInputButton _buttonRight = null!;

    /// <summary>The vehicle never backs up, so a scene may leave this one out.</summary>
    internal ClickInputButton? _buttonLeft = null;
    internal ClickInputButton _buttonAction = null!;
    internal Node _buttonHome = null!;
    internal VehicleType _vehicleTypeDebug = VehicleType.Empty;
    internal ClickInputButton _debugButton = null!;

    /// <summary>The kind of road.</summary>
    internal int levelTypeIndex;

    private readonly List<SingleAssetLoader> assetLoaderList = [];
    internal readonly FreezeKeepAlive _keepAlive;
    private readonly CasualMgVoiceStage stageVoice = new();
    /// <summary>
    /// Called with the vehicle's node once it is loaded. SpawnTrashObstacle passes it on by
    /// reference, since the road is built while Car is still null.
    /// </summary>
    private Action<Node>? _carControllerCreated;
    private bool isLineReady;
    /// <summary>
    /// The last quarter reported, from 0 to 4, not a percentage; TrySendFirebaseCasualEvent turns
    /// it into one for the log.
    /// </summary>
    private int sentDistancePercent;
    private bool interPlayed;
    private bool canPlayRandomVoice = true;
    private Timer? _debugSkip;

    public CasualMgManager() => _keepAlive = new FreezeKeepAlive(this);

    public CarController? Car { get; private set; }

    public bool IsDriving { get; private set; }

    public RoadLinesSpawner Road { get; private set; } = null!;

    public RunnerControls Controls => new(_buttonUp, _buttonDown, _buttonRight, _buttonAction);

    public void SetRunnerParams(int levelIndex) => levelTypeIndex = levelIndex;

    public async Task Initialize(Action<float>? progress)
    {
        progress?.Invoke(0.1f);
        staffSpawner = await assetLoaderList.Load<StaffSpawner>(this, $"StaffSpawner{levelTypeIndex}", Node);
        progress?.Invoke(0.25f);
        Road = await assetLoaderList.Load<RoadLinesSpawner>(this, $"RoadLineSpawner{levelTypeIndex}", Node);
        progress?.Invoke(0.5f);
        BuildRoad();
        _buttonHome.SetActive(!FirstPlay.IsRunning);
        AudioUtility.Play(Music, MixerGroup.Music, loop: true);
        ReportStart();
        OfferDebugSkip();
        // BuildRoad subscribes to LinesReady before it lays the road, so the flag is seen even if
        // the lines are ready at once. The vehicle has to wait, as RunnerStart.PlaceCar puts it on
        // this road.
        await Until(() => isLineReady);
        progress?.Invoke(0.75f);
        await SpawnPlayerCar();
        progress?.Invoke(1);
    }

    void ISceneRoot.StartScene() => StartGameplay();

    /// <summary>
    /// InitGameplay is handed over as the step after the intro. The start voice counts its one
    /// second from here, not from the intro's end.
    /// </summary>
    public void StartGameplay()
    {
        RunnerStart.PlayIntro(this, Road, _carCameraFolower, Car!, IntroStartX, (IntroPanX, IntroPanSeconds), InitGameplay);
        After(StartVoiceDelay, SayStartVoice);
    }

    /// <summary>No road has other traffic.</summary>
    public static Task SpawnObstacleCar() => Task.CompletedTask;

    /// <summary>
    /// Lets go of the two held controls in code, for when an advert covers the screen and the
    /// child's release may not arrive. Before the vehicle is loaded it does nothing.
    /// </summary>
    public void ResetInputButtons()
    {
        Car?.ReleaseMoveForwardButton();
        Car?.ReleaseActionButton();
    }

    /// <summary>Reports the start once for each race that is begun and then finished, however often it is begun again.</summary>
    public virtual void ConvEventMgStarted()
    {
        // On a first start neither flag is set, so Start is logged. A restart without a finish
        // finds Start set and Finish not, and logs nothing. After a finish, the Finish flag is
        // cleared and Start is logged once more.
        var followsFinish = VornPlayerPrefs.GetBool(ConversionKey("Finish"));
        if (followsFinish)
        {
            VornPlayerPrefs.SetBool(ConversionKey("Finish"), false);
        }

        if (followsFinish || !VornPlayerPrefs.GetBool(ConversionKey("Start")))
        {
            Convert("Start");
        }

        VornPlayerPrefs.SaveImmediately();
    }

    public virtual void ConvEventMgFinished()
    {
        Convert("Finish");
        VornPlayerPrefs.SaveImmediately();
    }

    protected override void Start() =>
        _keepAlive.Watch(_buttonUp, _buttonDown, _buttonRight, _buttonLeft, _buttonAction);

    /// <summary>
    /// A release may not arrive once the focus is lost, so held controls are forgotten here;
    /// otherwise the keep-alive timer would go on renewing itself.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            _keepAlive.ReleaseAll();
        }
    }

    protected override void OnDestroy()
    {
        TutorialController.RemoveTutorial();
        _keepAlive.Unwatch();
        assetLoaderList.UnloadAll();
    }

    private async Task SpawnPlayerCar()
    {
        var type = _vehicleTypeDebug != VehicleType.Empty ? _vehicleTypeDebug : MashinesSave.CurrentVehicleType;
        var car = Car = await assetLoaderList.Load<CarController>(this, GameplayStatic.GetVehicleCasualPrefabName(type), _mainRoot);
        RunnerStart.PlaceCar(car, Road, _playerStartLine);
        car.FinishReached += _carController_FinishReached;
        car.TryPressAction += OnTryPressAction;
        car.RandomVoicePlayAction += OnRandomVoicePlayAction;
        _carControllerCreated?.Invoke(car.Node);
    }

    /// <summary>
    /// Follows the intro. IsDriving turns true last, in SetInputButtons, so whoever sees it true
    /// finds the controls already wired.
    /// </summary>
    private void InitGameplay()
    {
        RunnerStart.StartDriving(Car!, _carCameraFolower, Road);
        Run(UpdatePlayerUiBarPosition());
        SetInputButtons();
    }

    private void SetInputButtons()
    {
        RunnerStart.WireControls(Car!, Controls, _keepAlive);
        Car!.SetActionButtonsImage(_buttonAction.GetButtonImages());
        IsDriving = true;
    }

    /// <summary>
    /// Built from the current analytics names, so ReportStart must call SetMinigame before
    /// ConvEventMgStarted reads a flag.
    /// </summary>
    private static string ConversionKey(string step) => $"Conv_{FirebaseAnalyticsNaming.GetAllNames()}_{step}";

    private static void Convert(string step)
    {
        VornPlayerPrefs.SetBool(ConversionKey(step), true);
        FirebaseUtility.Log($"Conv_{FirebaseAnalyticsNaming.GetMgName()}_{step}");
    }

    private static void SaveRaceDone()
    {
        MashinesSave.SetMachineCasualMgDone(MashinesSave.CurrentVehicleIndex, true);
        VornPlayerPrefs.SaveImmediately();
    }

    private static void LoadWinScreen() => GameProvider.Request(SceneLoadType.WinStage);

    private void ReportStart()
    {
        FirebaseAnalyticsNaming.SetMinigame(SceneManager.ActiveName);
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        FirebaseUtility.Log($"{FirebaseAnalyticsNaming.GetMgName()}_Start");
        ConvEventMgStarted();
    }

    private void OfferDebugSkip()
    {
        if (!SessionTempData.DebugConsole)
        {
            return;
        }

        _debugButton.Node.SetActive(true);
        _debugButton.ActionDown += DebugSetCasualDone;
        _debugButton.ActionUp += DebugCancelSetCasualDone;
    }

    private void DebugSetCasualDone()
    {
        // A new press drops the pending timer first, so at most one runs; letting go before 2
        // seconds cancels the skip.
        DebugCancelSetCasualDone();
        _debugSkip = After(DebugHoldSeconds, () =>
        {
            SaveRaceDone();
            LoadWinScreen();
        });
    }

    private void DebugCancelSetCasualDone() => _debugSkip?.Cancel();

    private async Routine UpdatePlayerUiBarPosition()
    {
        while (true)
        {
            await Delay(ProgressInterval);
            // The share of the road covered, measured from x = 0: at x = 100 with the finish at
            // 400 it is 0.25.
            var progress = _playerCarSliderBar.Node.Position.X / Road.GetFinishXPosition();
            if (progress >= HalfWay && !interPlayed)
            {
                AskForHalfWayInterstitial();
            }

            _playerCarSliderBar.Value = progress > AsGoodAsThere ? 1 : progress;
            // Sends quarters 1 to 3, at most one per pass, and only once passed: 0.25 * 4 is not
            // above 1, but 0.26 * 4 = 1.04 is. The fourth belongs to the finish event, which
            // raises the count to 4 and so silences this branch.
            if (sentDistancePercent < Quarters - 1 && progress * Quarters > sentDistancePercent + 1)
            {
                TrySendFirebaseCasualEvent(sentDistancePercent + 1);
            }
        }
    }

    private void AskForHalfWayInterstitial()
    {
        // Set before asking, so the request is made once per race even when no advert is shown.
        interPlayed = true;
        if (RemoteConfig.AdsSettings.interstitialTimer.isActiveCasual && AdsManager.Instance?.ShowGameplayInterstitial(null) == true)
        {
            ResetInputButtons();
        }
    }

    private void TrySendFirebaseCasualEvent(int quarter)
    {
        sentDistancePercent = quarter;
        FirebaseUtility.Log($"Conv_{FirebaseAnalyticsNaming.GetLevelName()}_{FirebaseAnalyticsNaming.GetMgName()}_{quarter * 100 / Quarters}");
    }

    private void _carController_FinishReached()
    {
        // Unsubscribed first, so that one race is not reported and saved twice.
        Car!.FinishReached -= _carController_FinishReached;
        _carCameraFolower.PlayerCar = null;
        TrySendFirebaseCasualEvent(Quarters);
        LoadMenu();
    }

    /// <summary>
    /// Saves the race before the 3-second wait for the win screen, so leaving during the wait does
    /// not lose it.
    /// </summary>
    private void LoadMenu()
    {
        FirebaseUtility.Log($"{FirebaseAnalyticsNaming.GetMgName()}_Finish");
        ConvEventMgFinished();
        SaveRaceDone();
        After(FinishSeconds, LoadWinScreen);
    }

    /// <summary>
    /// Acts on the first press only: the handler removes itself even when no first play is running
    /// and nothing is said.
    /// </summary>
    private void OnTryPressAction()
    {
        Car!.TryPressAction -= OnTryPressAction;
        if (FirstPlay.IsRunning)
        {
            Say("PressButton");
        }
    }

    private void OnRandomVoicePlayAction()
    {
        // About 7 calls in 100 speak, and after one that does, the flag keeps the rest silent for
        // 2 seconds.
        if (canPlayRandomVoice && Rand.Chance(CheerChance))
        {
            canPlayRandomVoice = false;
            Say(CheerKey, customName: CheerKey);
            After(CheerCooldown, () => canPlayRandomVoice = true);
        }
    }

    private void SayStartVoice() => Say("StageStart");

    private void Say(string key, string? customName = null) =>
        AudioUtility.Play(stageVoice.GetVoiceName(key), MixerGroup.Voices, customName: customName);
}
