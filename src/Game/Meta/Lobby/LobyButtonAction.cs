namespace VORN.Helpers;

/// <summary>Squeezes a button when it is pressed, and tells when the squeeze begins and ends.</summary>
public class LobyButtonAction : Component
{
    internal ClickInputButton _clickInputButton = null!;
    internal bool _disableAfterPress;

    private Image[] images = [];
    private bool _pressed;

    public event Action? BeginPressAction;

    public event Action? EndPressAction;

    public bool IsActiveButton { get; set; } = true;

    /// <summary>Whether the first press is also the last.</summary>
    protected virtual bool Latches => _disableAfterPress;

    public void SimplePressButton()
    {
        if (!IsActiveButton || _pressed || images.Length == 0)
        {
            return;
        }

        _pressed = Latches;
        BeginPressAction?.Invoke();
        SequenceUiUtility.GetButtonClickAnimation(images[0].Node).OnComplete(() => EndPressAction?.Invoke());
    }

    protected override void Start()
    {
        images = _clickInputButton.GetButtonImages();
        _clickInputButton.ActionDown += SimplePressButton;
    }
}
