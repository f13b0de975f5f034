/*
 * Supplies APaintStage with one surface, so its completion alone ends the painting. ShowPainted
 * then swaps the rusty look for the painted one.
 */
namespace VORN.Helpers;

/// <summary>The child paints one surface.</summary>
public sealed class PaintSingleController : APaintStage
{
    internal ScratchCardController _manager1 = null!;
    internal ScratchProgress _eraseProgress1 = null!;
    internal SpriteRenderer? _rendererRust;
    internal SpriteRenderer? _rendererSteel;
    internal SpriteRenderer? _rendererPaintedPatch;

    public override IReadOnlyList<ScratchProgress> Surfaces => field ??= [_eraseProgress1];

    /// <summary>
    /// The painted patch is left out; FadeIn switches it on at completion.
    /// </summary>
    protected override IEnumerable<Component?> ShownAtStart => [_manager1, _rendererRust, _rendererSteel];

    protected override string KeepGoingCategory => VoiceKeys.KeepGoing;

    protected override (Action<ScratchProgress, float>, Action<ScratchProgress, float>) SurfaceHandlers =>
        (_eraseProgress1_OnProgress, _eraseProgress1_OnCompleted);

    protected override AbstractVoiceStage CreateVoiceTable() => new PaintSingleVoiceStage();

    protected override void ShowPainted(ScratchProgress surface)
    {
        FadeIn(_rendererPaintedPatch);
        // The rust goes at once, while the patch over the same work is still fading in.
        _rendererRust?.Node.SetActive(false);
    }

    /// <summary>
    /// A first report of 0.1 cheers at once, while 0.5 stays quiet; above 0.75 it cheers if it has
    /// not done so yet.
    /// </summary>
    private void _eraseProgress1_OnProgress(ScratchProgress sender, float progress) => ShowPaintProgress(progress);

    private void _eraseProgress1_OnCompleted(ScratchProgress sender, float value) => CompletePaint(sender);
}
