namespace VORN.Helpers;

/// <summary>One item of the customization panel, which stands for some of the vehicle's slots.</summary>
public sealed class CustomizationButton : Component
{
    internal ClickInputButton _buttonInput = null!;

    /// <summary>The tick on the chosen item.</summary>
    internal Image _bird = null!;

    private CustomizationPanel? _parentPanel;

    public event EventHandler<CustomButtonArg>? SelectSpineElementEventHandler;

    public List<SpineSlotData> SpineSlotData { get; set; } = [];

    public int TypeNumber { get; set; }

    public int ItemNumber { get; set; }

    /// <summary>True from a press until its animation ends.</summary>
    public bool IsPressed { get; private set; }

    public void SetPanelRef(CustomizationPanel panel) => _parentPanel = panel;

    public void SelectButton(bool value) => _bird.Node.SetActive(value);

    public void PressButton()
    {
        if (IsPressed || _parentPanel is not { IsInputActive: true })
        {
            return;
        }

        IsPressed = true;
        _parentPanel.Squeeze(_buttonInput.Node).OnComplete(() => IsPressed = false);
        SelectSpineElementEventHandler?.Invoke(this, new CustomButtonArg(TypeNumber, ItemNumber, SpineSlotData));
    }

    protected override void Start() => _buttonInput.ActionDown += PressButton;
}
