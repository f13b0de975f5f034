namespace VORN.Helpers;

/// <summary>
/// The child turns every handle to its mark. An alarm rings while any is there, and the cover opens when all are at once.
/// </summary>
public class RotateHandleController : ACoverStage
{
    private static readonly string[] Alarms = ["alarm_01", "alarm_02"];

    private readonly WorkSound _alarm = new("alarm_sfx");

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, () => SayThen(VoiceKeys.StageStart, StartLogic));
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new RotateHandleVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var valve in ObjectsWith<RotateValve>())
        {
            valve.ToolPreApplied += PlayDropParticle;
        }

        foreach (var handle in ObjectsWith<RotateToDefinePosition>())
        {
            handle.ToolNotApplied += IDropRotateToDefinePos_ToolNotApplied;
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        _alarm.Restart(Rand.Pick(Alarms));
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            SetObjectsActive(false);
            PlayFinishParticle();
            RemoveCap(CallStageFinished);
        }
    }

    /// <summary>The alarm rings on while the cover lifts.</summary>
    protected override void CleanUpAfterCap() => _alarm.Stop();

    private void IDropRotateToDefinePos_ToolNotApplied(Node gear)
    {
        if (--_dropObjectCount == 0)
        {
            _alarm.Stop();
        }
    }
}
