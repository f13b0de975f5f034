namespace VORN.Product.Adressables;

/// <summary>The popup that shows a language's voices arriving. Its own close button, which comes late, counts as completion.</summary>
public sealed class AddressableLocalizationLoader : Component, IAddressablePopup
{
    private const float CloseButtonDelay = 8;

    internal Slider? _assetSliderLoader = null;
    internal Slider? _totalSliderLoader;
    internal Button _closeButton = null!;

    /// <summary>Fills as the download goes on.</summary>
    internal Image? _firstTextObject;

    /// <summary>Empties as the download goes on.</summary>
    internal Image? _secondTextObject;

    internal List<ScreenObjectsAnimationData> _showAnimations = [];
    internal List<ScreenObjectsAnimationData> _hideAnimations = [];

    private IAddressableBundle _bundle = null!;
    private Sequence? _showing;
    private bool _hasEnded;

    public event Action<IAddressableBundle>? CloseEvent;

    public event Action<IAddressableBundle>? CompleteEvent;

    public event Action<IAddressableBundle>? FailEvent;

    public event Action? ReadyEvent;

    public void SetBundle(IAddressableBundle bundle) => _bundle = bundle;

    public void UpdateAssetProgress(float loadingPercent) => _assetSliderLoader?.Value = loadingPercent;

    public void UpdateTotalProgress(float loadingPercent)
    {
        _totalSliderLoader?.Value = loadingPercent;
        _firstTextObject?.FillAmount = loadingPercent;
        _secondTextObject?.FillAmount = 1 - loadingPercent;
    }

    public void CompletePopup() => HideThen(CompleteEvent);

    public void FailedPopup() => HideThen(FailEvent);

    public void ClosePopup()
    {
        if (TryEnd())
        {
            Close(CloseEvent);
        }
    }

    protected override void Start()
    {
        UpdateAssetProgress(0);
        UpdateTotalProgress(0);
        _showAnimations.ForEach(group => group.SetStart());
        _closeButton.Clicked += CompletePopup;
        _showing = SequenceUiAnimation.PlayAnimationForward(_showAnimations, new Sequence(this)).OnComplete(() =>
        {
            ReadyEvent?.Invoke();
            After(CloseButtonDelay, () => _closeButton.Node.SetActive(true));
        });
    }

    private bool TryEnd()
    {
        var isFirst = !_hasEnded && !IsDestroyed;
        _hasEnded = true;
        _showing?.Kill();
        return isFirst;
    }

    private void HideThen(Action<IAddressableBundle>? outcome)
    {
        if (TryEnd())
        {
            SequenceUiAnimation.PlayAnimationForward(_hideAnimations, new Sequence(this)).OnComplete(() => Close(outcome));
        }
    }

    private void Close(Action<IAddressableBundle>? outcome)
    {
        Node.Destroy();
        outcome?.Invoke(_bundle);
    }
}
