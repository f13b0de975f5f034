/*
 * BeginStage dresses and moves the machine and hands StartLogic to the opening voice line. From
 * there control passes through callbacks: showing the vacuum cleaner leads to EnableInput, which
 * activates the clouds and starts the hints. An applied drop rearms the hint, and once all clouds
 * are done CheckStageCompleted hides the tool and hands over to FinishWithTutorial.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The child sucks the dust clouds off a machine with the vacuum cleaner.</summary>
public class VacuumDustController : AMachineStage
{
    private const float MostTilt = 45;
    private const float ScaleSpread = 0.1f;
    private const float MoveSeconds = 0.5f;
    private const float MaskDelay = 1;

    internal HooverTool _hooverTool = null!;
    internal string _nameToClass = nameof(WireVacuumDustVoiceStage);

    /// <summary>The cloud that the hint hand prefers while it is there.</summary>
    internal Node? _firstTutorialActiveObject;

    public override ATool Tool => _hooverTool;

    public override void BeginStage()
    {
        base.BeginStage();
        DressMachine();
        SayThen(VoiceKeys.StageStart, StartLogic);
        MoveMachine(MoveSeconds);
    }

    protected override AbstractVoiceStage? CreateVoiceTable() => AbstractVoiceStage.Create(_nameToClass);

    protected override void SetAllInteractableObjects()
    {
        foreach (var cloud in _dragAndDropObjectsList)
        {
            cloud.LocalRotation = Rand.Range(-MostTilt, MostTilt);
            // One factor from 0.9 to 1.1 serves both axes, and it is applied to X alone: an X of
            // 0.5 becomes 0.45 to 0.55, and Y the same.
            cloud.LocalScale = new Vector2(cloud.LocalScale.X * Rand.Range(1 - ScaleSpread, 1 + ScaleSpread));
        }

        base.SetAllInteractableObjects();
    }

    protected override void StartLogic()
    {
        _hooverTool.ShowTool(EnableInput);
        FlashMasks(MaskDelay);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        TutorialRule.Rearm(CreateTutorial);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            PlayFinishParticle();
            Praise(VoiceKeys.Solved);
            _hooverTool.HideTools(FinishWithTutorial);
        }
    }

    private void EnableInput()
    {
        SetObjectsActive(true);
        TutorialRule.Begin(CreateTutorial);
    }

    private void CreateTutorial()
    {
        // Cleared before the count is checked, so that no old hint stays when the clouds have run
        // out.
        TutorialController.RemoveTutorial();
        var clouds = GetActiveDragObjects();
        if (clouds.Count > 0)
        {
            // Find gives null when the preferred cloud is unset or no longer active, and a random
            // active cloud takes its place.
            var target = clouds.Find(cloud => cloud == _firstTutorialActiveObject) ?? Rand.Pick(clouds);
            TutorialController.ShowDrag(_hooverTool.GetTutorialTransform().Position, target.Position, CreateTutorial);
        }
    }
}
