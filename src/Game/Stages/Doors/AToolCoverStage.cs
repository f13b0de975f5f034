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
        SayThen(VoiceKeys.StageStart, StartLogic);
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
        _toolObject.PutAway();
        RemoveCap(CallStageFinished);
        PlayFinishParticle();
    }
}
