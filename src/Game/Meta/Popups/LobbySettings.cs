/*
 * Opens one settings popup at a time from the lobby button, with _isOpen as the lock. Opening
 * stashes the current analytics naming and switches it to the settings; OnPopupClosed restores it,
 * or OnDestroy if the popup never reported its close. Apart from that, the two fade methods hide
 * and show the lobby menu and share one tween.
 */
namespace VORN.Helpers;

/// <summary>The lobby's settings button: it turns once, and the settings popup grows out of it.</summary>
public sealed class LobbySettings : Component
{
    private const float FullTurn = 360;
    private const float TurnSeconds = 0.5f;
    private const float MenuFadeSeconds = 0.1f;

    internal CanvasGroup _canvasGroup = null!;
    internal ClickInputButton _settingsButton = null!;
    internal string _settingsPrefab = Settings.Key;

    private Tween? _menuUISequence;
    private Sequence? _settingsSequence;
    private bool _isOpen;

    public void SpawnSettingsPopup()
    {
        if (_isOpen)
        {
            return;
        }

        // Comes before _isOpen is set and the button is switched off, so an exception here does
        // not leave the button locked.
        var popup = Templates.Instantiate(_settingsPrefab).Require<Settings>();
        _isOpen = true;
        _settingsButton.interactable = false;
        _settingsSequence?.Kill();
        // Inserting at 0 runs the turn alongside the click animation instead of after it.
        _settingsSequence = _settingsButton.ClickAnimation().Insert(0, _settingsButton.Node.TweenSpin(FullTurn, TurnSeconds));

        FirebaseUtility.Log("MainLobby_Settings_Clicked");
        // Must precede SetMechanic, so that the stash holds the lobby's naming and not the one for
        // the settings.
        FirebaseAnalyticsNaming.ToStash(false);
        FirebaseAnalyticsNaming.SetMechanic("Settings");
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());

        popup.OnClosedEvent += OnPopupClosed;
        popup.Initialization(_settingsButton.Node);
    }

    public void FadeOutMenuUI()
    {
        _canvasGroup.Interactable = false;
        FadeMenu(0);
    }

    /// <summary>
    /// Taps return only when the fade has ended, whereas FadeOutMenuUI refuses them before its fade
    /// starts.
    /// </summary>
    public void FadeInMenuUI() => FadeMenu(1).OnComplete(() => _canvasGroup.Interactable = true);

    protected override void Start() => _settingsButton.ActionDown += SpawnSettingsPopup;

    // A scene change can take the popup away unclosed; a naming left in the stash would be restored in the wrong place later.
    protected override void OnDestroy()
    {
        if (_isOpen)
        {
            FirebaseAnalyticsNaming.FromStash();
        }
    }

    private void OnPopupClosed()
    {
        // Cleared here so that a later OnDestroy does not take the naming from the stash a second
        // time.
        _isOpen = false;
        _settingsButton.interactable = true;
        FirebaseAnalyticsNaming.FromStash();
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
    }

    private Tween FadeMenu(float alpha)
    {
        // Stops the previous fade, so that a quick out and in do not both drive the alpha.
        _menuUISequence?.Kill();
        return _menuUISequence = _canvasGroup.TweenAlpha(alpha, MenuFadeSeconds);
    }
}
