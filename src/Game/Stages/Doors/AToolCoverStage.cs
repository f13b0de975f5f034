namespace VORN.Helpers;

/// <summary>A cover that the child frees with a tool. Brumo only explains the task; the tool's pulse is the only hint.</summary>
public abstract class AToolCoverStage<TTool> : ACoverStage
    where TTool : ATool
{
    internal TTool _toolObject = null!;

    public override ATool Tool => _toolObject;

    public override void BeginStage()
    {
        base.BeginStage();
        SayStartVoice();
    }

    protected override void StartLogic()
    {
        _toolObject.ShowTool();
        base.StartLogic();
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            Open();
        }
    }

    protected virtual void Open()
    {
        StopVoice();
        HideAllTools();
        RemoveCap(CallStageFinished);
        PlayFinishParticle();
    }

    protected void SayStartVoice() => SayThen(VoiceKeys.StageStart, StartLogic);

    /// <summary>The tool slides away and is switched off.</summary>
    protected void HideAllTools() => _toolObject.PutAway();
}
