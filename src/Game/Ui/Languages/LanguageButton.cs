/*
 * Reports a press on its inner button as a choice of language, or opens the no-internet
 * interstitial when it has been marked as offline. Its owner supplies the states, as nothing here
 * looks at the network or the stored languages.
 */
namespace VORN.Helpers;

/// <summary>A plain flag button whose marks are set from outside.</summary>
public sealed class LanguageButton : Component
{
    public Language buttonLanguage;
    internal Image image = null!;
    internal ClickInputButton _button = null!;
    internal Node _checkMark = null!;
    internal Node _downloadMark = null!;
    internal Node _no_internet = null!;

    private bool _hasNoInternet;

    public event Action<Language>? ChangeLanguageAction;

    public void ChangeState(bool enable)
    {
        _checkMark.SetActive(enable);
        // Choosing hides the download mark, but giving up the choice does not bring it back; that
        // takes SetLanguageDownloaded.
        if (enable)
        {
            _downloadMark.SetActive(false);
        }
    }

    public void SetLanguageDownloaded(bool enable) => _downloadMark.SetActive(!enable);

    public void SetNoInternet(bool value)
    {
        // Remembered because it also decides where the next press leads.
        _hasNoInternet = value;
        image.Color = value ? LanguageActiveButton.OfflineTint : Color.White;
        _no_internet.SetActive(value);
    }

    protected override void Start() => _button.ActionDown += ChangeLanguage;

    private void ChangeLanguage()
    {
        if (_hasNoInternet)
        {
            Templates.InstantiateAsync(NoInternetInterstitial.Key).Forget();
        }
        else
        {
            ChangeLanguageAction?.Invoke(buttonLanguage);
        }
    }
}
