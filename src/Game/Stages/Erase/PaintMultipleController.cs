/*
 * Supplies APaintStage with several surfaces, each with a painted look at the same index. A
 * completed surface sparkles and fades its look in through ShowPainted, and the stage ends only
 * when all surfaces are complete.
 */
namespace VORN.Helpers;

/// <summary>The child paints several patches, each of which sparkles when it is done.</summary>
public sealed class PaintMultipleController : APaintStage
{
    internal ParticleSystem? _finishOnePaintParticle;
    internal List<ScratchCardController> _managers = [];
    internal List<SpriteRenderer?> _rendererSteel = [];

    /// <summary>One for each surface.</summary>
    internal List<SpriteRenderer?> _rendererPaintedPatch = [];

    private Timer? _startShowMaskTween;

    public override IReadOnlyList<ScratchProgress> Surfaces => field ??= _managers.ConvertAll(manager => manager.Progress);

    /// <summary>
    /// The painted patches are left out because FadeIn switches each on when its surface is done.
    /// </summary>
    protected override IEnumerable<Component?> ShownAtStart => [.. _managers, .. _rendererSteel];

    protected override string KeepGoingCategory => VoiceKeys.KeepGoingOnly;

    protected override (Action<ScratchProgress, float>, Action<ScratchProgress, float>) SurfaceHandlers => (OnPaintProgress, OnPaintCompleted);

    protected override AbstractVoiceStage CreateVoiceTable() => new PaintMultipleVoiceStage();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _startShowMaskTween?.Cancel();
    }

    /// <summary>
    /// Unlike the base version, this flashes the masks even without a line, after a delay of 0.
    /// With a line of 4 seconds the tool comes at 2 and the flash is called at 4.
    /// </summary>
    protected override void ScheduleMasks(PlayCustomSound? line) => _startShowMaskTween = After(line?.GetAudioClipLenght() ?? 0, ShowMasks);

    protected override void ShowPainted(ScratchProgress surface)
    {
        _finishOnePaintParticle?.Spawn(surface.Card.surface!.Position);
        // The third manager's surface takes patch 2. An unknown surface gives -1, and that or a
        // list too short yields null, which FadeIn ignores.
        FadeIn(_rendererPaintedPatch.ElementAtOrDefault(_managers.FindIndex(manager => manager.Progress == surface)));
    }

    private void OnPaintProgress(ScratchProgress sender, float progress) => ShowPaintProgress(progress);

    private void OnPaintCompleted(ScratchProgress sender, float value) => CompletePaint(sender);
}
