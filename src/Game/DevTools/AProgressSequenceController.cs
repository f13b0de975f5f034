namespace VORN.Helpers;

/// <summary>
/// A developer's stage for a puzzle that runs by itself: it switches the stage's objects on, and ends a moment after the last of
/// the puzzle's final surfaces has been worked to the end.
/// </summary>
public abstract class AProgressSequenceController : ABaseStageController
{
    private const float FinishDelay = 1;

    /// <summary>The surfaces whose completion ends the stage.</summary>
    protected abstract ScratchProgress[] FinalProgress { get; }

    public override void BeginStage()
    {
        base.BeginStage();
        SetObjectsActive(true);
        Array.ForEach(FinalProgress, progress => progress.ComponentAction += CheckStageCompleted);
    }

    protected override void CheckStageCompleted()
    {
        if (Array.TrueForAll(FinalProgress, progress => progress.isCompleted))
        {
            After(FinishDelay, CallStageFinished);
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }
}
