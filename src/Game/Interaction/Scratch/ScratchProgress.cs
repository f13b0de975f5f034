namespace VORN.Helpers;

/// <summary>Measures a card in every frame in which it is scratched, and reports once when it is all but done.</summary>
public sealed class ScratchProgress : Component
{
    /// <summary>Runs after <see cref="OnCompleted"/>.</summary>
    public Action? ComponentAction;

    internal ScratchCard _card = null!;

    /// <summary>The share that may be left undone.</summary>
    internal float _progressThreshold = 0.03f;

    private ScratchCard.ScratchMode _scratchMode;
    private float _currentProgress;
    private bool _isCompleted;

    /// <summary>The share of the picture that is hidden: it rises while erasing and falls while restoring.</summary>
    public event Action<ScratchProgress, float>? OnProgress;

    public event Action<ScratchProgress, float>? OnCompleted;

    /// <summary>Raised in every frame, with whether the card was scratched in it.</summary>
    public event Action<ScratchProgress, bool>? ToolFxChanged;

    public ScratchCard Card => _card;

    public bool isCompleted => _isCompleted;

    public float GetProgress() => _currentProgress;

    public void ResetProgress() => _isCompleted = false;

    protected override void Start() => _scratchMode = _card.mode;

    protected override void LateUpdate()
    {
        if (_card.mode != _scratchMode)
        {
            _scratchMode = _card.mode;
            _isCompleted = false;
        }

        if (!_isCompleted && _card.CardRenderer is { isScratched: true } renderer)
        {
            Report(renderer.ScratchedShare);
        }

        ToolFxChanged?.Invoke(this, _card.isScratched);
    }

    private void Report(float progress)
    {
        _currentProgress = progress;
        OnProgress?.Invoke(this, progress);
        if (_scratchMode == ScratchCard.ScratchMode.Erase ? progress >= 1 - _progressThreshold : progress <= _progressThreshold)
        {
            _isCompleted = true;
            OnCompleted?.Invoke(this, progress);
            ComponentAction?.Invoke();
        }
    }
}
