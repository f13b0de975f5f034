/*
 * Runs one sticker round from package to open book. SpawnStickerPackage puts a package on the
 * screen and passes pointer drags to it; once it is torn, OnOpenStickerPackage has the book
 * controller place the sticker, sends the wrapper away and opens the book. When the book has
 * opened, it hands back a phrase, which is spoken, and taps begin to count. A click on a rewarded
 * sticker stores the vehicle and id, and a gained reward closes the book and starts the round
 * again with them. Start must have run before a package is spawned, because it fetches the input
 * controller.
 */
using System.Runtime.CompilerServices;
using VORN.Helpers.Input;

namespace VORN.Helpers;

/// <summary>
/// Hosts the sticker book on the win screen and in the lobby: the package, Brumo's lines, the close button and the videos that
/// pay with a sticker. It destroys itself when the book has closed.
/// </summary>
public sealed partial class StickerBookManager : Component
{
    public const string Key = "StickerBookManager";

    private const string Music = "Tunefield_Music";
    private const float MusicFade = 2;
    private const string LobbyStartKey = "Conv_Lobby_Sticker_Start";
    private const string LobbyFinishKey = "Conv_Lobby_Sticker_Finish";

    internal Canvas _canvas = null!;
    internal Node _stickerRoot = null!;
    internal string _stickersControllerPrefab = "";
    internal StickerBookController _stickerBookController = null!;

    private readonly StickerVoiceStage _stageVoice = new();
    private readonly VehiclePlayIndex _vehiclesPlayIndexList = new();
    private Camera? _camera;
    private StickerPackageController? _stickerPackageController;
    private MechanicInputController? _inputController;
    private AdsManager? _ads;
    /// <summary>
    /// Set when a torn package has yielded a sticker. The phrase about the page waits for this
    /// sound to end, and the hint to unwrap is dropped while it plays.
    /// </summary>
    private PlayCustomSound? _soundAmazing;
    private VehicleType _nextVehicleType;
    /// <summary>
    /// The sticker asked of the next package. A rewarded click sets a particular id, and
    /// OnOpenStickerPackage returns it to AnySticker once it has been used.
    /// </summary>
    private int _nextVehicleStickerId = StickerBookController.AnySticker;
    /// <summary>
    /// True from the moment the book has opened. A rewarded click clears it while the video is
    /// pending, and a cancelled video sets it again.
    /// </summary>
    private bool _acceptsTaps;
    /// <summary>
    /// Marks a video request as pending, so that OnRewardCancel can tell a video closed without a
    /// reward from one that has already paid.
    /// </summary>
    private bool _isRewardAskedFor;

    /// <summary>Raised once, when the book has closed.</summary>
    public event Action? CloseButtonClickedEvent;

    /// <summary>The package that is waiting to be torn open.</summary>
    public StickerPackageController? Package => _stickerPackageController;

    /// <summary>
    /// Worked out at each read, so the prefix follows the level name in force when an event is
    /// logged.
    /// </summary>
    internal static string EventPrefix =>
        FirebaseAnalyticsNaming.GetLevelName().Contains("Lobby") ? "MainLobby_Sticker" : "WinStage_Sticker";

    private static bool IsCountedInLobby => FirebaseAnalyticsNaming.GetLevelName().Contains(Constants.Scenes.MAIN_LOBBY);

    /// <summary>Opens the book as a reward: its close button comes a moment later.</summary>
    public void PlayBookAnimation() => OpenBook(AddStickerBookButtonsListenersWinStage);

    /// <summary>
    /// Opens the book with no wait before its close button.
    /// </summary>
    public void PlayBookAnimationMenu() => OpenBook(AddStickerBookButtonsListenersLobby);

    /// <summary>
    /// Needs the input controller from Init: the listeners are attached through a null-conditional
    /// access, so before that they would attach to nothing and the package could not be torn.
    /// </summary>
    public void SpawnStickerPackage()
    {
        Log.Info("SpawnStickerPackage");
        _stickerPackageController = Templates.Instantiate(_stickersControllerPrefab, _stickerRoot).Require<StickerPackageController>();
        _stickerPackageController.OpenStickerPackageAction += () => Run(OnOpenStickerPackage());
        AddStickerPackageListener();

        var voice = Say(VoiceKeys.StageStart);
        // The hint to unwrap follows the opening line. A quick child may have torn the package
        // before that line ends, and the hint would then talk over the praise, hence the check
        // when the sound is destroyed. If no sound was started, no hint follows.
        voice?.DestroyAction += () =>
        {
            if (!_soundAmazing.IsAlive())
            {
                Say(VoiceKeys.Unwrap);
            }
        };
    }

    /// <summary>
    /// The default page is that of the vehicle being played; a rewarded click may replace it later.
    /// </summary>
    protected override void OnCreate() => _nextVehicleType = _vehiclesPlayIndexList.GetVehicleTypeFromPlayIndex(MashinesSave.CurrentVehicleIndex);

