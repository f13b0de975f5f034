/*
 * Initialize numbers the rows and items found under the root, listens to each item and selects the
 * first of every row. A press on an item comes back as an event and ends in SelectionGroupType,
 * which swaps the row's slots on the vehicle and keeps _selectedCustomizationData in step.
 * PressFinishButton saves that list and then raises FinishCustomizationAction.
 * SetSpineControllerRef has to be called before Initialize, because the first selections already
 * use the vehicle, and presses count once EnableInput has been called.
 */
namespace VORN.Helpers;

/// <summary>Rows of items, of which one in each row is on the vehicle at any time, and the button that saves the choice.</summary>
public sealed class CustomizationPanel : Component
{
    public const int Rows = 3;

    /// <summary>
    /// The factor in OverallNumber: row 2, item 3 gives 3 * (2 - 1) + 3 = 6. SetupParams does not
    /// enforce it, and a fourth item in row 1 would share number 4 with the first item of row 2.
    /// </summary>
    private const int ItemsPerRow = 3;

    /// <summary>
    /// The three steps take 0.2 s together and end at scale 1, so the button is back at its normal
    /// size.
    /// </summary>
    private static readonly (float Scale, float Seconds)[] SqueezeSteps = [(0.9f, 0.1f), (1.05f, 0.05f), (1, 0.05f)];

    /// <summary>Each horizontal layout under it is a row.</summary>
    internal Node _root = null!;
    internal Button _finishButton = null!;
    internal Node _rectButtonFinish = null!;

    /// <summary>The rectangle that the stage moves; the panel's own unless the scene names another.</summary>
    internal Node? _selfTransform;

    private readonly List<ButtonTypeSettings> _buttonTypeSettings = [];
    /// <summary>
    /// The slots of the chosen items of all rows together, which is what gets saved.
    /// </summary>
    private readonly List<SpineSlotData> _selectedCustomizationData = [];
    private VehicleSpineAnimationController _vehicleSpineAnimationControllerRef = null!;
    private bool _isFinishButtonPressed;
    private bool _isInputActive;

    /// <summary>The choice has been saved.</summary>
    public event Action? FinishCustomizationAction;

    /// <summary>An item was selected; gives its row and its number in the row.</summary>
    public event Action<int, int>? ButtonPressedAction;

    /// <summary>A selection is starting.</summary>
    public event Action? ButtonPressedOffTutorialAction;

    public Node SelfTransform => _selfTransform ?? Node;

    public Node RectButtonFinish => _rectButtonFinish;

    public IReadOnlyList<ButtonTypeSettings> ButtonTypeSettings => _buttonTypeSettings;

    public bool IsInputActive => _isInputActive;

    private IEnumerable<CustomizationButton> Buttons => _buttonTypeSettings.SelectMany(row => row.customizationButtons);

    /// <summary>An item's number in analytics, from 1 to 9.</summary>
    public static int OverallNumber(int type, int item) => (ItemsPerRow * (type - 1)) + item;

    public void SetSpineControllerRef(VehicleSpineAnimationController controller) => _vehicleSpineAnimationControllerRef = controller;

    public void EnableInput() => _isInputActive = true;

    public void DisableInput() => _isInputActive = false;

    /// <summary>Finds the rows and selects the first item of each.</summary>
    public void Initialize()
    {
        // The rows must exist before the handlers are attached. Each call of Initialize attaches
        // them again, so it is meant to run once per panel.
        SetupParams();
        foreach (var button in Buttons)
        {
            button.SetPanelRef(this);
            button.SelectSpineElementEventHandler += ItemButtons_SelectSpineElementEventHandler;
        }

        // These selections go the same way as a press, so the panel's two selection events are
        // raised for each row here as well.
        _buttonTypeSettings.ForEach(row => SelectionGroupType(row.itemType, 1));
        _finishButton.Clicked += PressFinishButton;
    }

