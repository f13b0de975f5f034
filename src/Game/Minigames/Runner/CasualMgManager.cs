using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The root of the race that follows a repair: from the start to a finish line, and on to the win screen.</summary>
public class CasualMgManager : RunnerManager, ISceneRoot
{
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

    /// <summary>It travels with the camera, and its own world x measures the progress.</summary>
    internal Slider _playerCarSliderBar = null!;
    internal Node _buttonHome = null!;
    internal ClickInputButton _debugButton = null!;

    private readonly CasualMgVoiceStage stageVoice = new();
    private int sentDistancePercent;
    private bool interPlayed;
    private bool canPlayRandomVoice = true;
    private Timer? _debugSkip;

    public async Task Initialize(Action<float>? progress)
    {
        progress?.Invoke(0.1f);
        await LoadStaffSpawner();
        progress?.Invoke(0.25f);
        await LoadRoadSpawner();
        progress?.Invoke(0.5f);
        BuildRoad();
        _buttonHome.SetActive(!FirstPlay.IsRunning);
        AudioUtility.Play(Music, MixerGroup.Music, loop: true);
        ReportStart();
        OfferDebugSkip();
        progress?.Invoke(0.75f);
        var car = await SpawnPlayerCar();
        car.FinishReached += _carController_FinishReached;
        car.TryPressAction += OnTryPressAction;
        car.RandomVoicePlayAction += OnRandomVoicePlayAction;
        progress?.Invoke(1);
    }

    void ISceneRoot.StartScene() => StartGameplay();

    public void StartGameplay()
    {
        InitIntro(IntroStartX, (IntroPanX, IntroPanSeconds));
        After(StartVoiceDelay, SayStartVoice);
    }

    /// <summary>No road has other traffic.</summary>
    public static Task SpawnObstacleCar() => Task.CompletedTask;

    public void ResetInputButtons()
    {
        Car?.ReleaseMoveForwardButton();
        Car?.ReleaseActionButton();
    }

    /// <summary>Reports the start once for each race that is begun and then finished, however often it is begun again.</summary>
    public virtual void ConvEventMgStarted()
    {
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

    protected override void Start() => WatchHeldControls();

    protected override void OnDestroy()
    {
        TutorialController.RemoveTutorial();
        base.OnDestroy();
    }

    private protected override float RoadFraction(RoadLine road) => (float)road.RoadLineIndex / Road.FinishCount;

    private protected override Node BoostParent(RoadLine road) => road.Node;

    private protected override void InitGameplay(CarController car)
    {
        base.InitGameplay(car);
        car.SetActionButtonsImage(_buttonAction.GetButtonImages());
        Run(UpdatePlayerUiBarPosition());
    }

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
            var progress = _playerCarSliderBar.Node.Position.X / Road.GetFinishXPosition();
            if (progress >= HalfWay && !interPlayed)
            {
                AskForHalfWayInterstitial();
            }

            _playerCarSliderBar.Value = progress > AsGoodAsThere ? 1 : progress;
            if (sentDistancePercent < Quarters - 1 && progress * Quarters > sentDistancePercent + 1)
            {
                TrySendFirebaseCasualEvent(sentDistancePercent + 1);
            }
        }
    }

    private void AskForHalfWayInterstitial()
    {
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
        Car!.FinishReached -= _carController_FinishReached;
        _carCameraFolower.PlayerCar = null;
        TrySendFirebaseCasualEvent(Quarters);
        LoadMenu();
    }

    private void LoadMenu()
    {
        FirebaseUtility.Log($"{FirebaseAnalyticsNaming.GetMgName()}_Finish");
        ConvEventMgFinished();
        SaveRaceDone();
        After(FinishSeconds, LoadWinScreen);
    }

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