    protected override void Start()
    {
        Init();
        // The looping music's node is kept across scenes, so it does not end with the scene in
        // which the book was opened.
        AudioUtility.Play(Music, MixerGroup.Music, loop: true, customName: Music, startFade: MusicFade)?.Node.KeepAcrossScenes();
        FirebaseAnalyticsNaming.ToStash(false);
        FirebaseAnalyticsNaming.SetMechanic("StickerBook");
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        ConvEventStickerStarted();
    }

    /// <summary>
    /// Mirrors the subscriptions of Init and SpawnStickerPackage. A handler left behind would keep
    /// this component referenced by the publisher and be called after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        RemoveStickerPackageListener();
        _inputController?.PointerTap -= OnTapStickerBookButtons;
        _ads?.UnsubscribeFromRewardedGainedCallback(GainReward);
        _ads?.UnsubscribeFromRewardedCloseCallback(OnRewardCancel);
        _ads?.UnsubscribeFromRewardedFailedLoadCallback(OnRewardCancel);
        _ads?.UnsubscribeFromRewardedFailedOpenCallback(OnRewardCancel);
    }

    // Logged on the first opening, and again after every opening that was closed properly.
    private static void ConvEventStickerStarted()
    {
        if (!IsCountedInLobby)
        {
            return;
        }

        // For example, the book is opened, left without a logged finish, opened again, closed, and
        // opened a third time. The first opening sets the start flag and logs; the second finds no
        // finish flag and logs nothing; the third finds it, clears it and logs.
        if (!VornPlayerPrefs.GetBool(LobbyStartKey))
        {
            VornPlayerPrefs.SetBool(LobbyStartKey, true);
            FirebaseUtility.Log(LobbyStartKey);
        }
        else if (VornPlayerPrefs.GetBool(LobbyFinishKey))
        {
            VornPlayerPrefs.SetBool(LobbyFinishKey, false);
            FirebaseUtility.Log(LobbyStartKey);
        }

        VornPlayerPrefs.SaveImmediately();
    }

    /// <summary>
    /// The finish flag set here is what allows ConvEventStickerStarted to log another start.
    /// </summary>
    private static void ConvEventStickerFinished()
    {
        if (IsCountedInLobby)
        {
            FirebaseUtility.Log(LobbyFinishKey);
            VornPlayerPrefs.SetBool(LobbyFinishKey, true);
            VornPlayerPrefs.SaveImmediately();
        }
    }

    private void Init()
    {
        // A canvas always works in the main camera's view; it catches up with it now, before the book is laid out in it.
        _camera = Camera.Main;
        _canvas.FitToCamera();
        _inputController = MechanicInputController.Instance;
        _inputController?.PointerTap += OnTapStickerBookButtons;
        // With the setting off, _ads stays null, so the book's rewarded clicks are not listened to
        // and the unsubscriptions in OnDestroy do nothing.
        if (RemoteConfig.AdRewardedSettings.stickerClosed.isActive)
        {
            _stickerBookController.RewardedClickedEvent += OnRewardedClicked;
            _ads = AdsManager.Instance;
            _ads?.SubscribeToRewardedGainedCallback(GainReward);
            _ads?.SubscribeToRewardedCloseCallback(OnRewardCancel);
            _ads?.SubscribeToRewardedFailedLoadCallback(OnRewardCancel);
            _ads?.SubscribeToRewardedFailedOpenCallback(OnRewardCancel);
        }
    }

    private void AddStickerPackageListener()
    {
        _inputController?.PointerDragBegin += OnStickerPackageDragBegin;
        _inputController?.PointerDragging += OnStickerPackageDragging;
        _inputController?.PointerDragEnd += OnStickerDragEnd;
        _inputController?.PointerCanceled += OnStickerDragCancel;
        Log.Info("_inputController AddStickerPackageListener");
        Log.Info($"Application.isFocused {GameEngine.Current.HasFocus}");
    }

    /// <summary>
    /// Runs when a package opens and again on destruction. Removing a handler that is not attached
    /// has no effect in C#, so the repeat does no harm.
    /// </summary>
    private void RemoveStickerPackageListener()
    {
        _inputController?.PointerDragBegin -= OnStickerPackageDragBegin;
        _inputController?.PointerDragging -= OnStickerPackageDragging;
        _inputController?.PointerDragEnd -= OnStickerDragEnd;
        _inputController?.PointerCanceled -= OnStickerDragCancel;
    }

    private void OnStickerPackageDragBegin(CustomPointerInput input)
    {
        if (_camera is { } camera)
        {
            TracedPackage()?.OnPointerDragBegin(camera, input.Position);
        }
    }

    private void OnStickerPackageDragging(CustomPointerInput input) => TracedPackage()?.OnPointerDragging(input.Position);

    private void OnStickerDragEnd(CustomPointerInput input) => TracedPackage()?.OnPointerDragEnd();

    private void OnStickerDragCancel(CustomPointerInput input) => TracedPackage()?.OnPointerDragCancel();

    // Every pointer event on the package is traced, so that a package that does not tear can be followed in the log.
    private StickerPackageController? TracedPackage([CallerMemberName] string handler = "")
    {
        // The compiler fills in the calling handler's name, so callers pass no argument. A first
        // log line without the second means that the event arrived while there was no package.
        Log.Info($"_inputController {handler} click");
        if (_stickerPackageController is not null)
        {
            Log.Info($"_inputController {handler} _stickerPackageController");
        }

        return _stickerPackageController;
    }

    private async Routine OnOpenStickerPackage()
    {
        // Detached before the await, so that drags made while the sticker is being placed no
        // longer reach the torn package.
        RemoveStickerPackageListener();
        if (await _stickerBookController.SpawnStickerUnderPackage(_nextVehicleType, _nextVehicleStickerId))
        {
            _soundAmazing = Say(VoiceKeys.Amazing);
        }

        // The requested id is spent. Without this reset, the next package would ask for the same
        // sticker again.
        _nextVehicleStickerId = StickerBookController.AnySticker;
        _stickerPackageController?.RemoveStickerAnimation();
        // The package destroys itself shortly after its leaving animation starts, so the reference
        // is dropped here and Package reads null from now on.
        _stickerPackageController = null;
        PlayBookAnimation();
    }

    private void OpenBook(Action<StickerPhrase> onOpened)
    {
        // The page must be chosen before the animation starts, since the book is shown for this
        // vehicle.
        _stickerBookController.VehicleType = _nextVehicleType;
        _stickerBookController.PlayShowBookAnimation(onOpened);
    }

    /// <summary>The book has opened as a reward: its close button comes a moment later.</summary>
    private void AddStickerBookButtonsListenersWinStage(StickerPhrase phrase) => AddStickerBookButtonsListeners(phrase, CloseButtonDelay);

    private void AddStickerBookButtonsListenersLobby(StickerPhrase phrase) => AddStickerBookButtonsListeners(phrase, closeButtonDelay: 0);

    /// <summary>
    /// Passed to the book as its callback, so taps are not accepted during the opening animation.
    /// The lobby passes a delay of 0, the win screen CloseButtonDelay.
    /// </summary>
    private void AddStickerBookButtonsListeners(StickerPhrase phrase, float closeButtonDelay)
    {
        SayPhrase(phrase);
        _acceptsTaps = true;
        ShowCloseBttnAfter(closeButtonDelay);
    }

    private void SayPhrase(StickerPhrase phrase)
    {
        // A complete page is announced at once, while the phrases for a new or missing sticker
        // wait for the praise to end. None stays silent.
        if (phrase == StickerPhrase.PageComplete)
        {
            Say(VoiceKeys.AllStickerAlreadyFound);
        }
        else if (phrase != StickerPhrase.None)
        {
            SayAfterAmazing(phrase == StickerPhrase.LastStickerAdded ? VoiceKeys.GetLastSticker : VoiceKeys.GetSticker, phrase == StickerPhrase.StickersMissing);
        }
    }

    private void SayAfterAmazing(string category, bool isTraced)
    {
        if (_soundAmazing.IsAlive())
        {
            // The praise is still playing, so the phrase is hung on its end; otherwise the two
            // voices would overlap.
            _soundAmazing.DestroyAction += () =>
            {
                if (isTraced)
                {
                    Log.Info("_soundAmazing.DestroyAction");
                }

                Say(category);
            };
        }
        else
        {
            Say(category);
        }
    }

    private PlayCustomSound? Say(string category) => AudioUtility.Play(_stageVoice.GetVoiceName(category), MixerGroup.Voices);

    private void OnTapStickerBookButtons(Vector2 screenPosition)
    {
        // The camera is null until Init has run, and a tap that comes before the book is open or
        // during a video request is dropped.
        if (_acceptsTaps && _camera is { } camera)
        {
            ClearTutorialAndAutoLoad();
            _stickerBookController.OnTapStickerBookButtons(camera.ScreenToWorld(screenPosition));
        }
    }

    /// <summary>
    /// Remembers what the video is to pay for. GainReward takes no arguments, so the vehicle and id
    /// have to wait in these fields until the new package is torn.
    /// </summary>
    private void OnRewardedClicked(VehicleType vehicleType, int id)
    {
        (_nextVehicleType, _nextVehicleStickerId) = (vehicleType, id);
        _isRewardAskedFor = true;
        _acceptsTaps = false;
        ClearTutorialAndAutoLoad();
    }

    private void GainReward()
    {
        // Cleared first, so that the close reported after the reward finds no pending request and
        // leaves the book shut.
        _isRewardAskedFor = false;
        HideCloseButton();
        _stickerBookController.CloseStickerBook();
        SpawnStickerPackage();
    }

    // A video reports its close after its reward; the request is over by then, and the close must not give the book back.
    private void OnRewardCancel()
    {
        // Shared by a closed video, a failed load and a failed opening. A pending request means
        // that no reward came, so the taps that OnRewardedClicked blocked are allowed again.
        if (_isRewardAskedFor)
        {
            _acceptsTaps = true;
            _stickerBookController.SetBookInteraction(true);
            _stickerBookController.PlayRewardBlinkAnimation();
        }
    }
}
