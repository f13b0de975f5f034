namespace VORN.Helpers;

/// <summary>A popup that says there is no network, and closes itself after a few seconds or when the network is back.</summary>
public abstract class NoInternet : Component
{
    private const float HideTime = 0.2f;

    internal Node _popupBar = null!;
    internal Image _imagePanel = null!;
    internal float _waitTime = 4;

    private bool _isClosing;
    private NetworkMonitor? _networkMonitor;
    private Routine? _waitCoroutine;
    private float _timer;

    /// <summary>Raised once, when the popup has closed and is about to be destroyed.</summary>
    public event Action? ClosePopupEvent;

    protected bool IsOnline => (_networkMonitor ??= NetworkMonitor.Instance) is { CurrentNetworkState: true };

    /// <summary>The show or hide animation in play.</summary>
    protected Sequence? _popupSequence;

    public virtual void ClosePopup()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        _popupSequence?.Kill();
        _popupSequence = SequenceUiUtility.GetPopupSimpleHideAnimation(_popupBar, _imagePanel, HideTime).OnComplete(() =>
        {
            ClosePopupEvent?.Invoke();
            Node.Destroy();
        });
    }

    protected override void Start()
    {
        _networkMonitor = NetworkMonitor.Instance;
        _waitCoroutine = Run(CheckInternet());
    }

    protected abstract Routine CheckInternet();

    /// <summary>Counts the wait down a second at a time and closes at its end, or as soon as <paramref name="isOver"/>.</summary>
    protected async Routine CountDown(Func<bool> isOver, Action<float>? show = null)
    {
        _timer = _waitTime;
        show?.Invoke(_timer);
        while (_timer > 0 && !isOver() && !_isClosing)
        {
            await Delay(1);
            _timer--;
            show?.Invoke(_timer);
        }

        ClosePopup();
    }
}
