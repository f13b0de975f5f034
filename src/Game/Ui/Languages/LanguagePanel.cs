/*
 * Builds one flag per language, pops the flags in and follows a switch from the tap to its result.
 * A tap fades the flags out before BeginSwitch hands over to LocalizationModule, whose static
 * events report the outcome. Success destroys the panel, while failure brings the flags back. The
 * fades share one sequence, and _canClose and IsChoosing tell which actions are allowed between
 * the steps.
 */
using VORN.Helpers.UIAnimationExtension;
namespace VORN.Helpers;

/// <summary>Offers the languages as flags and starts the switch to the one that is tapped.</summary>
public sealed class LanguagePanel : Component
{
    public const string Key = "LanguagePanel";

    private const string NoInternetPopup = "AddressableNoInternetPopup";
    private const float PopTime = 0.2f;
    private const float PopGap = 0.1f;
    private const float HideSpeed = 0.5f;

    internal Node _content = null!;
    internal ClickInputButton _closeButton = null!;
    internal string _languageActiveButton = LanguageActiveButton.Key;
    internal LanguageSettingsObject _languagesList = null!;

    /// <summary>Passes on the end of the flags' appearance.</summary>
    internal LanguageAnimationEndSwitch _appearEnd = null!;

    private readonly List<LanguageActiveButton> _buttons = [];
    private readonly List<ScreenObjectsAnimationData> _objectsAnimationDatas = [];
    private Sequence? _animSequence;
    private Language _clickedLanguage;
    private Language _shownLanguage;
    /// <summary>
    /// False until the flags have appeared, and again from an accepted tap until the download
    /// callback, the offline refusal or a new appearance allows closing.
    /// </summary>
    private bool _canClose;

    /// <summary>Raised when a switch has finished, just before the panel is destroyed.</summary>
    public event Action<Language>? ChangeLanguagePanelAction;

    public IReadOnlyList<ScreenObjectsAnimationData> ObjectsAnimationDatas => _objectsAnimationDatas;

    /// <summary>False from a tap on a flag until its switch has failed or could not begin.</summary>
    public bool IsChoosing { get; private set; } = true;

    public void ShowCloseButton(bool enable) => _closeButton.Node.SetActive(enable);

    protected override void Start()
    {
        LocalizationModule.SwitchLanguageFinished += OnSwitchFinished;
        LocalizationModule.SwitchLanguageFailed += OnSwitchFailed;
        LocalizationModule.SwitchLanguageCanceled += OnSwitchCanceled;
        _closeButton.ActionDown += HidePanel;
        // Must be connected before EnableButton below, whose fade ends by going through this
        // switch.
        _appearEnd.OnEndAnimation += OnFlagsShown;
        foreach (var language in GameLanguage.LocalizationLanguageLocation.Keys)
        {
            AddButton(language);
        }

        EnableButton(LocalizationModule.GetCurrentLanguage());
    }

