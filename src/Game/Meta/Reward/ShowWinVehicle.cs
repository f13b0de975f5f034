/*
 * Runs the win screen from loading the vehicle to leaving for the main lobby. Initialize chooses
 * the vehicle, loads its skeleton and applies its saved look; it must finish before StartGameplay
 * if the vehicle is to be in place for the show. StartGameplay names the screen for analytics,
 * then builds one timeline of voice, bounces, confetti and a slide down. The end of that timeline
 * hands over to the sticker book manager, whose close event books the play and requests the lobby.
 */
namespace VORN.Helpers;

/// <summary>The root of the win screen: it cheers the repaired vehicle, hands out its sticker and books the play as done.</summary>
public sealed class ShowWinVehicle : Component, ISceneRoot
{
    private const string Cheering = "Vorn_GrocerIo_SFX_KidsCheering_3";
    private const float AnalyticsTime = 0.5f;
    private const float VoiceTime = 1;
    private const float BounceTime = 1.5f;
    private const int ConfettiBursts = 3;
    private const float ConfettiGap = 0.5f;
    private const int ConfettiMemoryMb = 1000;

    /// <summary>
    /// Target scale and duration of each step, played in this order. The steps last 0.75 seconds
    /// together, and the last target is 1, so the vehicle root ends at scale 1.
    /// </summary>
    private static readonly (float Scale, float Seconds)[] Bounce =
        [(2, 0.1f), (1, 0.1f), (1.5f, 0.1f), (1, 0.1f), (1.2f, 0.1f), (1, 0.25f)];

    internal Node _mainRoot = null!;
    internal Node _vehicleRoot = null!;
    internal VehicleType _vehicleTypeDebug = VehicleType.Empty;
    internal ParticleSystem[] _confettiParticleSystem = [];
    internal StickerBookManager _stickerBookManager = null!;

    private readonly WinScreenVoiceStage _stageVoice = new();
    private readonly SingleAssetLoader _singleAssetLoader = new();
    private readonly VehiclePlayIndex _vehiclesPlayIndexList = new();
    private Skeleton? _selectedVehiclesSkeleton;
    private VehicleType _vehicleType;
    private bool _isStarted;
    private bool _isFinished;
    private Action<float>? _progressAction;
    private Tween? _tweenKidsCheering;
    private Sequence? _sequenceActivateStage;

    /// <summary>Raised with the vehicle once it stands on the podium in its saved look.</summary>
    public event Action<Skeleton>? VehicleShown;

    private static string LevelName => FirebaseAnalyticsNaming.GetLevelName();

    private static string StageName => $"{LevelName}_{FirebaseAnalyticsNaming.GetMgName()}";

    public async Task Initialize(Action<float>? progress)
    {
        _progressAction = progress;
        _progressAction?.Invoke(0.1f);
        // A debug vehicle also overwrites the current play index, because the level name and the
        // booking of the play are both taken from that index later.
        if (_vehicleTypeDebug != VehicleType.Empty)
        {
            _vehicleType = _vehicleTypeDebug;
            MashinesSave.CurrentVehicleIndex = _vehiclesPlayIndexList.GetVehiclePlayIndexFromType(_vehicleTypeDebug);
        }
        else
        {
            _vehicleType = _vehiclesPlayIndexList.GetVehicleTypeFromPlayIndex(MashinesSave.CurrentVehicleIndex);
        }

        // The asset key is built from the enum name, so renaming a vehicle type means renaming its
        // asset. If nothing loads, VehicleShown is not raised, yet progress still reaches 1.
        _selectedVehiclesSkeleton = await _singleAssetLoader.LoadAsset<Skeleton>($"Spine{_vehicleType}", _vehicleRoot);
        if (_selectedVehiclesSkeleton is { } vehicle)
        {
            SpineCustomization.ApplySaved(vehicle);
            VehicleShown?.Invoke(vehicle);
        }

        _progressAction?.Invoke(1);
    }

    public void StartGameplay()
    {
        SetStartFirebaseLog();
        ActivateStage();
    }

    void ISceneRoot.StartScene() => StartGameplay();

    /// <summary>Books the play. Until the book has closed, quitting leaves it where the runner left it.</summary>
    public void OnCloseButtonClicked()
    {
        MashinesSave.SetMachineCurrentPlayDone(MashinesSave.CurrentVehicleIndex, true);
        StickerCollection.IsPlayRewarded = false;
        // The stage event comes before the level event, because the latter clears the minigame
        // name that the stage's name is built from. The save follows both, so their flags are
        // written before the scene is left.
        ConvEventWinStageFinished();
        ConvEventLevelFinished();
        VornPlayerPrefs.SaveImmediately();
        SessionTempData.IsFromWinScene = true;
        GameProvider.Request(SceneLoadType.MainLobby);
    }

    protected override void OnDestroy()
    {
        // The timeline or the delayed cheer may still be pending when the component goes, so both
        // are stopped before the vehicle's asset is released.
        _sequenceActivateStage?.Kill();
        _tweenKidsCheering?.Kill();
        _singleAssetLoader.UnloadAsset();
    }

