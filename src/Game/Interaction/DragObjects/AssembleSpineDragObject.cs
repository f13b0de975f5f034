namespace VORN.Helpers;

/// <summary>A part or bottle for the machine of a repair scene: when it lands, some of the machine's slots appear and others go.</summary>
public class AssembleSpineDragObject : AInstalledPart
{
    internal SpineSkinSlotHadler? _spineSkinSlotHadler;
    internal List<SpineSlotData> _showSpineSlotList = [];
    internal List<SpineSlotData> _hideSpineSlotList = [];

    public override void SetSpineVisibility(bool value) => _spineSkinSlotHadler?.SwapSlots(value, _showSpineSlotList, _hideSpineSlotList);

    protected override bool Reports(DropFailure failure) => failure == DropFailure.Canceled;
}
