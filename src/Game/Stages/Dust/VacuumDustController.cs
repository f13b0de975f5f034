/*
 * Runs a cleaning stage in which one tool is used on a list of dust clouds. BeginStage dresses the
 * machine, starts the opening line and moves the machine without waiting for the line; StartLogic
 * follows the line and brings in the hoover, whose callback opens input and begins the hint. Each
 * applied cloud rearms the hint, and when AllObjectsDone holds, the hoover is hidden and its
 * callback ends the stage.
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
    /// <summary>
    /// Picks the voice table by class name, so it must be a name that AbstractVoiceStage.Create
    /// knows; the result may be null.
    /// </summary>
    internal string _nameToClass = nameof(WireVacuumDustVoiceStage);

    /// <summary>The cloud that the hint hand prefers while it is there.</summary>
    internal Node? _firstTutorialActiveObject;

    /// <summary>Read only by <see cref="UpdateSpriteRendererItemsRef"/>.</summary>
    internal Node? _cloudRoot;
    internal string _cloudMaskName = MaskFlash.MaskName;

    public override ATool Tool => _hooverTool;

    public override void BeginStage()
    {
        base.BeginStage();
        DressMachine();
        SayStartVoice();
        MoveMachine(MoveSeconds);
    }

    public void UpdateSpriteRendererItemsRef() => AdoptChildren(_cloudRoot, _cloudMaskName, _maskSprites, _maskImages);

    protected override AbstractVoiceStage? CreateVoiceTable() => AbstractVoiceStage.Create(_nameToClass);

    protected override void SetAllInteractableObjects()
    {
        foreach (var cloud in _dragAndDropObjectsList)
        {
            cloud.LocalRotation = Rand.Range(-MostTilt, MostTilt);
            // One random factor from 0.9 to 1.1 is applied to X and the result serves both axes:
            // an X of 2 gives about 1.8 to 2.2, and the old Y is not read.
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
            // The clouds are switched off and the stage is finished only in the callback, not
            // while the hoover is still leaving.
            _hooverTool.HideTools(() =>
            {
                SetObjectsActive(false);
                FinishWithTutorial();
            });
        }
    }

    private void SayStartVoice() => SayThen(VoiceKeys.StageStart, StartLogic);

    private void EnableInput()
    {
        SetObjectsActive(true);
        BeginToolTutorial(CreateTutorial);
    }

    private void CreateTutorial()
    {
        if (NextHintObject(_firstTutorialActiveObject) is { } cloud)
        {
            // Passing itself as the callback makes the hint choose its cloud anew each time; with
            // no cloud to point at, the chain stops.
            TutorialController.ShowDrag(_hooverTool.GetTutorialTransform(), cloud.Position, CreateTutorial);
        }
    }
}
