/*
 * Finishes on the average fill of the seams, so a full seam can make up for a poor one, or when
 * there are as many successes as marks. AFillStage calls Introduce, EnableInput and End in that
 * order, and tests IsWorkDone at each success and whenever the torch leaves a mark. End tidies the
 * picture at once, but the stage lasts until the closing line is over.
 */
namespace VORN.Helpers;

/// <summary>The child runs the torch along dotted seams until nearly all of them is welded.</summary>
public sealed class WeldingController : AFillStage
{
    private const float LineFadeSeconds = 0.75f;
    private const float FinishFadeSeconds = 0.2f;

    internal SpriteRenderer? _siloutteSpriteRenderers;
    internal WeldTool _weldTool = null!;
    internal List<SpriteRenderer> _finishFadeObjects = [];
    /// <summary>A share of the seams that a scene may set; the stage does not read it, as it ends on the average fill alone.</summary>
    internal float _weldItemCount = 0.9f;
    internal float _weldAverageWProcent = 0.9f;
    internal string _nameToClass = nameof(WeldingWeldingVoiceStage);

    private WeldPointers[] _weldingPointersList = [];

    public override AFillTool Tool => _weldTool;

    /// <summary>
    /// Average throws on an empty list, but it is reached only when successes fall short. Seams at
    /// 1, 1, 1 and 0.64 average 0.91 and pass the default of 0.9.
    /// </summary>
    protected override bool IsWorkDone => AllObjectsDone || GetAverageWeldingProccent() > _weldAverageWProcent;

    public float GetAverageWeldingProccent() => _weldingPointersList.Average(seam => seam.ProccentDone);

    protected override AbstractVoiceStage? CreateVoiceTable() => AbstractVoiceStage.Create(_nameToClass);

    protected override void Init()
    {
        base.Init();
        _weldingPointersList = [.. Marks.OfType<WeldPointers>()];
    }

    protected override void Introduce()
    {
        var blink = new Sequence(this).InsertMaskFlash(_maskSprites, BlinkStart);
        // The flash ends clear at 1 s, so the masks are brought back to white by 1.25 s.
        _maskSprites.ForEach(mask => blink.Insert(BlinkEnd, mask.TweenColor(Color.White, BlinkSeconds)));
    }

    protected override void EnableInput()
    {
        base.EnableInput();
        ShowWeldDotLine();
    }

    protected override void End()
    {
        PlayFinishParticle();
        FadeObjects();
        // AFillStage marks the stage done before it calls End, so a success reported from here
        // cannot start End again.
        WeldPointsToFinish();
        _weldTool.HideTools();
        SayThen(VoiceKeys.Solved, CallStageFinished, VoicePriority.Solved);
    }

    private void ShowWeldDotLine()
    {
        _siloutteRoot?.SetActive(true);
        _siloutteSpriteRenderers?.TweenColor(Color.White, LineFadeSeconds);
    }

    private void FadeObjects() => _finishFadeObjects.ForEach(picture => picture.TweenColor(Color.Clear, FinishFadeSeconds));

    private void WeldPointsToFinish()
    {
        foreach (var seam in _weldingPointersList)
        {
            seam.FinishWelding();
        }
    }
}
