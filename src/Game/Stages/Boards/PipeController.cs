using VORN.Helpers.PipeLinePuzzle;

namespace VORN.Helpers;

/// <summary>The child turns pipes until the oil can flow.</summary>
public class PipeController : ABoardStage<PileLineController>
{
    private const float VoiceShareBeforeInput = 0.75f;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, () => SayPartThen(VoiceKeys.StageStart, StartLogic, VoiceShareBeforeInput));
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new PipeVoiceStage();

    protected override void StartLogic()
    {
        Puzzle.PipelineCompleteAction += CheckStageCompleted;
        Puzzle.AnyCorrectRotationAction += CheerFirstPipe;
        Puzzle.ActivateMinigame();
    }

    protected override void CheckStageCompleted() => Celebrate(CallStageFinished);

    private void CheerFirstPipe()
    {
        Puzzle.AnyCorrectRotationAction -= CheerFirstPipe;
        Cheer();
    }
}