    /// <summary>
    /// These events are static and outlive the panel, so they would keep it in memory and call it
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        LocalizationModule.SwitchLanguageFinished -= OnSwitchFinished;
        LocalizationModule.SwitchLanguageFailed -= OnSwitchFailed;
        LocalizationModule.SwitchLanguageCanceled -= OnSwitchCanceled;
    }

    private void AddButton(Language language)
    {
        var button = Templates.Instantiate(_languageActiveButton, _content).Require<LanguageActiveButton>();
        var group = new ScreenObjectsAnimationData { AnimationTime = PopTime, StartDelayTime = PopGap };
        group.AddScale(StartEndScaleData.PopIn(button.Node));
        // Shrinks the flag to nothing now, or it would stand at full size until its turn in the
        // fade.
        group.SetStart();
        _objectsAnimationDatas.Add(group);
        button.ButtonTapEndAnimationEvent += OnFlagTapped;
        button.InitButtonLanguage(_languagesList.FlagOf(language), language);
        // The count before the flag is added equals its place in the list, and the name is the
        // enum's own text. OnFlagTapped relies on both to find the button and the language again.
        button.SetButtonInfo(_buttons.Count, language.ToString());
        _buttons.Add(button);
    }

    private void EnableButton(Language language)
    {
        // Kept for OnFlagsShown, which marks the chosen flag only after the fade.
        _shownLanguage = language;
        SequenceUiAnimation.FadeIn(_objectsAnimationDatas, NewSequence()).OnComplete(_appearEnd.InvokeEndAnimation);
    }

    private void OnFlagsShown()
    {
        foreach (var button in _buttons)
        {
            button.SetSelect(button.buttonLanguage == _shownLanguage);
            button.UpdateActivityHasInternet();
        }

        _canClose = true;
    }

    private void OnFlagTapped(object? sender, ButtonEventArg tap)
    {
        // The tap arrives after the press animation, so two flags can be pressed almost together.
        // Testing IsChoosing first keeps the later one from overwriting the clicked language.
        if (!IsChoosing || !Enum.TryParse(tap.ButtonName, out _clickedLanguage))
        {
            return;
        }

        IsChoosing = false;
        _canClose = false;
        foreach (var button in _buttons)
        {
            button.SetButtonDisable();
            button.SetSelect(false);
        }

        // Refuses only when there is no network now and the flag was last marked unavailable. A
        // stored language goes ahead offline, and so does a flag whose mark is out of date once
        // the network is back.
        if (NetworkMonitor.Instance is { CurrentNetworkState: true } || sender is not ActiveButton { HasInternet: false })
        {
            _buttons[tap.ButtonIndex].SetSelect(true);
            // At this speed flags start to leave 0.15 apart, where they came in 0.3 apart.
            SequenceUiAnimation.FadeOut(_objectsAnimationDatas, NewSequence(), speed: HideSpeed).OnComplete(BeginSwitch);
        }
        else
        {
            Run(RefuseOffline());
        }
    }

    private void BeginSwitch() =>
        LocalizationModule.Instance!.BeginDownloadLanguageBundle(_clickedLanguage, () => _canClose = true, _closeButton);

    private async Routine RefuseOffline()
    {
        await new LocalAssetLoader().LoadInternal<Component>(NoInternetPopup);
        // The flags were not faded out on this path, so it is enough to let them take taps again.
        AcceptTaps();
        _canClose = true;
    }

    private void OnSwitchFinished(Language language)
    {
        FirebaseUtility.Log($"Language_{language}_Done");
        ChangeLanguagePanelAction?.Invoke(language);
        Node.Destroy();
    }

    private void OnSwitchFailed(Language language)
    {
        // The fade-out left the flags at zero scale, so they must appear again. Taps are accepted
        // during that fade, but closing waits for its end unless it was already allowed.
        EnableButton(language);
        AcceptTaps();
    }

    // The download popup has a close button of its own, which would otherwise leave this panel empty.
    private void OnSwitchCanceled(Language language)
    {
        // HidePanel switches the close button off, so a panel that is already closing does not
        // bring its flags back.
        if (_closeButton.interactable)
        {
            OnSwitchFailed(language);
        }
    }

    private void AcceptTaps()
    {
        IsChoosing = true;
        foreach (var button in _buttons)
        {
            // A tap disables all the flags, and a pressed one also waits to be re-armed, so both
            // states are reset.
            button.ReEnableClick();
            button.SetButtonEnable();
        }
    }

    private void HidePanel()
    {
        if (_canClose)
        {
            // Keeps a flag whose press animation is still running from starting a switch while the
            // panel closes.
            IsChoosing = false;
            _closeButton.interactable = false;
            _closeButton.ClickAnimation().OnComplete(Node.Destroy);
        }
    }

    private Sequence NewSequence()
    {
        // Killing the old sequence also drops its completion action, so a tap during the entrance
        // keeps OnFlagsShown from running and allowing the panel to close.
        _animSequence?.Kill();
        return _animSequence = new Sequence(this);
    }
}
