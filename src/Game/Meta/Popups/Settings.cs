/*
 * Initialization must come first: it shrinks the popup to nothing at the given node, and Start
 * then grows it to its place and shows the saved music state. Closing needs _canClosed, which a
 * finished entrance or music switch sets, no earlier close, and no overlay routine still running.
 * Close shrinks the popup back into the node, while a language switch skips that animation. Both
 * end in Vanish, which raises OnClosedEvent and destroys the popup.
 */
namespace VORN.Helpers;

/// <summary>The settings popup: the music switch, the way to the language panel, and rate-us behind the parental gate.</summary>
public sealed class Settings : Component
{
    public const string Key = "Settings";

    private const float BackdropAlpha = 0.7f;
    private const float BackdropSeconds = 0.2f;
    private const float OpenSeconds = 0.75f;
    private const float CloseSeconds = 0.25f;
    private const float KnobOpeningOffset = 128;
    private const float KnobSwitchedOffset = 126;
    private const float SwitchStepSeconds = 0.1f;
    private const float SqueezedTrack = 0.95f;
    private const float SqueezedKnob = 0.5f;

    internal Node _popupBar = null!;
    internal Image _imagePanel = null!;
    internal Sprite _musicOnSprite = null!;
    internal Sprite _musicOffSprite = null!;
    internal Sprite _musicBgOnSprite = null!;
    internal Sprite _musicBgOffSprite = null!;
    internal ClickInputButton _switchMusicButton = null!;
    internal ClickInputButton _switchLanguage = null!;
    internal ClickInputButton _rateUsButton = null!;
    internal string _parentControlPopupReference = ParentControlPopup.Key;
    internal string _languagePanelReference = LanguagePanel.Key;

    private Node _fromTransfrom = null!;
    private bool _musicState;
    private bool _isClosed;
    private bool _canClosed;

    /// <summary>The language panel, the gate or the no-internet popup. While it is on its way or open, no second one is opened.</summary>
    private Routine? _overlay;
    private Sequence? _popupSequence;
    private LanguagePanel? _instanceLanguagePanel;

    public event Action? OnClosedEvent;

    /// <summary>
    /// An overlay that was never opened, or whose routine has ended, does not block closing.
    /// </summary>
    public bool CanClose => _canClosed && !_isClosed && _overlay is not { IsRunning: true };

    /// <summary>
    /// The switch button must have both a background and a filled image; the "!" here and below
    /// only quiets the compiler.
    /// </summary>
    private Image Track => _switchMusicButton.ButtonBg!;

    private Image Knob => _switchMusicButton.FilledImage!;

    /// <summary>
    /// On is left and off is right: with music on, the knob opens at X = -128, and switching it off
    /// slides it to 126.
    /// </summary>
    private float KnobSide => _musicState ? -1 : 1;

    /// <param name="fromTransfrom">What the popup grows out of and shrinks back into.</param>
    public void Initialization(Node fromTransfrom)
    {
        _fromTransfrom = fromTransfrom;
        _popupBar.LocalScale = Vector2.Zero;
        _popupBar.Position = fromTransfrom.Position;
    }

    public void SwitchMusic()
    {
        FirebaseUtility.Log("MainLobby_sound_Clicked");
        // Bars closing and further taps until the sequence ends, because the new state is saved
        // and applied only then.
        _canClosed = _switchMusicButton.interactable = false;
        // Flipped before the sequence is built, since the knob's target is computed from the new
        // state straight away.
        _musicState = !_musicState;
        // Track and knob squeeze for 0.1 seconds, swap sprites at their smallest and grow back for
        // 0.1, while the knob slides for the full 0.2 seconds.
        new Sequence(this)
            .Append(Track.Node.TweenScale(SqueezedTrack, SwitchStepSeconds))
            .Join(Knob.Node.TweenScale(SqueezedKnob, SwitchStepSeconds))
            .AppendCallback(ShowMusicState)
            .Append(Track.Node.TweenScale(1, SwitchStepSeconds))
            .Join(Knob.Node.TweenScale(1, SwitchStepSeconds))
            .Insert(0, Knob.Node.TweenAnchoredX(KnobSide * KnobSwitchedOffset, 2 * SwitchStepSeconds))
            .OnComplete(() =>
            {
                VornPlayerPrefs.SetBool(PreferenceKeys.MasterSound, _musicState);
                VornPlayerPrefs.SaveImmediately();
                AudioUtility.SetMusicOn(_musicState);
                _canClosed = _switchMusicButton.interactable = true;
            });
    }

