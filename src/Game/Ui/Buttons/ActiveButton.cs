/*
 * Turns a press into two events, one at once and one when the press animation is over, and then
 * ignores presses until it is re-armed. A tap needs both the enabled state and a cleared click,
 * which are set separately. Press and idle animations share one animator, so starting either ends
 * the other.
 */
namespace VORN.Helpers;

/// <summary>A button that takes one tap and then waits for <see cref="ReEnableClick"/>. It is disabled at first.</summary>
public class ActiveButton : Component, IPointerDownHandler
{
    internal Image _buttonBg = null!;
    internal Label? _buttonText;
    internal bool _hasAnimation = true;
    internal string _sfxClickName = ClickInputButton.MainClick;
    internal int _buttonIndex;
    internal string _buttonName = "";

    private readonly ScaleAnimator _animation = new();
    private bool _isClicked;
    private bool _isEnable;
    private bool _hasInternet;

    public event EventHandler<ButtonEventArg>? ButtonTapEvent;

    public event EventHandler<ButtonEventArg>? ButtonTapEndAnimationEvent;

    public bool HasInternet => _hasInternet;

    public bool AcceptsTap => _isEnable && !_isClicked;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!AcceptsTap)
        {
            return;
        }

        // Set before the events are raised, so that a handler which calls ReEnableClick is not
        // overruled afterwards.
        _isClicked = true;
        // Both events carry this one object, so a handler that calls SetButtonInfo does not change
        // what the second event reports.
        var tap = new ButtonEventArg(_buttonIndex, _buttonName);
        if (_sfxClickName.Length > 0)
        {
            AudioUtility.Play(_sfxClickName);
        }

        ButtonTapEvent?.Invoke(this, tap);
        if (_hasAnimation)
        {
            // Stopping or replacing the press animation before it completes means that the end
            // event is not raised.
            PressButtonAnimation().OnComplete(() => ButtonTapEndAnimationEvent?.Invoke(this, tap));
        }
        else
        {
            ButtonTapEndAnimationEvent?.Invoke(this, tap);
        }
    }

    public void SetButtonEnable() => _isEnable = true;

    public void SetButtonDisable() => _isEnable = false;

    /// <summary>
    /// Only recorded for handlers to read; it does not stop the button from taking taps.
    /// </summary>
    public void SetButtonHasInternet(bool hasInternet) => _hasInternet = hasInternet;

    public void ReEnableClick() => _isClicked = false;

    public void SetButtonInfo(int index, string name)
    {
        _buttonIndex = index;
        _buttonName = name;
        _buttonText?.Text = name;
    }

    public Sequence PressButtonAnimation() => _animation.Press(_buttonBg.Node);

    /// <summary>Pulses gently until the next press.</summary>
    public void SetIdle()
    {
        StopAnimationSequence();
        if (_hasAnimation)
        {
            _animation.Pulse(_buttonBg.Node);
        }
    }

    public void StopAnimationSequence() => _animation.Stop();
}
