using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The child drags each plug to the socket of its own colour and shape.</summary>
public class WireController : ABoardStage
{
    private const float PraiseDelay = 0.25f;

    internal List<Func<Node, WiresController>> _wiresControllerPrefabList = [];

    public WiresController Puzzle { get; private set; } = null!;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, StartLogic);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new WireVoiceStage();

    protected override void Init()
    {
        Puzzle = BuildBoard(_wiresControllerPrefabList);
        _dragAndDropObjectsList.AddRange(Puzzle.WiresList.Select(wire => wire.Draggable.Node));
        base.Init();
    }

    protected override void StartLogic()
    {
        Say(VoiceKeys.StageStart, VoicePriority.StageStart);
        Puzzle.ShowMask();
        Puzzle.LevelComplete += CheckStageCompleted;
        Puzzle.SocketConnected += RearmHint;
        Puzzle.ConnectionFailed += RearmHint;
        Puzzle.EnableWiresInput();
        TutorialRule.Begin(CreateTutorial);
    }

    protected override void CheckStageCompleted()
    {
        TutorialController.RemoveTutorial();
        After(PraiseDelay, CompleteStageAction);
    }

    private void CompleteStageAction() => Celebrate(FinishWithTutorial);

    private void RearmHint() => TutorialRule.Rearm(CreateTutorial);

    private void CreateTutorial() => Puzzle.ShowHint(CreateTutorial);
}
