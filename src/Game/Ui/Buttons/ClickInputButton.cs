namespace VORN.Helpers;

/// <summary>The common button. It answers the press itself, not the click: a small child's finger seldom lifts where it landed.</summary>
public class ClickInputButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string MainClick = "main_click";

    public bool interactable = true;
    public Image? ButtonBg;
    public Image? FilledImage;
    internal string _sfxClickName = "";
    internal bool _clickAnimationOnDown;
    internal bool _clickAnimationOnUp;

    private Sequence? _animationSequence;

    public event Action? BeforeActionDown;

    /// <summary>Raised on a press, after the click animation if that plays on a press.</summary>
    public event Action? ActionDown;

    public event Action<ClickInputButton>? ActionDownButtonHandler;

    public event Action? BeforeActionUp;

    /// <summary>Raised on a release, after the click animation if that plays on a release.</summary>
    public event Action? ActionUp;

    public event Action<ClickInputButton>? ActionUpButtonHandler;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!interactable)
        {
            return;
        }

        BeforeActionDown?.Invoke();
        if (_sfxClickName.Length > 0)
        {
            AudioUtility.Play(_sfxClickName);
        }

        AnimateThen(_clickAnimationOnDown, () =>
        {
            ActionDown?.Invoke();
            ActionDownButtonHandler?.Invoke(this);
        });
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!interactable)
        {
            return;
        }

        BeforeActionUp?.Invoke();
        AnimateThen(_clickAnimationOnUp, () =>
        {
            ActionUp?.Invoke();
            ActionUpButtonHandler?.Invoke(this);
        });
    }

    /// <summary>The images that are set, the background first.</summary>
    public Image[] GetButtonImages() => [.. new[] { ButtonBg, FilledImage }.OfType<Image>()];

    public Sequence ClickAnimation()
    {
        var sequence = GetNewSequence();
        foreach (var image in GetButtonImages())
        {
            sequence.Insert(0, SequenceUiUtility.GetButtonClickAnimation(image.Node));
        }

        return sequence;
    }

    /// <summary>Replaces the current animation, whose pending action is then never raised, with an empty one.</summary>
    public Sequence GetNewSequence()
    {
        StopAnimationSequence();
        return _animationSequence = new Sequence(this);
    }

    public void StopAnimationSequence()
    {
        _animationSequence?.Kill();
        _animationSequence = null;
    }

    private void AnimateThen(bool animate, Action raise)
    {
        if (animate)
        {
            ClickAnimation().OnComplete(raise);
        }
        else
        {
            raise();
        }
    }
}
