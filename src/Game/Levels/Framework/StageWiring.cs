namespace VORN.Helpers;

/// <summary>Connects one stage at a time to the gameplay input, and its end to the host's <paramref name="onStageChanged"/>.</summary>
public sealed class StageWiring(Action onStageChanged)
{
    private MechanicInputController? _input;

    /// <summary>The stage that receives the input now.</summary>
    public ABaseStageController? Current { get; private set; }

    /// <summary>Switches a stage on, lets it and its objects start, wires it and begins it.</summary>
    public void Begin(ABaseStageController stage)
    {
        stage.Node.SetActive(true);
        SceneManager.RunPendingStarts();
        Wire(stage);
        stage.BeginStage();
    }

    public void Wire(ABaseStageController stage)
    {
        Unwire();
        Current = stage;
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

    /// <summary>The input outlives every scene, so a host must call this when it is destroyed.</summary>
    public void Unwire()
    {
        if (Current is not { } stage)
        {
            return;
        }

        Current = null;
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
