namespace VORN.Helpers;

/// <summary>Which item of the customization panel was pressed.</summary>
public sealed record CustomButtonArg(int typeNumber, int itemNumner, List<SpineSlotData> spineSlotData);
