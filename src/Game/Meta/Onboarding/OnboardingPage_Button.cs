/*
 * Runs a button through showing, pressing, releasing and hiding by fading two images, the
 * background and the fill. Press, release and hide share one sequence, so each stops the one
 * before it, and listeners hear of a press only when its animation has finished.
 */
namespace VORN.Helpers.Onboarding;

/// <summary>
/// A button for a page that only shows content. It is invisible until shown, lights up when pressed, and takes one
/// press.
/// </summary>
public sealed class OnboardingPage_Button : Component, IPointerDownHandler
{
    public const string SFX_CLICK_NAME = ClickInputButton.MainClick;

    private const float StepSeconds = 0.1f;
    private const float Overshoot = 1.02f;

    public Image ButtonBg = null!;
    public Image FilledImage = null!;

    private Sequence? _animationSequence;
    private bool _isClicked;

    public event EventHandler<ButtonEventArg>? ButtonDownHandler;

    public int PageIndex { get; set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_isClicked)
        {
            return;
        }

        AudioUtility.Play(SFX_CLICK_NAME);
        // The fill appears during the first 0.1 s and the background fades during the next, so the
        // button never looks empty between them.
        NewSequence()
            .Append(SequenceUiUtility.Squeeze(ButtonBg.Node, Overshoot))
            .Insert(0, FilledImage.TweenAlpha(1, StepSeconds))
            .Insert(StepSeconds, ButtonBg.TweenAlpha(0, StepSeconds))
            .OnComplete(() =>
            {
                // A press during the animation restarts it; the killed sequence drops its
                // callback, so the event is still raised only once.
                _isClicked = true;
                ButtonDownHandler?.Invoke(this, new ButtonEventArg(PageIndex, $"ButtonIndex{PageIndex}"));
            });
    }

    public void ShowButton()
    {
        ButtonBg.RaycastTarget = true;
        ButtonBg.TweenAlpha(1, StepSeconds);
    }

    /// <summary>
    /// Acts only after a completed press, and leaves _isClicked set, so the button does not take
    /// another.
    /// </summary>
    public void ReleaseButton()
    {
        if (_isClicked)
        {
            NewSequence().Append(ButtonBg.Node.TweenScale(1, StepSeconds)).Join(FilledImage.TweenAlpha(0, StepSeconds));
        }
    }

    public void HideButton()
    {
        ButtonBg.RaycastTarget = false;
        // Also stops a press animation still running, whose event is then not raised.
        NewSequence().Append(ButtonBg.TweenAlpha(0, StepSeconds)).Join(FilledImage.TweenAlpha(0, StepSeconds));
    }

    protected override void Start()
    {
        // ShowButton turns raycasts on for the background only, so the fill never intercepts a
        // press.
        ButtonBg.RaycastTarget = FilledImage.RaycastTarget = false;
        ButtonBg.Alpha = FilledImage.Alpha = 0;
    }

    private Sequence NewSequence()
    {
        _animationSequence?.Kill();
        return _animationSequence = new Sequence(this);
    }
}
