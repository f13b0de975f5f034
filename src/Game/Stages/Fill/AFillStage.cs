namespace VORN.Helpers;

/// <summary>A stage in which the child holds a tool on one mark after another until they are full.</summary>
public abstract class AFillStage : ARepairStage
{
    /// <summary>When the masks start to blink.</summary>
    protected const float BlinkStart = 0.5f;
    protected const float BlinkSeconds = 0.25f;

    /// <summary>When they come back after their blink.</summary>
    protected const float BlinkEnd = 1;

    private const float KeepGoingShare = 0.1f;

    internal Node? _siloutteRoot;

    /// <summary>The marks are the active objects below it.</summary>
    internal Node _dragObjectsRoot = null!;

    private bool _isStageDone;
    private bool _sayYouRock;

    public abstract override AFillTool Tool { get; }

    public IReadOnlyList<AFillMark> Marks { get; private set; } = [];

    protected abstract bool IsWorkDone { get; }

    public override void BeginStage()
    {
        base.BeginStage();
        SayStartVoice();
    }

    protected override void Init()
    {
        Marks = _dragObjectsRoot.GetAllInChildren<AFillMark>();
        _dragAndDropObjectsList.AddRange(Marks.Select(mark => mark.Node));
        base.Init();
    }

    /// <summary>Shows where the work is, while Brumo explains it.</summary>
    protected abstract void Introduce();

    /// <summary>The input opens when half of the opening line has been heard.</summary>
    protected void SayStartVoice()
    {
        Introduce();
        SayPartThen(VoiceKeys.StageStart, EnableInput);
    }

    protected virtual void EnableInput()
    {
        _dragAndDropObjectsList.SetActive(true);
        Tool.ExitWeldingCollision += _weldTool_ExitWeldingCollision;
        ShowWeldTool();
        SetObjectsActive(true);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        Tool.StopToolParticle(targetTransform);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (_isStageDone)
        {
            return;
        }

        if (!_sayYouRock && (float)_dropObjectCount / _dragAndDropObjectsList.Count > KeepGoingShare)
        {
            _sayYouRock = true;
            Cheer();
        }

        if (IsWorkDone)
        {
            _isStageDone = true;
            Tool.StopToolParticleFinally();
            End();
        }
    }

    /// <summary>Runs once, when the work is done.</summary>
    protected abstract void End();

    /// <summary>The tool has left a mark, which keeps what it has been filled so far.</summary>
    private void _weldTool_ExitWeldingCollision() => CheckStageCompleted();

    /// <summary>The tool can be taken while it is still rising.</summary>
    private void ShowWeldTool()
    {
        Tool.ShowTool();
        Tool.SetActiveObject(true);
    }
}
