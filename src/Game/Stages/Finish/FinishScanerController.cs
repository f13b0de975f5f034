namespace VORN.Helpers;

/// <summary>
/// A closing stage around one cartoon of the scanner checking the repaired vehicle: the cartoon idles until the child taps anywhere,
/// then plays its ending, and the stage is over when the ending has had its time. It has no objects, voice or hint.
/// </summary>
public sealed class FinishScanerController : ABaseStageController
{
    /// <summary>The cartoon plays this over and over while it waits for the tap.</summary>
    public const string IdleAnimation = "idle";

    private const float CartoonDelay = 0.5f;

    /// <summary>How long the ending lasts: the stage ends this long after the tap, whatever the child does meanwhile.</summary>
    private const float EndingSeconds = 29;

    private const string EndingAnimation = "0_scene";

    internal List<Node> _defectDust = [];
    internal Skeleton _finishAnimation = null!;

    private bool _isActive;
    private bool _interactable;

    public override void BeginStage()
    {
        base.BeginStage();
        _defectDust.ForEach(dust => dust.SetActive(false));
        After(CartoonDelay, PlayCartoon);
    }

    /// <summary>Any tap on the screen will do, so nothing is picked and the base's tap is not passed on.</summary>
    public override void OnTap(Vector2 pointerPosition)
    {
        if (_isActive && _interactable)
        {
            _interactable = false;
            PlayNextAnimation();
        }
    }

    /// <summary>Whatever the cartoon was made playing plays to its end only, so that it never idles on its own before the stage asks.</summary>
    protected override void Init()
    {
        base.Init();
        _finishAnimation.GetCurrent()?.Loop = false;
        (_isActive, _interactable) = (false, false);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }

    protected override void CheckStageCompleted()
    {
        _isActive = false;
        CallStageFinished();
    }

    private void PlayCartoon()
    {
        (_isActive, _interactable) = (true, true);
        _finishAnimation.Node.SetActive(true);
        _finishAnimation.SetAnimation(0, IdleAnimation, loop: true);
    }

    private void PlayNextAnimation()
    {
        _finishAnimation.SetAnimation(0, EndingAnimation, loop: false);
        After(EndingSeconds, CheckStageCompleted);
    }
}
