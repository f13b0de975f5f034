namespace VORN.Helpers;

/// <summary>The child winds a cover's valves open.</summary>
public class RotateValveController : ACoverStage
{
    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, () => SayThen(VoiceKeys.StageStart, StartLogic));
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new RotateValveVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var valve in ObjectsWith<RotateValve>())
        {
            valve.ToolPreApplied += PlayDropParticle;
        }
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            PlayFinishParticle();
            Praise(VoiceKeys.Solved);
            RemoveCap(CallStageFinished);
        }
    }

    protected override void CleanUpAfterCap() => AudioUtility.Stop(RotateValve.SoundKey);
}
