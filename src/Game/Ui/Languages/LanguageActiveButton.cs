/*
 * Keeps a language flag in step with two facts: whether the language is already stored and whether
 * there is a network. InitButtonLanguage subscribes to the network monitor and starts a routine
 * that looks up the first fact, enables taps and refreshes the look. An unavailable flag can still
 * be tapped, and its owner decides what happens then.
 */
namespace VORN.Helpers;

/// <summary>A flag that shows whether its language is chosen, needs a download, or cannot be had for want of a network.</summary>
public sealed class LanguageActiveButton : ActiveButton
{
    public const string Key = "LanguageActiveButton";

    internal static readonly Color OfflineTint = new(0.5f, 0.5f, 0.5f, 1);

    internal Image? _notLoadImage;
    internal Image? _notInternetImage;
    internal Image? _selectedImage;

    private NetworkMonitor? _monitor;
    private bool _isLoaded;
    private Language _buttonLanguage;
    private bool _isSelected;

    public Language buttonLanguage => _buttonLanguage;

    public bool IsSelected => _isSelected;

    /// <summary>The button takes taps once it is known whether the language needs a download.</summary>
    public void InitButtonLanguage(Sprite imageSprite, Language buttonLanguage)
    {
        _buttonBg.Sprite = imageSprite;
        _buttonLanguage = buttonLanguage;
        _monitor = NetworkMonitor.Instance;
        _monitor?.OnNetworkStateChange += SetHasInternet;
        Run(FindLoadState());
    }

    public void SetSelect(bool select)
    {
        _isSelected = select;
        _selectedImage?.Node.SetActive(select);
    }

    /// <summary>
    /// Without a monitor the network counts as absent.
    /// </summary>
    public void UpdateActivityHasInternet() => SetHasInternet(_monitor is { CurrentNetworkState: true });

    public void SetHasInternet(bool state)
    {
        // A stored language needs no network, so HasInternet is true for it even offline.
        var isAvailable = _isLoaded || state;
        _notInternetImage?.Node.SetActive(!isAvailable);
        _buttonBg.Color = isAvailable ? Color.White : OfflineTint;
        SetButtonHasInternet(isAvailable);
    }

    /// <summary>
    /// The monitor would otherwise go on calling a destroyed button.
    /// </summary>
    protected override void OnDestroy() => _monitor?.OnNetworkStateChange -= SetHasInternet;

    private async Routine FindLoadState()
    {
        // Until this answer arrives the language counts as not stored, and a network change in the
        // meantime tints the flag by the network alone.
        _isLoaded = await LocalizationModule.Instance!.IsLanguageInCacheOrLocal(_buttonLanguage);
        _notLoadImage?.Node.SetActive(!_isLoaded && !_isSelected);
        SetButtonEnable();
        UpdateActivityHasInternet();
    }
}
