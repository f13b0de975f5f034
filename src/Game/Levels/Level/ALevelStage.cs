using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>What the five stages that are played on the whole vehicle share: its look, Brumo's lines, the hint and the ending.</summary>
public abstract class ALevelStage : AVoicedStage
{
    /// <summary>The key of the broken engine's idling, which runs from the x-ray until the first part comes off.</summary>
    protected const string BrokenIdleKey = "broken_engine_idle";

    private const string BrokenIdleSound = "broken_engine_idle_tractor";
    private const float FirstHintDelay = 0.5f;

    /// <summary>The object that the hint shows first, as long as it is in play.</summary>
    internal Node? _firstTutorialActiveObject;

    protected VehicleSpineAnimationController Vehicle => _vehicleSpineAnimationControllerRef!;

    protected static void StartBrokenIdleSound() => AudioUtility.Play(BrokenIdleSound, loop: true, customName: BrokenIdleKey);

    /// <summary>Shows one hint, which leads to the next.</summary>
    protected abstract void CreateTutorial();

    protected override void CheckStageCompleted()
    {
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }

    protected override void IDrop_ToolApplyFailed(Node targetTransform) => TutorialController.CreateDelayedTutorial(CreateTutorial);

    /// <summary>Arms the hint: after a short look round until the child has finished this stage once, and after that when idle.</summary>
    protected void BeginHintAfterPause() =>
        TutorialController.CreateDelayedTutorial(CreateTutorial, TutorialRule.IsDone ? TutorialController.IdleSeconds : FirstHintDelay);

    protected void RearmHint() => TutorialRule.Rearm(CreateTutorial);

    /// <summary>Explains the stage, and then opens it and names the vehicle. Without the first line the second is left out too.</summary>
    /// <returns>The delayed call that follows the first line, if there is one.</returns>
    protected Tween? SayStartVoice(Action enableInput)
    {
        if (Say(VoiceKeys.StageStart) is not { } line)
        {
            enableInput();
            return null;
        }

        return Tween.Delay(this, line.GetAudioClipLenght(), () =>
        {
            PlayVehicleVoice();
            enableInput();
        }).SetUnscaled();
    }

    /// <summary>Brumo's line after the child's first success, said as a cheer.</summary>
    protected void PlayFirstTaskVoice() => Cheer(VoiceKeys.FirstTask);

    /// <summary>Praises the child, in place of whatever Brumo was saying.</summary>
    protected void PlayStageDoneVoice()
    {
        StopVoice();
        Praise(VoiceKeys.StageDone);
    }

    protected void InvokeStageChange()
    {
        TutorialRule.MarkDone();
        CallStageFinished();
    }

    private void PlayVehicleVoice() => Say(MashinesSave.CurrentVehicleType.ToString());
}