    /// <summary>A language has been switched to from this popup's panel: the popup's work is done.</summary>
    public void SetLocalizationLanguage(Language language) => Vanish();

    public void Close()
    {
        if (CanClose)
        {
            // Set before the animation, so a second close or a new overlay is refused while the
            // popup shrinks.
            _isClosed = true;
            _switchMusicButton.interactable = false;
            // The entrance may still be running, because a music switch that ends during it also
            // sets _canClosed.
            _popupSequence?.Kill();
            _popupSequence = new Sequence(this)
                .Append(_imagePanel.TweenAlpha(0, CloseSeconds))
                .Join(_popupBar.TweenScale(0, CloseSeconds))
                .Join(_popupBar.TweenPosition(_fromTransfrom.Position, CloseSeconds))
                .OnComplete(Vanish);
        }
    }

    protected override void Start()
    {
        _imagePanel.Color = Color.White;
        _imagePanel.Alpha = 0;
        // With nothing saved yet, music counts as on.
        _musicState = VornPlayerPrefs.GetBool(PreferenceKeys.MasterSound, true);
        // Changes only X and keeps the knob's height; the knob is placed directly, without a
        // slide.
        Knob.Node.AnchoredPosition = Knob.Node.AnchoredPosition with { X = KnobSide * KnobOpeningOffset };
        ShowMusicState();
        AudioUtility.SetMusicOn(_musicState);

        _switchMusicButton.ActionDown += SwitchMusic;
        _switchLanguage.ActionDown += () => OpenOverlay(SwitchLanguage);
        _rateUsButton.ActionDown += () => OpenOverlay(RateUsParentControl);
        _rateUsButton.Node.SetActive(RemoteConfig.AppSettings.inAppReviewSettings.IsActiveMenuButton);

        // The backdrop is ready after 0.2 seconds, but the popup moves and grows for 0.75, and
        // only the end of the whole sequence allows closing.
        _popupSequence = new Sequence(this)
            .Append(_imagePanel.TweenAlpha(BackdropAlpha, BackdropSeconds))
            .Join(_popupBar.TweenAnchoredPosition(Vector2.Zero, OpenSeconds))
            .Join(_popupBar.TweenScale(1, OpenSeconds))
            .SetEase(Ease.InOutExpo)
            .OnComplete(() => _canClosed = true);
    }

    /// <summary>
    /// Detaches from the language panel, so a panel that outlives this popup does not call into it.
    /// </summary>
    protected override void OnDestroy() => _instanceLanguagePanel?.ChangeLanguagePanelAction -= SetLocalizationLanguage;

    private static void OpenStore()
    {
        FirebaseUtility.Log("Conv_Review_Store_Opened");
        Ambient.Service<ILinks>().Open(Link.Store);
    }

    private async Routine RateUsParentControl()
    {
        // A missing monitor counts as offline and leads to the no-internet popup instead of the
        // gate.
        if (NetworkMonitor.Instance is { CurrentNetworkState: true })
        {
            await ParentControlPopup.Open(_parentControlPopupReference, OpenStore);
        }
        else
        {
            var loader = new LocalAssetLoader();
            (await loader.LoadInternal<NoInternet>(NoInternetPay.Key))?.ClosePopupEvent += loader.UnloadInternal;
        }
    }

    private async Routine SwitchLanguage()
    {
        FirebaseUtility.Log("MainLobby_LanguageSelection_Clicked");
        _instanceLanguagePanel = await new LocalAssetLoader().LoadInternal<LanguagePanel>(_languagePanelReference);
        if (_instanceLanguagePanel is { } panel)
        {
            panel.ShowCloseButton(true);
            panel.ChangeLanguagePanelAction += SetLocalizationLanguage;
            // Keeps this routine running for as long as the panel exists; until then CanClose is
            // false and OpenOverlay refuses another overlay.
            await Until(() => panel.IsDestroyed);
        }
    }

    private void OpenOverlay(Func<Routine> open)
    {
        // A tap that comes too early or during closing is dropped, not queued.
        if (!_isClosed && _overlay is not { IsRunning: true })
        {
            _overlay = Run(open());
        }
    }

    private void ShowMusicState()
    {
        Track.Sprite = _musicState ? _musicBgOnSprite : _musicBgOffSprite;
        Knob.Sprite = _musicState ? _musicOnSprite : _musicOffSprite;
    }

    private void Vanish()
    {
        // Needed here as well, because a language switch arrives without passing through Close.
        _isClosed = true;
        // Raised before the node is destroyed, so LobbySettings has already cleared its lock and
        // restored its naming by then.
        OnClosedEvent?.Invoke();
        Node.Destroy();
    }
}
