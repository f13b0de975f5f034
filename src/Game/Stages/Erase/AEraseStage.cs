namespace VORN.Helpers;

/// <summary>A stage in which the child rubs a tool over scratch surfaces until they are done.</summary>
public abstract class AEraseStage : ARepairStage
{
    private const float FlashOffset = 0.5f;

    internal ToolComponent _tool = null!;

    private bool _notSayYetKeepGoing;
    private Timer? _startInputTween;

    /// <summary>The measurers of the stage's surfaces.</summary>
    public abstract IReadOnlyList<ScratchProgress> Surfaces { get; }

    /// <summary>The surfaces and looks that appear when the stage begins.</summary>
    protected abstract IEnumerable<Component?> ShownAtStart { get; }

    /// <summary>The stage's own handlers of its surfaces' progress, from 0 to 1, and of their completion.</summary>
    protected abstract (Action<ScratchProgress, float> Progress, Action<ScratchProgress, float> Completed) SurfaceHandlers { get; }

    public override void BeginStage()
    {
        base.BeginStage();
        foreach (var shown in ShownAtStart)
        {
            shown?.Node.SetActive(true);
        }

        SayStartVoice();
    }

    protected override void Init()
    {
        _dragAndDropObjectsList.Add(_tool.Draggable.Node);
        base.Init();
    }

    protected override void CheckStageCompleted() => CallStageFinished();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _startInputTween?.Cancel();
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }

    protected virtual void EnableInput()
    {
        _tool.ShowTool();
        AddListeners();
    }

    /// <summary>The masks flash when the opening line is over, and not at all without one.</summary>
    protected virtual void ScheduleMasks(PlayCustomSound? line) => line?.Ended += ShowMasks;

    protected void ShowMasks() => FlashMasks(FlashOffset);

    protected void SayKeepGoingOnce(string category)
    {
        if (!_notSayYetKeepGoing)
        {
            _notSayYetKeepGoing = true;
            Say(category);
        }
    }

    /// <summary>Stops listening to the surfaces, and sends the tool away.</summary>
    protected void EndWork(Action whenToolHasLeft)
    {
        RemoveListeners();
        _tool.HideTools(whenToolHasLeft);
    }

    private void SayStartVoice()
    {
        var line = Say(VoiceKeys.StageStart);
        _startInputTween = After((line?.GetAudioClipLenght() ?? 0) / 2, EnableInput);
        ScheduleMasks(line);
    }

    private void AddListeners()
    {
        var (progress, completed) = SurfaceHandlers;
        foreach (var surface in Surfaces)
        {
            surface.OnCompleted += completed;
            surface.OnProgress += progress;
        }

        Surfaces[0].ToolFxChanged += OnToolFxChanged;
    }

    private void RemoveListeners()
    {
        var (progress, completed) = SurfaceHandlers;
        foreach (var surface in Surfaces)
        {
            surface.OnCompleted -= completed;
            surface.OnProgress -= progress;
        }

        Surfaces[0].ToolFxChanged -= OnToolFxChanged;
    }

    private void OnToolFxChanged(ScratchProgress sender, bool scratching)
    {
        for (var i = 1; i < Surfaces.Count; i++)
        {
            scratching |= Surfaces[i].Card.isScratched;
        }

        _tool.UpdateToolFx(scratching);
    }
}
