namespace VORN.Helpers;

/// <summary>
/// Lets a developer play a <see cref="WeldingManager"/>, which no repair uses: it brings the finger to the carousel's parts, and ends
/// when the patches are coloured.
/// </summary>
public sealed class WeldingSequenceController : ABaseStageController
{
    private const float FinishDelay = 1;

    internal WeldableSurfaseController _surface = null!;

    public override void BeginStage()
    {
        base.BeginStage();
        SetObjectsActive(true);
        Array.ForEach(_surface.patchesProgress, patch => patch.ComponentAction += CheckStageCompleted);
    }

    protected override void CheckStageCompleted()
    {
        if (Array.TrueForAll(_surface.patchesProgress, patch => patch.isCompleted))
        {
            After(FinishDelay, CallStageFinished);
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }
}
