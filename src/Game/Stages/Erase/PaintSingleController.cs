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

    protected override IEnumerable<Component?> ShownAtStart => [_manager1, _rendererRust, _rendererSteel];

    protected override string KeepGoingCategory => VoiceKeys.KeepGoing;

    protected override AbstractVoiceStage CreateVoiceTable() => new PaintSingleVoiceStage();

    protected override void ShowPainted(ScratchProgress surface)
    {
        FadeIn(_rendererPaintedPatch);
        _rendererRust?.Node.SetActive(false);
    }
}
