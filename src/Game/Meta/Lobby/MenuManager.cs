/*
 * Prepares the lobby in stages that report loading progress, then runs its start as a fixed chain:
 * arrival animation, booking of a finished play, rating prompt, banner, and the return of the
 * controls. Initialize has to finish before StartGameLogic, because the chain relies on the entry
 * flags, indexes and layout it sets. _playedIndex keeps the vehicle selected on entry, while
 * _currentIndex moves on with the carousel; booking compares the two to decide whether to
 * celebrate. Most steps run through Attempt, so a failure does not stop those after it.
 */
using VORN.Helpers.NativeNotification;

namespace VORN.Helpers;

/// <summary>
/// The root of the lobby. This file starts it up and books finished plays; the others hold its carousel, its launching and
/// its overlays. A tile's index is the play index of its vehicle.
/// </summary>
public sealed partial class MenuManager : Component, ISceneRoot
{
    public const string PlayKey = "Play";
    public const string EndlessKey = "InfinCasual";
    public const string LeftArrowKey = "LeftArrow";
    public const string RightArrowKey = "RightArrow";

    private const string ComingSoonKey = "HasComingSoonVehicles";
    private const string GreetedKey = "PlayerComeGarageFirstTime";
    private const string Music = "Vorn_GrocerIo_VegFruit_1Game_BackgroundMusicMenu_EndScreen";
    private const string FireworksSound = "Vorn_GrocerIo_SFX_candy_fireworks";
    private const float MusicFade = 2;
    private const float LoadPause = 0.1f;
    private const float ButtonFadeTime = 0.25f;
    private const float SweepDelay = 1;
    private const float SweepTime = 7;
    private const float FireworksTime = 2.5f;
    private const float DebugHoldTime = 2;
    private const int FirstSessionWithBanner = 2;

    internal Node _mainRoot = null!;
    internal List<KeyValuePair<string, LobyButtonAction>> _buttonsKeyValueList = [];
    internal CanvasGroup? _buttonsCanvasGroup;
    internal MenuVoices _menuVoices = new();
    internal ParticleSystem _poofRunnerButtonParticle = null!;
    internal ClickInputButton _debugButton = null!;

    private readonly Dictionary<string, LobyButtonAction> _buttonDictionary = [];
    private readonly List<ClickInputButton> _buttonsClickInputButtons = [];
    private Action<float>? _progressAction;
    private bool _isInputActive;
    /// <summary>
    /// Read once on entry and kept for this lobby's lifetime, even after the sweep has cleared the
    /// saved flag; later steps still need to know that this is the first visit.
    /// </summary>
    private bool _isEnterLobbyFirstTime;
    private bool _comingSoonSave;
    private Tween? _buttonsFade;
    private Tween? _debugTween;

    /// <summary>Ends the lobby's waits when it is destroyed.</summary>
    private CancellationToken _destroyCancellation;

    /// <summary>
    /// Setting it also switches the scroll rect, so the carousel cannot be dragged while input is
    /// off.
    /// </summary>
    public bool IsInputActive
    {
        get => _isInputActive;
        private set => _isInputActive = _scrollRect.Enabled = value;
    }

    private static bool IsWeakDevice => Constants.LowMemoryDevice || Constants.IsBadDevice;

    /// <summary>Builds and places the lobby behind the loading screen: silent, with its buttons hidden and input off.</summary>
    public async Task Initialize(Action<float>? progress)
    {
        _progressAction = progress;
        ReadEntryFlags();
        // _playedIndex is not moved along with _currentIndex later in the start, so
        // BookFinishedPlay can still find the vehicle that was played.
        _playedIndex = _currentIndex = MashinesSave.CurrentVehicleIndex;
        _progressAction?.Invoke(0.1f);

        SetFirebaseLogScreenName();
        CreateButtonsList();
        AddButtonsListener();
        SetButtonVisibility(false);
        EnableInput(false);
        await Delay(LoadPause, _destroyCancellation);
        _progressAction?.Invoke(0.3f);

        ApplyProgressRule();
        await Delay(2 * LoadPause, _destroyCancellation);
        _progressAction?.Invoke(0.5f);

        CalculateLayoutPositions();
        await Delay(LoadPause, _destroyCancellation);
        _progressAction?.Invoke(0.7f);

        SetCameraStartPosition();
        _progressAction?.Invoke(1);
    }

    public void StartGameLogic() => Run(StartGameLogicAsync());

    void ISceneRoot.StartScene() => StartGameLogic();

