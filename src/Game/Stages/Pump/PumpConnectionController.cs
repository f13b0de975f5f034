/*
 * Runs two tasks in a row: connecting the hoses, then pumping. Sequences and events carry it
 * forward: SayStartVoice slides everything in and ends in EnableInput, the wires controller's
 * LevelComplete leads through CheckStageCompleted to EnablePumping, and the pump's ToolApplied
 * sends the hoses back. _wiresOut counts their return before the repair object and the pump move
 * off and the stage finishes. Each task has its own hint, begun when its input opens.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The child drags the pump's hose to the wheel, and then taps the pump until the tyre is round.</summary>
public sealed class PumpConnectionController : ARepairStage
{
    private const float PumpInTime = 2;
    private const float PatchFadeSeconds = 0.5f;
    private const float PraiseDelay = 0.25f;
    private const float PumpingDelay = 2.5f;
    private const float FirstPumpFlash = 0.5f;
    private const float SecondPumpFlash = 1;
    private const float HideSeconds = 0.25f;
    private const float PumpAwayX = 2000;
    private const float FinishDelay = 5;

    internal WiresController _wiresController = null!;

    /// <summary>Slides to <see cref="_rectPosition"/> for the stage, and to <see cref="_rectEndPosition"/> after it.</summary>
    internal Node _repairObject = null!;
    internal Vector2 _rectPosition;
    internal Vector2 _rectEndPosition;
    internal Node _pumpObject = null!;
    internal Vector2 _pumpRectPosition;
    internal WheelPumping _wheelPumping = null!;

    /// <summary>Where the hint hand taps.</summary>
    internal Node _wheelPumpingTarget = null!;
    internal List<Renderer> _maskImagesPump = [];

    /// <summary>Faded out while the pump comes in.</summary>
    internal List<SpriteRenderer> _patchSprites = [];

    /// <summary>Faded out after the last press.</summary>
    internal SpriteRenderer? _hideGameObjects;

    /// <summary>
    /// Hoses still on their way back after the last press; OnWireBack counts it down to zero.
    /// </summary>
    private int _wiresOut;

    public override void BeginStage()
    {
        base.BeginStage();
        After(StartVoiceDelay, SayStartVoice);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new PumpConnectionVoiceStage();

    protected override void Init()
    {
        // Only the hoses are listed here; the pump is added in EnablePumping, when its own task
        // begins.
        _dragAndDropObjectsList.AddRange(_wiresController.WiresList.Select(wire => wire.Draggable.Node));
        base.Init();
    }

    /// <summary>The hoses are connected.</summary>
    protected override void CheckStageCompleted()
    {
        TutorialController.RemoveTutorial();
        After(PraiseDelay, CompleteStageAction);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        // Successes are not counted here: the hoses and the pump each report their own end.
    }

    private void SayStartVoice()
    {
        Say(VoiceKeys.StageStart, VoicePriority.StageStart);
        // The repair object slides from 1 s to 2 s and the pump from 2 s to 3 s, while masks and
        // patches are through by 2.5 s. Input therefore opens at 3 s, whether or not the opening
        // line is over.
        var setUp = new Sequence(this)
            .Insert(PumpInTime - SlideSeconds, _repairObject.TweenAnchoredPosition(_rectPosition, SlideSeconds))
            .Insert(PumpInTime, _pumpObject.TweenAnchoredPosition(_pumpRectPosition, SlideSeconds))
            .InsertMaskFlash(_maskImages, PumpInTime)
            .OnComplete(EnableInput);
        _patchSprites.ForEach(patch => setUp.Insert(PumpInTime, patch.TweenColor(Color.Clear, PatchFadeSeconds)));
    }

    private void EnableInput()
    {
        TutorialRule.Begin(CreateTutorialWire);
        _wiresController.ResetStartTailPositions();
        // The handlers go on before EnableWiresInput, so the child's first grab already finds them
        // in place.
        _wiresController.LevelComplete += CheckStageCompleted;
        _wiresController.GetItemAction += OnGetWireAction;
        _wiresController.ConnectionFailed += OnConnectionFailed;
        _wiresController.EnableWiresInput();
    }

    private void OnGetWireAction() => TutorialController.RemoveTutorial();

    /// <summary>
    /// Taking a hose removes the hint, so a failed connection has to schedule it anew.
    /// </summary>
    private void OnConnectionFailed() => TutorialController.CreateDelayedTutorial(CreateTutorialWire);

    private void CreateTutorialWire() => _wiresController.ShowHint(CreateTutorialWire);

    private void CompleteStageAction()
    {
        Praise(VoiceKeys.Solved);
        // Together with PraiseDelay this starts the pump's turn 0.25 + 2.5 = 2.75 s after the
        // hoses are connected.
        After(PumpingDelay, EnablePumping);
    }

    private void EnablePumping()
    {
        _dragAndDropObjectsList.Add(_wheelPumping.Node);
        _allInteractiveObjectsList.Add(_wheelPumping.Node);
        Cheer(VoiceKeys.PressPump);
        // Each blink takes 0.5 s, so the second starts at 1 s, just as the first ends, and pumping
        // opens at 1.5 s.
        new Sequence(this)
            .InsertMaskFlash(_maskImagesPump, FirstPumpFlash)
            .InsertMaskFlash(_maskImagesPump, SecondPumpFlash)
            .OnComplete(() =>
            {
                SetObjectsActive(true);
                TutorialRule.Begin(CreateTutorialPump);
                _wheelPumping.FirstToolApplied += OnToolAppliedTutorialOnly;
                // This handler takes itself off when it runs, so its cheer comes once; the one
                // above stays on and rearms the hint.
                _wheelPumping.FirstToolApplied += _wheelPumping_FirstToolApplied;
                _wheelPumping.ToolApplied += _wheelPumping_ToolApplied;
            });
    }

    private void CreateTutorialPump()
    {
        TutorialController.RemoveTutorial();
        TutorialController.ShowTap(_wheelPumpingTarget, CreateTutorialPump);
    }

    private void _wheelPumping_FirstToolApplied()
    {
        _wheelPumping.FirstToolApplied -= _wheelPumping_FirstToolApplied;
        Cheer(VoiceKeys.KeepGoingOnly);
    }

    private void OnToolAppliedTutorialOnly() => TutorialRule.Rearm(CreateTutorialPump);

    private void _wheelPumping_ToolApplied(Node pump)
    {
        // Input closes and the handler comes off first, so a further press cannot send the hoses
        // back twice.
        SetObjectsActive(false);
        _wheelPumping.ToolApplied -= _wheelPumping_ToolApplied;
        TutorialRule.Rearm(CreateTutorialPump);
        _hideGameObjects?.TweenColor(Color.Clear, HideSeconds);
        // Must be set before the hoses are sent off, because their callback counts down from it.
        _wiresOut = _wiresController.WiresList.Count;
        _wiresController.SetWiresFinishPosition(OnWireBack);
    }

    private void OnWireBack()
    {
        // With two hoses, the first return leaves 1 and stops here; the second leaves 0 and goes
        // on.
        if (--_wiresOut > 0)
        {
            return;
        }

        TutorialController.RemoveTutorial();
        AudioUtility.Play("wheel_rotation_loop", loop: true);
        // The two slides are appended, not inserted at one time, so the pump leaves only when the
        // repair object has arrived, and Celebrate runs after 2 s.
        new Sequence(this)
            .Append(_repairObject.TweenAnchoredPosition(_rectEndPosition, SlideSeconds))
            .Append(_pumpObject.TweenAnchoredX(PumpAwayX, SlideSeconds))
            .OnComplete(Celebrate);
    }

    private void Celebrate()
    {
        PlayFinishParticle();
        Praise(VoiceKeys.Done);
        // The wait is a fixed 5 s and does not follow the length of the closing line.
        After(FinishDelay, InvokeStageChange);
    }

    private void InvokeStageChange() => FinishWithTutorial();
}
