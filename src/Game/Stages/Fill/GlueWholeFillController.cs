/*
 * Ends only when the least filled hole has enough glue, so one neglected hole keeps the stage open
 * however full the others are. AFillStage drives it: Introduce plays as the opening line starts,
 * EnableInput follows, and End runs once IsWorkDone holds. End closes the input, and the stage
 * finishes through the callback given to the gun's HideTools.
 */
namespace VORN.Helpers;

/// <summary>The child fills every hole with the glue gun.</summary>
public sealed class GlueWholeFillController : AFillStage
{
    private const float HelpDelay = 3;

    internal GlueTool _glueTool = null!;
    internal float _minGlueProcent = 0.95f;
    internal Node? _repairObject;
    internal Vector2 _rectPosition;

    /// <summary>Faded out at the end.</summary>
    internal SpriteRenderer? _hideGameObjects;

    private WholeGluePointer[] _wholeGluePointer = [];

    public override AFillTool Tool => _glueTool;

    protected override bool IsWorkDone => IsGlueProccessDone();

    /// <summary>
    /// With the default of 0.95, holes at 1 and 0.94 keep the stage going.
    /// </summary>
    public bool IsGlueProccessDone() => _wholeGluePointer.All(hole => hole.ProccentDone >= _minGlueProcent);

    protected override AbstractVoiceStage CreateVoiceTable() => new GlueWholeFillVoiceStage();

    protected override void Init()
    {
        base.Init();
        // Marks is filled by base.Init, so the holes can be picked out only after it.
        _wholeGluePointer = [.. Marks.OfType<WholeGluePointer>()];
    }

    protected override void Introduce()
    {
        _repairObject?.TweenAnchoredPosition(_rectPosition, SlideSeconds);
        var blink = new Sequence(this)
            .InsertCallback(BlinkStart, () => _siloutteRoot?.SetActive(true))
            .InsertMaskFlash(_maskSprites, BlinkStart);
        // The flash has already left the masks clear at 1 s; this tween keeps the silhouette up
        // until 1.25 s.
        _maskSprites.ForEach(mask => blink.Insert(BlinkEnd, mask.TweenColor(Color.Clear, BlinkSeconds)));
        blink.OnComplete(() =>
        {
            _siloutteRoot?.SetActive(false);
            _maskSprites.ForEach(mask => mask.Color = Color.White);
        });
    }

    protected override void EnableInput()
    {
        base.EnableInput();
        _glueTool.ActivateHelp(HelpDelay);
    }

    protected override void End()
    {
        Praise(VoiceKeys.Solved);
        HideWeldTool();
    }

    private void HideWeldTool()
    {
        _hideGameObjects?.TweenColor(Color.Clear, BlinkSeconds);
        SetObjectsActive(false);
        _glueTool.HideTools(CallStageFinished);
    }
}
