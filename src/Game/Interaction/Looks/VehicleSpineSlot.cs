namespace VORN.Helpers;

/// <summary>One look of a skeleton: a skin and the slots shown on it. It is also the saved customization of a vehicle.</summary>
public sealed class VehicleSpineSlot
{
    public string skinName = "";
    public List<SpineSlotData> spineSlotDatas = [];
}
