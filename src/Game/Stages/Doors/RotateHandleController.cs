namespace VORN.Helpers;

/// <summary>
/// The child turns every handle to its mark. An alarm rings while any is there, and the cover opens when all are at once.
/// </summary>
public class RotateHandleController : ACoverStage
{
    private static readonly string[] Alarms = ["alarm_01", "alarm_02"];

    private readonly WorkSound _alarm = new("alarm_sfx");

    /// <summary>The handles that are on their marks now.</summary>
    private int _removedBolts;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, SayStartVoice);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new RotateHandleVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var valve in ObjectsWith<RotateValve>())
        {
            valve.ToolPreApplied += IDrop_ToolPreApplied;
        }

        foreach (var handle in ObjectsWith<RotateToDefinePosition>())
        {
            handle.ToolNotApplied += IDropRotateToDefinePos_ToolNotApplied;
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        _removedBolts++;
        _alarm.Restart(Rand.Pick(Alarms));
        CheckStageCompleted();
    }

    protected override void CheckStageCompleted()
    {
        if (IsEveryObjectDone(_removedBolts))
        {
            SetObjectsActive(false);
            PlayFinishParticle();
            RemoveCap(CallStageFinished);
        }
    }

    /// <summary>The alarm rings on while the cover lifts.</summary>
    protected override void CleanUpAfterCap() => _alarm.Stop();

    private void SayStartVoice() => SayThen(VoiceKeys.StageStart, StartLogic);

    private void IDrop_ToolPreApplied(Node valve) => PlayDropParticle(valve);

    private void IDropRotateToDefinePos_ToolNotApplied(Node gear)
    {
        if (--_removedBolts == 0)
        {
            _alarm.Stop();
        }
    }
}
