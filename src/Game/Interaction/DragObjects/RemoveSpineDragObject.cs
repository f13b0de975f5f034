namespace VORN.Helpers;

/// <summary>A part of the machine of a repair scene, which the machine shows as missing from the moment it is picked up.</summary>
public class RemoveSpineDragObject : ARemovablePart
{
    internal SpineSkinSlotHadler _spineSkinSlotHadler = null!;
    internal List<SpineSlotData> _getShowSpineSlotList = [];
    internal List<SpineSlotData> _getHideSpineSlotList = [];

    /// <summary>True shows the machine with the part in place.</summary>
    public void SetDefaultSpineVisibility(bool value) => _spineSkinSlotHadler.SwapSlots(!value, _getShowSpineSlotList, _getHideSpineSlotList);

    protected override bool Reports(DropFailure failure) => false;

    protected override void SetTakenOff(bool takenOff)
    {
        base.SetTakenOff(takenOff);
        SetDefaultSpineVisibility(!takenOff);
    }
}
