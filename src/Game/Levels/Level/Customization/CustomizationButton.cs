/*
 * A press is passed on to the panel as an event with the item's row, number and slots; the item
 * itself changes neither the tick nor the vehicle. The panel has to call SetPanelRef first, and it
 * decides through IsInputActive whether presses count.
 */
namespace VORN.Helpers;

/// <summary>One item of the customization panel, which stands for some of the vehicle's slots.</summary>
public sealed class CustomizationButton : Component
{
    internal ClickInputButton _buttonInput = null!;

    /// <summary>The tick on the chosen item.</summary>
    internal Image _bird = null!;

    private List<SpineSlotData> _spineSlotData = [];
    private int _typeNumber;
    private int _itemNumber;
    private Tween? _buttonSequence;
    private bool _isPressed;
    private CustomizationPanel? _parentPanel;

    public event EventHandler<CustomButtonArg>? SelectSpineElementEventHandler;

    public List<SpineSlotData> SpineSlotData
    {
        get => _spineSlotData;
        set => _spineSlotData = value;
    }

    public int TypeNumber
    {
        get => _typeNumber;
        set => _typeNumber = value;
    }

    public int ItemNumber
    {
        get => _itemNumber;
        set => _itemNumber = value;
    }

    /// <summary>True from a press until its animation ends.</summary>
    public bool IsPressed => _isPressed;

    public void SetPanelRef(CustomizationPanel panel) => _parentPanel = panel;

    public void SelectButton(bool value) => _bird.Node.SetActive(value);

    public void PressButton()
    {
        // A press is dropped while the last one is still animating, before a panel is set, and
        // while the panel's input is off.
        if (IsPressed || _parentPanel is not { IsInputActive: true })
        {
            return;
        }

        // Set before the event is raised, so the item already counts as pressed when the handlers
        // run.
        _isPressed = true;
        _buttonSequence = _parentPanel.Squeeze(_buttonInput.Node).OnComplete(() => _isPressed = false);
        SelectSpineElementEventHandler?.Invoke(this, new CustomButtonArg(TypeNumber, ItemNumber, SpineSlotData));
    }

    protected override void Start() => _buttonInput.ActionDown += PressButton;
}
