namespace VORN.Helpers;

/// <summary>A selectable with a tap and an idle animation. It ignores presses while the tap animation plays.</summary>
public class SimpleButton : Selectable
{
    internal string SFX_CLICK_NAME = ClickInputButton.MainClick;
    internal bool _isEnableTapAnimation = true;

    private readonly ScaleAnimator _animation = new();
    private Sequence? _tapAnimationSequence;
    private bool _isTapAnimationPlaying;

    public event Action? PreTapDownEvent;

    public event Action? TapDownEvent;

    public event Action? TapUpEvent;

    public bool IsEnableTapAnimation => _isEnableTapAnimation;

    private Node Picture => TargetGraphic?.Node ?? Node;

    public override void OnPointerDown(PointerEventData eventData)
    {
        // A tap animation that was killed never completes, so its flag alone would keep the button from ever being pressed again.
        if (!IsInteractable || IsPressed || (_isTapAnimationPlaying && _tapAnimationSequence.IsRunning()))
        {
            return;
        }

        AudioUtility.Play(SFX_CLICK_NAME);
        base.OnPointerDown(eventData);
        PreTapDownEvent?.Invoke();
        if (_isEnableTapAnimation)
        {
            _isTapAnimationPlaying = true;
            _tapAnimationSequence = PlayTapAnimation().OnComplete(() =>
            {
                _isTapAnimationPlaying = false;
                TapDownEvent?.Invoke();
            });
        }
        else
        {
            TapDownEvent?.Invoke();
        }
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            TapUpEvent?.Invoke();
        }

        base.OnPointerUp(eventData);
    }

    public virtual void PlayIdleAnimation() => _animation.Pulse(Picture);

    public virtual Sequence PlayTapAnimation() => _animation.Press(Picture);

    public void StopAnimation() => _animation.Stop();
}
