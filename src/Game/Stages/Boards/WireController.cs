/*
 * Plays a wiring puzzle chosen by the base class. Init builds the board and registers its wires as
 * draggable objects; the start line, the mask and input then begin together. The board reports
 * connections and misses, which rearm the hint, and its completion, which starts the celebration.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The child drags each plug to the socket of its own colour and shape.</summary>
public class WireController : ABoardStage
{
    private const float PraiseDelay = 0.25f;

    internal List<Func<Node, WiresController>> _wiresControllerPrefabList = [];

    private WiresController _wireController = null!;

    public WiresController Puzzle => _wireController;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, SayStartVoice);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new WireVoiceStage();

    protected override void Init()
    {
        _wireController = BuildBoard(_wiresControllerPrefabList);
        // The wires exist only once the board is built, and they join the list before the base
        // set-up runs.
        _dragAndDropObjectsList.AddRange(_wireController.WiresList.Select(wire => wire.Draggable.Node));
        base.Init();
    }

    protected override void CheckStageCompleted()
    {
        // The hint is removed at once, while the praise waits a quarter of a second. With the
        // five-second celebration, the stage ends about 5.25 seconds after the last connection.
        TutorialController.RemoveTutorial();
        After(PraiseDelay, CompleteStageAction);
    }

    private void SayStartVoice()
    {
        Say(VoiceKeys.StageStart, VoicePriority.StageStart);
        _wireController.ShowMask();
        EnableInput();
    }

    private void EnableInput()
    {
        _wireController.LevelComplete += CheckStageCompleted;
        _wireController.SocketConnected += OnSocketConnected;
        _wireController.ConnectionFailed += OnConnectionFailed;
        _wireController.EnableWiresInput();
        TutorialRule.Begin(CreateTutorial);
    }

    private void OnSocketConnected() => TutorialRule.Rearm(CreateTutorial);

    private void OnConnectionFailed() => TutorialRule.Rearm(CreateTutorial);

    private void CompleteStageAction() => Celebrate(InvokeStageChange);

    private void InvokeStageChange() => FinishWithTutorial();

    /// <summary>
    /// Passes itself as the callback, so that the hint can be requested again.
    /// </summary>
    private void CreateTutorial() => _wireController.ShowHint(CreateTutorial);
}
