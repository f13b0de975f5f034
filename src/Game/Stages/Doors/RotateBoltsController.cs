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

    /// <summary>The bolt whose arrow was last shown by chance rather than by the child's touch.</summary>
    private RotateBolt? randomBolt;
    private RotateBolt? _selectedTutorialObject;
    private int _removedBolts;

    /// <summary>The cover that the bolts hold.</summary>
    internal Node _cap
    {
        get => _Door;
        set => _Door = value;
    }

    private IEnumerable<RotateBolt> Bolts => ObjectsWith<RotateBolt>();

    public override void BeginStage()
    {
        base.BeginStage();
        SayStartVoice();
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new RotateBoltsVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var bolt in Bolts)
        {
            bolt.ToolPreApplied += IDrop_ToolPreApplied;
            bolt.DragStarted += _ => RemoveBoltsStageController_DragStarted(bolt);
            bolt.DragEnded += RotateBoltsController_DragEnded;
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        _removedBolts++;
        SetObjectsActive(true);
        CheckStageCompleted();
    }

    protected override void CheckStageCompleted()
    {
        if (!IsEveryObjectDone(_removedBolts))
        {
            CheerOnce(_removedBolts);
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
        EnableInput();
    }

    private void SayStartVoice() => SayThen(VoiceKeys.StageStart, StartLogic);

    private void EnableInput()
    {
        SetObjectsActive(true);
        ShowCircleInRandomBolt();
        TutorialRule.Begin(CreateTutorial);
    }

    /// <summary>A point on the circle that the hand draws round the selected bolt, a little to its left.</summary>
    private Vector2 GetCirclePoint(float angle) =>
        _selectedTutorialObject is { } bolt ? bolt.Node.Position + HintOffset + (MathEx.Direction(angle) * bolt.RotateSize) : default;

    // The last bolt of the list is pointed out only when no other is left.
    private void ShowCircleInRandomBolt()
    {
        List<RotateBolt> left = [.. Bolts.Where(bolt => !bolt.IsDone)];
        if (left.Count > 0)
        {
            randomBolt = left[Rand.Range(0, left.Count - 1)];
            PointAt(randomBolt);
        }
    }

    private void IDrop_ToolPreApplied(Node bolt) => PlayDropParticle(bolt);

    private void RemoveBoltsStageController_DragStarted(RotateBolt held)
    {
        PointAt(held);
        foreach (var other in Bolts.Where(bolt => bolt != held))
        {
            other.SetActiveObject(false);
            if (other == randomBolt)
            {
                other.HideCirlceArrow();
            }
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
        if (_selectedTutorialObject is not null)
        {
            var circle = Enumerable.Range(0, HintSteps + 1).Select(step => GetCirclePoint(step * HintStepDegrees));
            TutorialController.Init([.. circle], HintSeconds, Cursor.Rotate, restartDelay: 0);
        }
    }
}
