using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>
/// The child unscrews a cover's bolts, one at a time. As a new player's first task it has both an arrow and the hint hand.
/// </summary>
public class RotateBoltsController : ACoverStage
{
    private const float MaskDelay = 1;
    private const int HintSteps = 24;
    private const float HintStepDegrees = -30;
    private const float HintSeconds = 2;

    private static readonly Vector2 HintOffset = new(-0.2f, 0);

    private RotateBolt? _selectedTutorialObject;

    private IEnumerable<RotateBolt> Bolts => ObjectsWith<RotateBolt>();

    public override void BeginStage()
    {
        base.BeginStage();
        SayThen(VoiceKeys.StageStart, StartLogic);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new RotateBoltsVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var bolt in Bolts)
        {
            bolt.ToolPreApplied += PlayDropParticle;
            bolt.DragStarted += _ => RemoveBoltsStageController_DragStarted(bolt);
            bolt.DragEnded += RotateBoltsController_DragEnded;
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        SetObjectsActive(true);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (!AllObjectsDone)
        {
            CheerOnce(_dropObjectCount);
            ShowCircleInRandomBolt();
            return;
        }

        _selectedTutorialObject = null;
        TutorialController.RemoveTutorial();
        PlayFinishParticle();
        Praise(VoiceKeys.Solved);
        RemoveCap(CallStageFinished);
    }

    /// <summary>A bolt that fell while still sounding would otherwise squeak on under the lifted cover.</summary>
    protected override void CleanUpAfterCap()
    {
        AudioUtility.Stop(RotateBolt.TurnSoundKey);
        TutorialRule.MarkDone();
    }

    protected override void StartLogic()
    {
        FlashMasks(MaskDelay);
        SetObjectsActive(true);
        ShowCircleInRandomBolt();
        TutorialRule.Begin(CreateTutorial);
    }

    private static Vector2 GetCirclePoint(RotateBolt bolt, float angle) =>
        bolt.Node.Position + HintOffset + (MathEx.Direction(angle) * bolt.RotateSize);

    // The last bolt of the list is pointed out only when no other is left.
    private void ShowCircleInRandomBolt()
    {
        List<RotateBolt> left = [.. Bolts.Where(bolt => !bolt.IsDone)];
        PointAt(left[Rand.Range(0, left.Count - 1)]);
    }

    private void RemoveBoltsStageController_DragStarted(RotateBolt held)
    {
        PointAt(held);
        foreach (var other in Bolts.Where(bolt => bolt != held))
        {
            other.SetActiveObject(false);
            other.HideCirlceArrow();
        }
    }

    private void RotateBoltsController_DragEnded(RotateBolt bolt) => TutorialController.CreateDelayedTutorial(CreateTutorial);

    private void PointAt(RotateBolt bolt)
    {
        _selectedTutorialObject = bolt;
        bolt.ShowCircleArrow();
        TutorialRule.Rearm(CreateTutorial);
    }

    private void CreateTutorial()
    {
        TutorialController.RemoveTutorial();
        if (_selectedTutorialObject is { } bolt)
        {
            var circle = Enumerable.Range(0, HintSteps + 1).Select(step => GetCirclePoint(bolt, step * HintStepDegrees));
            TutorialController.Init([.. circle], HintSeconds, Cursor.Rotate, restartDelay: 0);
        }
    }
}