    /// <summary>
    /// Reaches only buttons already in the list, so a button added later keeps its own state until
    /// the next call.
    /// </summary>
    public void EnableInput(bool input)
    {
        IsInputActive = input;
        foreach (var button in _buttonsClickInputButtons)
        {
            button.interactable = input;
        }
    }

    public void SetButtonVisibility(bool value)
    {
        // Killing the earlier fade also drops its callback, which would otherwise set Interactable
        // to the outdated value.
        _buttonsFade?.Kill();
        // Interactable changes only when the fade ends, 0.25 s later; callers that must block
        // presses at once also call EnableInput. Without a canvas group the whole chain is
        // skipped.
        _buttonsFade = _buttonsCanvasGroup?.TweenAlpha(value ? 1 : 0, ButtonFadeTime)
            .OnComplete(() => _buttonsCanvasGroup.Interactable = value);
    }

    /// <summary>Greets once in a run; the very first greeting is always the same one.</summary>
    public void PlayBrumoVoice()
    {
        if (!VornPlayerPrefs.GetBool(GreetedKey))
        {
            AudioUtility.Play(_menuVoices.GetFirstEnterSession(), MixerGroup.Voices);
            VornPlayerPrefs.SetBool(GreetedKey, true);
        }
        else if (!SessionTempData.IsLobbyVoiceSad)
        {
            AudioUtility.Play(_menuVoices.GetVoiceFromSession(), MixerGroup.Voices);
        }

        // Set after either branch, so the very first greeting also uses up the one for this run.
        SessionTempData.IsLobbyVoiceSad = true;
    }

    protected override void OnCreate() => _destroyCancellation = DestroyToken;

    protected override void OnDestroy()
    {
        // A lobby that was left before it was initialised has no tile of its own to remember.
        if (_vehicleButtons.Count > 0)
        {
            MashinesSave.SaveCurrentMachine(_currentIndex);
        }
    }

    private static void SetFirebaseLogScreenName()
    {
        FirebaseAnalyticsNaming.SetLevel(SceneManager.ActiveName);
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        FirebaseUtility.Log($"Conv_Lobby0{SessionTempData.LobbyTempIndex}_Start");
        // Flips between 0 and 1, so successive visits log Conv_Lobby00_Start, Conv_Lobby01_Start,
        // then Conv_Lobby00_Start again.
        SessionTempData.LobbyTempIndex = 1 - SessionTempData.LobbyTempIndex;
    }

    private static void SpawnNotification()
    {
        if (!SessionTempData.IsNotificationSpawned)
        {
            new Node("NotificationGameObject").Add(new NativeNotificationBuilder()).Activate();
            // Marked only after activation, so if that throws, the next visit to the lobby tries
            // again.
            SessionTempData.IsNotificationSpawned = true;
        }
    }

    private static void PlayMusic() => AudioUtility.Play(Music, MixerGroup.Music, loop: true, customName: Music, startFade: MusicFade);

    private static void CompleteAllVehicles()
    {
        ProgressExtension.SaveOpenAllLevels();
        ProgressExtension.SaveDoneAllLevels();
        VornPlayerPrefs.SaveImmediately();
    }

    /// <summary>
    /// The flag defaults to true, so a player with nothing saved is on the first visit. Only then
    /// is the coming-soon setting copied into the save; later changes to the remote setting do not
    /// reach a player who has completed that visit.
    /// </summary>
    private void ReadEntryFlags()
    {
        _isEnterLobbyFirstTime = VornPlayerPrefs.GetBool(PreferenceKeys.EnterMenuFirstTime, true);
        if (_isEnterLobbyFirstTime)
        {
            VornPlayerPrefs.SetBool(ComingSoonKey, RemoteConfig.AppSettings.gameplaySettings.hasComingSoonVehicles);
        }

        _comingSoonSave = VornPlayerPrefs.GetBool(ComingSoonKey);
    }

    /// <summary>
    /// The weak-device test comes first and applies on every visit, whatever the remote setting
    /// says. Other devices get their starting set of open vehicles on the first visit only; after
    /// that, progress is left alone.
    /// </summary>
    private void ApplyProgressRule()
    {
        if (IsWeakDevice)
        {
            CompleteAllVehicles();
        }
        else if (_isEnterLobbyFirstTime)
        {
            Action open = RemoteConfig.AppSettings.gameplaySettings.hasVehicleProgress
                ? ProgressExtension.SaveOpenDefaultLevels
                : ProgressExtension.SaveOpenAllLevels;
            open();
            VornPlayerPrefs.SaveImmediately();
        }
    }

