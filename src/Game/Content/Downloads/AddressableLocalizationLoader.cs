/*
 * Shows the progress of one download and reports a single outcome for it. Start zeroes the
 * indicators and plays the show animations; ReadyEvent follows, and the controller starts the
 * download on it. Progress calls then move the indicators until completion, failure or closing
 * ends the popup, with TryEnd admitting only the first of these. SetBundle has to come before any
 * ending, because the outcome events carry that bundle.
 */
using VORN.Helpers.UIAnimationExtension;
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
    private float _delay;
    private CancellationTokenSource? _cancellationOperation;
    private bool _isActiveAssetSliderLoader;
    private bool _isActiveTotalSliderLoader;
    private bool _isExistFirstTextObject;
    private bool _isExistSecondTextObject;

    public event Action<IAddressableBundle>? CloseEvent;

    public event Action<IAddressableBundle>? CompleteEvent;

    public event Action<IAddressableBundle>? FailEvent;

    public event Action? ReadyEvent;

    public void SetBundle(IAddressableBundle bundle) => _bundle = bundle;

    public void UpdateAssetProgress(float loadingPercent)
    {
        if (_isActiveAssetSliderLoader)
        {
            _assetSliderLoader!.Value = loadingPercent;
        }
    }

    public void UpdateTotalProgress(float loadingPercent)
    {
        if (_isActiveTotalSliderLoader)
        {
            _totalSliderLoader!.Value = loadingPercent;
        }

        if (_isExistFirstTextObject)
        {
            _firstTextObject!.FillAmount = loadingPercent;
        }

        if (_isExistSecondTextObject)
        {
            // At 0.25 loaded, the first image is a quarter full and this one three quarters.
            _secondTextObject!.FillAmount = 1 - loadingPercent;
        }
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
        // These four flags are read once. Progress that arrives before Start is ignored, and a
        // slider that is inactive now gets no updates even if it is activated later.
        _isActiveAssetSliderLoader = _assetSliderLoader is { Node.ActiveSelf: true };
        _isActiveTotalSliderLoader = _totalSliderLoader is { Node.ActiveSelf: true };
        _isExistFirstTextObject = _firstTextObject is not null;
        _isExistSecondTextObject = _secondTextObject is not null;
        _cancellationOperation = new CancellationTokenSource();
        _delay = CloseButtonDelay;
        UpdateAssetProgress(0);
        UpdateTotalProgress(0);
        _showAnimations.ForEach(group => group.SetStart());
        // The button takes the completion path, so CloseEvent is not raised and the controller
        // does not mark the download as skipped.
        _closeButton.Clicked += CompletePopup;
        _showing = SequenceUiAnimation.PlayAnimationForward(_showAnimations, new Sequence(this)).OnComplete(() =>
        {
            ReadyEvent?.Invoke();
            Run(ShowCloseButtonLate(_cancellationOperation.Token));
        });
    }

    protected override void OnDestroy()
    {
        _cancellationOperation?.Cancel();
        _cancellationOperation?.Dispose();
    }

    private async Routine ShowCloseButtonLate(CancellationToken token)
    {
        // The delay counts from the end of the show animations, not from Start. OnDestroy cancels
        // the token, which ends a wait still pending when the popup goes.
        await Wait.Seconds(_delay, this, token);
        _closeButton.Node.SetActive(true);
    }

    /// <summary>
    /// True for the first ending only. If the user presses the button and the download completes
    /// during the hide animations, the second call gets false and raises nothing.
    /// </summary>
    private bool TryEnd()
    {
        var isFirst = !_hasEnded && !IsDestroyed;
        _hasEnded = true;
        _showing?.Kill();
        return isFirst;
    }

    /// <summary>
    /// The outcome's handlers are captured when the popup starts to hide, so one subscribed during
    /// the hide animations is not called.
    /// </summary>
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
