namespace VORN.Helpers;

/// <summary>Connects one stage at a time to the gameplay input, and its end to the host's <paramref name="onStageChanged"/>.</summary>
public sealed class StageWiring(Action onStageChanged)
{
    private MechanicInputController? _input;

    /// <summary>The stage that receives the input now.</summary>
    public ABaseStageController? Current { get; private set; }

    /// <summary>Switches a stage on, lets it and its objects start, and connects it in place of the one before. It can then be begun.</summary>
    public void Wire(ABaseStageController stage)
    {
        stage.Node.SetActive(true);
        SceneManager.RunPendingStarts();
        Unwire();
        AddListener(stage);
        Current = stage;
    }

    /// <summary>The input outlives every scene, so a host must call this when it is destroyed.</summary>
    public void Unwire()
    {
        if (Current is { } stage)
        {
            RemoveListener(stage);
            Current = null;
        }
    }

    /// <summary>Connects the stage's pointer handlers and its end, and nothing more.</summary>
    public void AddListener(ABaseStageController stage)
    {
        stage.StageChanged += onStageChanged;
        _input = MechanicInputController.Instance;
        if (_input is not null)
        {
            _input.PointerDragBegin += stage.OnDragBegin;
            _input.PointerDragging += stage.OnPointerDraggin;
            _input.PointerDragEnd += stage.OnDragEnd;
            _input.PointerCanceled += stage.OnCanceled;
            _input.PointerTap += stage.OnTap;
        }
    }

    public void RemoveListener(ABaseStageController stage)
    {
        stage.StageChanged -= onStageChanged;
        if (_input is not null)
        {
            _input.PointerDragBegin -= stage.OnDragBegin;
            _input.PointerDragging -= stage.OnPointerDraggin;
            _input.PointerDragEnd -= stage.OnDragEnd;
            _input.PointerCanceled -= stage.OnCanceled;
            _input.PointerTap -= stage.OnTap;
        }
    }
}
