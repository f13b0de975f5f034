namespace VORN.Helpers;

/// <summary>A stage in which the child deals with one piece after another with a tool, which leaves a moment after the last.</summary>
public abstract class AToolWorkStage : ARepairStage
{
    private const float ToolExitDelay = 1;

    /// <summary>Slides to <see cref="_rectPosition"/> when the stage begins.</summary>
    internal Node? _repairObject;
    internal Vector2 _rectPosition;

    public abstract override ATool Tool { get; }

    /// <summary>The success at which Brumo may first cheer.</summary>
    protected virtual int FirstCheer => 1;

    public override void BeginStage()
    {
        base.BeginStage();
        SayStartVoice();
    }

    protected override void StartLogic()
    {
        Tool.ShowTool();
        FlashMasks();
        EnableInput();
    }

    protected virtual void EnableInput() => SetObjectsActive(true);

    /// <summary>The object under repair, if there is one, slides into place while Brumo explains the task.</summary>
    protected void SayStartVoice()
    {
        _repairObject?.TweenAnchoredPosition(_rectPosition, SlideSeconds);
        SayThen(VoiceKeys.StageStart, StartLogic);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        CheerOnce(++_dropObjectCount, FirstCheer);
        CheckStageCompleted();
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            StopVoice();
            Praise(VoiceKeys.Solved);
            OnSolved();
        }
    }

    protected virtual void OnSolved()
    {
        PlayFinishParticle();
        After(ToolExitDelay, HideAllTools);
    }

    /// <summary>Sends the tools away, and then finishes the stage.</summary>
    protected abstract void HideAllTools();
}
