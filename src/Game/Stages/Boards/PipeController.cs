using VORN.Helpers.PipeLinePuzzle;

namespace VORN.Helpers;

/// <summary>The child turns pipes until the oil can flow.</summary>
public class PipeController : ABoardStage
{
    private const float VoiceShareBeforeInput = 0.75f;

    internal List<Func<Node, PileLineController>> _pipeLinePrefabs = [];

    public PileLineController Puzzle { get; private set; } = null!;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, () => SayPartThen(VoiceKeys.StageStart, StartLogic, VoiceShareBeforeInput));
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new PipeVoiceStage();

    protected override void Init()
    {
        Puzzle = BuildBoard(_pipeLinePrefabs);
        base.Init();
    }

    protected override void StartLogic()
    {
        Puzzle.PipelineCompleteAction += CheckStageCompleted;
        Puzzle.AnyCorrectRotationAction += _pileLineController_AnyCorrectRotationAction;
        Puzzle.ActivateMinigame();
    }

    protected override void CheckStageCompleted() => Celebrate(CallStageFinished);

    private void _pileLineController_AnyCorrectRotationAction()
    {
        Puzzle.AnyCorrectRotationAction -= _pileLineController_AnyCorrectRotationAction;
        Cheer();
    }
}