    private void SetCameraStartPosition()
    {
        // The lobby waits below the screen for PlayAnimationFromWinScreen to slide it up. That
        // method clears the flag, so it must still be set here.
        if (SessionTempData.IsFromWinScene)
        {
            ViewSlide.PlaceBelow(_mainRoot);
        }

        // The first visit starts at the last tile, with all shown as open, so that the sweep back
        // to the start passes the whole carousel.
        SetVehiclePosition(_isEnterLobbyFirstTime ? _itemsCount - 1 : _currentIndex);
        if (_isEnterLobbyFirstTime)
        {
            VisualOpenAllVehicles();
        }
        else
        {
            UpdateVehicleOpenState();
        }
    }

    // Each step that fails is logged and passed over: whatever breaks, the play is booked and the child gets the buttons.
    private async Routine StartGameLogicAsync()
    {
        Attempt(SpawnNotification);
        Attempt(PlayMusic);
        if (SessionTempData.IsFromWinScene)
        {
            await Attempt(PlayAnimationFromWinScreen);
        }

        if (_isEnterLobbyFirstTime)
        {
            await Attempt(SweepPastAllVehicles);
        }

        Attempt(UpdateVehicleDoneState);
        Attempt(RefreshTiles);
        // The popup ends the lobby's start; without one, nothing would ever give the buttons and input back, so the start goes on.
        if (IsUpdateAvailable() && await SpawnUpdateAppPopup())
        {
            return;
        }

        // Must be awaited before the rating prompt, so that the fireworks and the move to the next
        // vehicle are over when it appears. A failure yields false, and then no vehicle starts by
        // itself.
        var startsByItself = await Attempt(BookFinishedPlay);
        Attempt(EnableAllComingSoon);
        var isAskingForRating = await Attempt(OfferRatingAndGreet);
        // The pattern also covers a missing TimeManager: a null instance does not match, and no
        // banner is shown.
        if (TimeManager.Instance is { Session: >= FirstSessionWithBanner })
        {
            Attempt(() => AdsManager.Instance?.ShowBanner());
        }

        // An open rating prompt holds back the automatic start, which would otherwise begin a
        // level while the player is being asked.
        if (startsByItself && !isAskingForRating)
        {
            SetAutoLoadNextLevel();
        }

        GiveControlsBack();
        EnableDebugButton();
    }

