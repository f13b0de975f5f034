/*
 * Counts finished valves and lifts the cover once IsEveryObjectDone accepts the count. BeginStage
 * waits StartVoiceDelay, then speaks the opening line with StartLogic as its follow-up. Each
 * applied valve raises _removedBolts and checks again; the last one brings particles, praise and
 * RemoveCap, which is handed CallStageFinished.
 */
namespace VORN.Helpers;

/// <summary>The child winds a cover's valves open.</summary>
public class RotateValveController : ACoverStage
{
    /// <summary>
    /// Goes up by one for each report and is not lowered here, so a valve that reported twice would
    /// count twice.
    /// </summary>
    private int _removedBolts;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, SayStartVoice);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new RotateValveVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var valve in ObjectsWith<RotateValve>())
        {
            valve.ToolPreApplied += IDrop_ToolPreApplied;
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        _removedBolts++;
        CheckStageCompleted();
    }

    protected override void CheckStageCompleted()
    {
        if (IsEveryObjectDone(_removedBolts))
        {
            PlayFinishParticle();
            Praise(VoiceKeys.Solved);
            RemoveCap(CallStageFinished);
        }
    }

    protected override void CleanUpAfterCap() => AudioUtility.Stop(RotateValve.SoundKey);

    private void SayStartVoice() => SayThen(VoiceKeys.StageStart, StartLogic);

    private void IDrop_ToolPreApplied(Node valve) => PlayDropParticle(valve);
}
