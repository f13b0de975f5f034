namespace VORN.Helpers;

/// <summary>One row of the customization panel; rows are numbered from 1.</summary>
public sealed class ButtonTypeSettings(int type)
{
    public readonly int itemType = type;
    public readonly List<CustomizationButton> customizationButtons = [];

    public void Add(CustomizationButton item) => customizationButtons.Add(item);
}