    /// <summary>
    /// Cancellation is deliberately let through: it ends the whole start, so no later step runs on
    /// a lobby that has been destroyed.
    /// </summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            ReportFailedStep(error);
        }
    }

    /// <summary>
    /// Wraps the step so that it returns a value, which lets the overload below handle its failures
    /// too; the value itself is dropped.
    /// </summary>
    private static async Task Attempt(Func<Task> step) => await Attempt(async () =>
    {
        await step();
        return true;
    });

    /// <returns>What the step returned, or false if it failed.</returns>
    private static async Task<bool> Attempt(Func<Task<bool>> step)
    {
        try
        {
            return await step();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            ReportFailedStep(error);
            return false;
        }
    }

    private static void ReportFailedStep(Exception error) => Log.Error($"A step of the lobby's start failed and was passed over: {error}");

    private async Task PlayAnimationFromWinScreen()
    {
        // Cleared before the slide, so a slide that is cut short is not repeated on the next
        // visit.
        SessionTempData.IsFromWinScene = false;
        await ViewSlide.Up(_mainRoot).SetDelay(SlideDelay);
    }

    private async Task SweepPastAllVehicles()
    {
        PlayBrumoVoice();
        // Ends at vehicle 0, or at 1 if 0 is already done. The saved flag is cleared only
        // afterwards, so a player who leaves during the sweep gets the first visit again.
        await MoveToVehicleIndex(MashinesSave.IsMachineDone(0) ? 1 : 0, SweepDelay, SweepTime, selector: false);
        VornPlayerPrefs.SetBool(PreferenceKeys.EnterMenuFirstTime, false);
        VornPlayerPrefs.SaveImmediately();
    }

    /// <summary>Turns a finished play into progress. True if that opened the next vehicle.</summary>
    private async Task<bool> BookFinishedPlay()
    {
        // Both answers are taken before anything is written, because SetMachineDone and the reset
        // below change what they are based on.
        var hasFinishedPlay = MashinesSave.IsMachineCurrentPlayDone(_playedIndex);
        var isFirstCompletion = hasFinishedPlay && !MashinesSave.IsMachineDone(_playedIndex);
        if (isFirstCompletion)
        {
            MashinesSave.SetMachineDone(_playedIndex, true);
        }

        // Has to follow SetMachineDone: the reset looks only at done vehicles and would miss one
        // completed for the first time.
        ResetFinishedPlays();
        if (!hasFinishedPlay || _playedIndex != _currentIndex)
        {
            // The first visit sweeps the carousel to its start, away from the vehicle that was played: it is booked without the fireworks.
            UpdateVehicleDoneState();
            OpenVehiclesIfLastWasDone();
            return false;
        }

        return isFirstCompletion && await CelebrateFirstCompletion();
    }

    // Not only the centred vehicle: on a weak device the first sweep ends beside the one that was just played.
    private void ResetFinishedPlays()
    {
        foreach (var index in DoneVehicles().Where(MashinesSave.IsMachineCurrentPlayDone))
        {
            MashinesSave.ClearMachineProgress(index);
        }
    }

    private async Task<bool> CelebrateFirstCompletion()
    {
        UpdateVehicleDoneState();
        // The buttons become visible for the fireworks, but input stays off until
        // GiveControlsBack.
        SetButtonVisibility(true);
        UpdatePlayButtons();
        await FireworksVehicleDone();
        // Nothing is left to open if the next vehicle does not exist or is open already; false
        // then keeps the lobby from starting a level by itself.
        if (!IsClosedVehicle(_currentIndex + 1))
        {
            return false;
        }

        await PlayAnimationOpenNextVehicle();
        RefreshTiles();
        return true;
    }

    private Task FireworksVehicleDone()
    {
        // Without an endless button only the particles are left out; the sound and the 2.5 s wait
        // remain.
        if (FindButton(EndlessKey) is { } endless)
        {
            _poofRunnerButtonParticle.Spawn(endless.Node.Position);
        }

        AudioUtility.Play(FireworksSound);
        return Delay(FireworksTime, _destroyCancellation);
    }

    private async Task PlayAnimationOpenNextVehicle()
    {
        // The index moves on before the animation, but the vehicle is saved as open only on
        // arrival. If 2 was finished and the lobby closes on the way to 3,
        // OpenVehiclesIfLastWasDone can open 3 on a later visit, since 2 is already done.
        MashinesSave.CurrentVehicleIndex = ++_currentIndex;
        await MoveToVehicleIndex(_currentIndex, delay: 0, StepTime, selector: false);
        MashinesSave.SetMachineOpen(_currentIndex, true);
    }

    /// <summary>
    /// Opens the closed successor of every done vehicle, without animation. With 0 and 2 done and 1
    /// and 3 closed, it opens 1 and 3. The list is completed before anything is saved, so the
    /// changes cannot affect the selection.
    /// </summary>
    private void OpenVehiclesIfLastWasDone()
    {
        var successors = DoneVehicles().Select(index => index + 1).Where(IsClosedVehicle).ToList();
        if (successors.Count > 0)
        {
            successors.ForEach(index => MashinesSave.SetMachineOpen(index, true));
            VornPlayerPrefs.SaveImmediately();
            RefreshTiles();
        }
    }

    private IEnumerable<int> DoneVehicles() => Enumerable.Range(0, _itemsCount).Where(IsVehicleExist).Where(MashinesSave.IsMachineDone);

    /// <summary>
    /// Existence is tested before the tile is indexed, because callers pass an index plus one,
    /// which can lie past the last tile.
    /// </summary>
    private bool IsClosedVehicle(int index) => IsVehicleExist(index) && !_vehicleButtons[index].LockComponent.IsVehicleOpen;

    private void GiveControlsBack()
    {
        SetButtonVisibility(true);
        EnableInput(true);
    }

    private void EnableDebugButton()
    {
        if (SessionTempData.DebugConsole)
        {
            _debugButton.Node.SetActive(true);
            _debugButton.ActionDown += DebugOpenAllLevels;
            _debugButton.ActionUp += DebugCancelOpenAllLevels;
        }
    }

    /// <summary>
    /// The button must be held for 2 s: releasing it kills the pending tween. A completed hold
    /// saves all vehicles as open and done, then requests the lobby again so that it is rebuilt
    /// from that progress.
    /// </summary>
    private void DebugOpenAllLevels()
    {
        DebugCancelOpenAllLevels();
        _debugTween = Tween.Delay(this, DebugHoldTime, () =>
        {
            CompleteAllVehicles();
            GameProvider.Request(SceneLoadType.MainLobby);
        });
    }

    private void DebugCancelOpenAllLevels() => _debugTween?.Kill();
}
