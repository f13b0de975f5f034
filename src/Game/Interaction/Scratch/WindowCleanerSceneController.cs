namespace VORN.Helpers;

/// <summary>Has a window soaped and then wiped: once its first card is done, that is erased again along with a second.</summary>
public sealed class WindowCleanerSceneController : Component
{
    internal Node _window = null!;
    internal Node _windowGO = null!;
    internal ScratchCardController _manager3 = null!;
    internal ScratchProgress _eraseProgress3 = null!;
    internal ScratchCardController _manager4 = null!;

    protected override void Start()
    {
        _eraseProgress3.OnCompleted += StartWiping;
        _window.SetActive(true);
        _windowGO.SetActive(true);
    }

    protected override void OnDestroy() => _eraseProgress3.OnCompleted -= StartWiping;

    private void StartWiping(ScratchProgress sender, float progress)
    {
        _manager3.Card.mode = _manager3.mode = ScratchCard.ScratchMode.Erase;
        _manager4.Node.SetActive(true);
    }
}
