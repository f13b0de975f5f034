/*
 * Supplies AGrinderStage with a single surface and its rust, passing progress on to the bar and
 * completion on to FinishGrinding.
 */
namespace VORN.Helpers;

/// <summary>The child grinds the rust off one surface.</summary>
public sealed class GrinderSingleController : AGrinderStage
{
    internal ScratchCardController _manager1 = null!;
    internal ScratchProgress _eraseProgress1 = null!;
    internal SpriteRenderer? _rendererRust;
    internal SpriteRenderer? _rendererSteel;

    public override IReadOnlyList<ScratchProgress> Surfaces => field ??= [_eraseProgress1];

    protected override IEnumerable<Component?> ShownAtStart => [_manager1, _rendererRust, _rendererSteel];

    protected override IEnumerable<SpriteRenderer?> RustLooks => [_rendererRust];

    /// <summary>
    /// Each read makes new delegates, but delegates with the same target and method are equal, so
    /// RemoveListeners still detaches what AddListeners attached.
    /// </summary>
    protected override (Action<ScratchProgress, float>, Action<ScratchProgress, float>) SurfaceHandlers =>
        (_eraseProgress1_OnProgress, _eraseProgress1_OnCompleted);

    protected override void OnToolHidden()
    {
        base.OnToolHidden();
        // FinishGrinding has only faded the rust's colour; this switches its node off too.
        _rendererRust?.Node.SetActive(false);
    }

    private void _eraseProgress1_OnProgress(ScratchProgress sender, float progress) => ShowGrindProgress(progress);

    private void _eraseProgress1_OnCompleted(ScratchProgress sender, float value) => FinishGrinding();
}
