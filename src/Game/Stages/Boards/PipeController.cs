/*
 * Plays a pipe puzzle chosen by the base class. Init builds the board, the start line is spoken
 * after a delay, and only then is the board activated. The board's own completion event, not a
 * count of drops, leads to the celebration and the end of the stage.
 */
using VORN.Helpers.PipeLinePuzzle;

namespace VORN.Helpers;

/// <summary>The child turns pipes until the oil can flow.</summary>
public class PipeController : ABoardStage
{
    private const float VoiceShareBeforeInput = 0.75f;

    internal List<Func<Node, PileLineController>> _pipeLinePrefabs = [];

    private PileLineController _pileLineController = null!;

    /// <summary>
    /// Null until Init has built the board.
    /// </summary>
    public PileLineController Puzzle => _pileLineController;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, SayStartVoice);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new PipeVoiceStage();

    protected override void Init()
    {
        _pileLineController = BuildBoard(_pipeLinePrefabs);
        base.Init();
    }

    protected override void CheckStageCompleted() => Celebrate(CallStageFinished);

    private void SayStartVoice() => SayPartThen(VoiceKeys.StageStart, EnableInput, VoiceShareBeforeInput);

    private void EnableInput()
    {
        // Both handlers are attached before activation, so an event raised while the board starts
        // is not missed.
        _pileLineController.PipelineCompleteAction += CheckStageCompleted;
        _pileLineController.AnyCorrectRotationAction += _pileLineController_AnyCorrectRotationAction;
        _pileLineController.ActivateMinigame();
    }

    private void _pileLineController_AnyCorrectRotationAction()
    {
        // Detaches itself on the first correct turn, so later ones bring no cheer.
        _pileLineController.AnyCorrectRotationAction -= _pileLineController_AnyCorrectRotationAction;
        Cheer();
    }
}
