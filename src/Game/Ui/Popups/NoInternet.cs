namespace VORN.Helpers;

/// <summary>A popup that says there is no network, and closes itself after a few seconds or when the network is back.</summary>
public abstract class NoInternet : Component
{
    private const float HideTime = 0.2f;

    internal Node _popupBar = null!;
    internal Image _imagePanel = null!;
    internal float _waitTime = 4;

    private bool _isClosing;

    /// <summary>Raised once, when the popup has closed and is about to be destroyed.</summary>
    public event Action? ClosePopupEvent;

    protected static bool IsOnline => NetworkMonitor.Instance is { CurrentNetworkState: true };

    protected Sequence? PopupSequence { get; set; }

    public virtual void ClosePopup()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        PopupSequence?.Kill();
        PopupSequence = SequenceUiUtility.GetPopupSimpleHideAnimation(_popupBar, _imagePanel, HideTime).OnComplete(() =>
        {
            ClosePopupEvent?.Invoke();
            Node.Destroy();
        });
    }

    protected override void Start() => Run(CheckInternet());

    protected abstract Routine CheckInternet();

    /// <summary>Counts the wait down a second at a time and closes at its end, or as soon as <paramref name="isOver"/>.</summary>
    protected async Routine CountDown(Func<bool> isOver, Action<float>? show = null)
    {
        var timer = _waitTime;
        show?.Invoke(timer);
        while (timer > 0 && !isOver() && !_isClosing)
        {
            await Delay(1);
            timer--;
            show?.Invoke(timer);
        }

        ClosePopup();
    }
}
