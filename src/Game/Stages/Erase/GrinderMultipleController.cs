/*
 * Supplies AGrinderStage with a list of surfaces that share one progress bar. Whichever surface
 * reports moves the bar to its own progress, not to an average, and the first to complete calls
 * FinishGrinding, which also detaches the handlers from the others.
 */
namespace VORN.Helpers;

/// <summary>The child grinds several rusty surfaces; when one is clean, the rest of the rust goes with it.</summary>
public sealed class GrinderMultipleController : AGrinderStage
{
    internal List<ScratchCardController> _managers = [];
    internal List<SpriteRenderer?> _rendererRust = [];
    internal List<SpriteRenderer?> _rendererSteel = [];

    /// <summary>
    /// Built at the first read and then kept, so _managers must be filled before that, with at
    /// least one entry because AEraseStage reads Surfaces[0].
    /// </summary>
    public override IReadOnlyList<ScratchProgress> Surfaces => field ??= _managers.ConvertAll(manager => manager.Progress);

    protected override IEnumerable<Component?> ShownAtStart => [.. _managers, .. _rendererRust, .. _rendererSteel];

    protected override IEnumerable<SpriteRenderer?> RustLooks => _rendererRust;

    protected override (Action<ScratchProgress, float>, Action<ScratchProgress, float>) SurfaceHandlers => (OnEraseProgress, OnEraseCompleted);

    private void OnEraseProgress(ScratchProgress sender, float progress) => ShowGrindProgress(progress);

    private void OnEraseCompleted(ScratchProgress sender, float value) => FinishGrinding();
}