    public void SetupParams()
    {
        // Starts from an empty list, so that a repeated call numbers the rows from 1 again and
        // does not add them twice.
        _buttonTypeSettings.Clear();
        foreach (var layout in _root.GetAllInChildren<HorizontalLayout>())
        {
            var row = new ButtonTypeSettings(_buttonTypeSettings.Count + 1);
            layout.Node.Name = $"Type_{row.itemType}";
            foreach (var button in layout.Node.GetAllInChildren<CustomizationButton>())
            {
                // Added before it is numbered, so the count already includes it and the first item
                // gets number 1.
                row.Add(button);
                (button.TypeNumber, button.ItemNumber) = (row.itemType, row.customizationButtons.Count);
                button.Node.Name = $"Button_{button.ItemNumber}";
            }

            _buttonTypeSettings.Add(row);
        }
    }

    public void SelectionGroupType(int typeGroup, int itemNumber)
    {
        // Raised before the row is looked up, and so even when the row turns out to be unknown or
        // empty and nothing is selected.
        ButtonPressedOffTutorialAction?.Invoke();
        if (_buttonTypeSettings.Find(row => row.itemType == typeGroup)?.customizationButtons is not [var first, ..] buttons)
        {
            return;
        }

        // The whole row is hidden and taken out of the list before the chosen item is put back. A
        // slot that two items share therefore ends up visible, and choosing the same item twice
        // does not list its slots twice.
        foreach (var button in buttons)
        {
            button.SelectButton(button.ItemNumber == itemNumber);
            _vehicleSpineAnimationControllerRef.SetSlotsVisible(false, button.SpineSlotData);
            _selectedCustomizationData.RemoveAll(button.SpineSlotData.Contains);
        }

        // Handlers run while the row is still hidden; the chosen slots are shown and listed after
        // them.
        ButtonPressedAction?.Invoke(typeGroup, itemNumber);
        // With a number that the row does not have, the first item goes on the vehicle, though no
        // item gets the tick.
        var chosen = buttons.Find(button => button.ItemNumber == itemNumber) ?? first;
        _vehicleSpineAnimationControllerRef.SetSlotsVisible(true, chosen.SpineSlotData);
        _selectedCustomizationData.AddRange(chosen.SpineSlotData);
    }

    public void PressFinishButton()
    {
        if (_isFinishButtonPressed || !IsInputActive)
        {
            return;
        }

        _isFinishButtonPressed = true;
        // The choice is saved when the squeeze ends, about 0.2 s after the press, and the flag
        // turns away further presses until then. Saving comes before the event, so its handlers
        // can rely on the stored choice.
        Squeeze(_rectButtonFinish).OnComplete(() =>
        {
            FirebaseBttnEvent();
            _isFinishButtonPressed = false;
            _vehicleSpineAnimationControllerRef.SaveCustomization(_selectedCustomizationData);
            FinishCustomizationAction?.Invoke();
        });
    }

    /// <summary>The click and the squeeze with which every button of the panel answers a press.</summary>
    internal Sequence Squeeze(Node button)
    {
        AudioUtility.Play(ClickInputButton.MainClick);
        // Chains the steps one after another on a new sequence and returns it, so that the caller
        // can attach what follows the squeeze.
        return SqueezeSteps.Aggregate(new Sequence(this), (sequence, step) => sequence.Append(button.TweenScale(step.Scale, step.Seconds)));
    }

    private void ItemButtons_SelectSpineElementEventHandler(object? sender, CustomButtonArg eventArgs) =>
        SelectionGroupType(eventArgs.typeNumber, eventArgs.itemNumner);

    private void FirebaseBttnEvent()
    {
        FirebaseUtility.Log($"{FirebaseAnalyticsNaming.GetMechName()}_ButtonGo_Clicked");
        // The match is case-sensitive and decides which prefix the item events carry.
        var isEndless = FirebaseAnalyticsNaming.GetLevelName().Contains("InfinMode", StringComparison.Ordinal);
        var prefix = isEndless ? "G_InfinCasual_Customization" : "Customization";
        foreach (var button in Buttons.Where(button => button.IsPressed && button.TypeNumber <= Rows))
        {
            FirebaseUtility.Log($"{prefix}_{OverallNumber(button.TypeNumber, button.ItemNumber)}_Clicked");
        }
    }
}