    /// <summary>
    /// Rebuilt on each read from the current analytics names, so it is only meaningful once the
    /// level and minigame have been set.
    /// </summary>
    private static string ConversionKey => "Conv_WinStage_" + FirebaseAnalyticsNaming.GetAllNames();

    private void SetStartFirebaseLog()
    {
        // A level name that is already set is kept. Otherwise it comes from the zero-based play
        // index: index 0 gives Level_1.
        if (LevelName.Length == 0)
        {
            FirebaseAnalyticsNaming.SetLevel($"Level_{MashinesSave.CurrentVehicleIndex + 1}");
        }

        FirebaseAnalyticsNaming.SetMinigame(SceneManager.ActiveName);
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        // Read before the timeline starts; ConvEventWinStageStarted decides by these copies half a
        // second in.
        _isStarted = VornPlayerPrefs.GetBool(ConversionKey + "_Start");
        _isFinished = VornPlayerPrefs.GetBool(ConversionKey + "_Finish");
    }

    private void ConvEventWinStageStarted()
    {
        var key = ConversionKey;
        // A new start reopens a stage that was finished before, but the Start event is logged only
        // if its flag was not yet set.
        if (_isFinished)
        {
            VornPlayerPrefs.SetBool(key + "_Finish", false);
        }

        if (!_isStarted)
        {
            VornPlayerPrefs.SetBool(key + "_Start", true);
            FirebaseUtility.Log($"Conv_{StageName}_Start");
        }

        VornPlayerPrefs.SaveImmediately();
    }

    private static void ConvEventWinStageFinished()
    {
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        FirebaseUtility.Log($"Conv_{StageName}_Finish");
        VornPlayerPrefs.SetBool($"Conv_WinStage_{StageName}_Finish", true);
    }

    private static void ConvEventLevelFinished()
    {
        FirebaseAnalyticsNaming.SetMinigame(null);
        FirebaseUtility.LogScreen(LevelName);
        new ConversionFlags("Conv_" + LevelName, LevelName).Finished();
    }

    private void ActivateStage()
    {
        // The opening interval holds the bounces back until 1.5 seconds. The two callbacks are
        // inserted at 0.5 and 1 second, inside that interval, so they do not lengthen the
        // timeline.
        var timeline = _sequenceActivateStage = new Sequence(this)
            .AppendInterval(BounceTime)
            .InsertCallback(AnalyticsTime, ConvEventWinStageStarted)
            .InsertCallback(VoiceTime, CongratulationVoice);
        foreach (var (scale, seconds) in Bounce)
        {
            timeline.Append(_vehicleRoot.TweenScale(scale, seconds));
        }

        // Confetti needs more than 1000 MB of memory and at least one emitter; a device with
        // exactly 1000 goes without.
        var hasConfetti = Ambient.Service<IDevice>().MemoryMegabytes > ConfettiMemoryMb && _confettiParticleSystem.Length > 0;
        for (var burst = 0; hasConfetti && burst < ConfettiBursts; burst++)
        {
            // Only the later bursts wait. With the bounces ending at 2.25 seconds, the bursts fall
            // at 2.25, 2.75 and 3.25, and the slide follows the last one.
            timeline.AppendInterval(burst == 0 ? 0 : ConfettiGap).AppendCallback(SpawnConfettiParticles);
        }

        timeline.Append(ViewSlide.Down(_mainRoot)).OnComplete(HandOverToStickers);
    }

    private void CongratulationVoice()
    {
        var voice = AudioUtility.Play(_stageVoice.GetVoiceName(VoiceKeys.Congratulation), MixerGroup.Voices);
        voice?.DestroyAction += () => AudioUtility.Play(_stageVoice.GetVoiceName(VoiceKeys.Done), MixerGroup.Voices);
        // The cheer starts halfway through the congratulation: a 2 second clip gives a delay of 1
        // second, and no clip gives none. It runs on unscaled time, so a changed time scale does
        // not shift it.
        _tweenKidsCheering = Tween.Delay(this, (voice?.GetAudioClipLenght() ?? 0) / 2, () => AudioUtility.Play(Cheering)).SetUnscaled();
    }

    private void SpawnConfettiParticles()
    {
        foreach (var emitter in _confettiParticleSystem)
        {
            // The emitters serve as templates: a burst activates fresh copies beside them, so the
            // next burst can use the same emitters again.
            emitter.Node.Clone(emitter.Node.Parent).SetActive(true);
        }

        AudioUtility.Play("confetti_poof");
    }

    private void HandOverToStickers()
    {
        // A play whose reward was already given goes straight to the book; otherwise a package is
        // offered first.
        if (StickerCollection.IsPlayRewarded)
        {
            _stickerBookManager.PlayBookAnimation();
        }
        else
        {
            _stickerBookManager.SpawnStickerPackage();
        }

        _stickerBookManager.CloseButtonClickedEvent += OnCloseButtonClicked;
    }
}
