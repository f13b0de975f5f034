/*
 * Supplies the hammer and voice lines to the base class's tool stage, and finishes the stage
 * through the callback given to the hammer's exit.
 */
namespace VORN.Helpers;

/// <summary>The child hammers every dent flat.</summary>
public sealed class SmiteToolController : AToolWorkStage
{
    internal HummerTool _toolObject = null!;
    internal ParticleSystem? _partDoneParticle;

    public override ATool Tool => _toolObject;

    protected override AbstractVoiceStage CreateVoiceTable() => new SmiteToolVoiceStage();

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        // Shown before the base handler, which may end the stage.
        _partDoneParticle?.ShowAt(targetTransform.Position);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void HideAllTools() => _toolObject.HideTools(CallStageFinished);
}
