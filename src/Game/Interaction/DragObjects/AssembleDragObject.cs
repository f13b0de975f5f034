namespace VORN.Helpers;

/// <summary>A new part for the vehicle: when it lands, the vehicle's own slots for it appear.</summary>
public class AssembleDragObject : AInstalledPart
{
    internal List<SpineSlotData> _spineSlotList = [];

    private VehicleSpineAnimationController? _vehicleSpineAnimationControllerRef;

    public void SetSpineControllerRef(VehicleSpineAnimationController controller) => _vehicleSpineAnimationControllerRef = controller;

    public override void SetSpineVisibility(bool value) => _vehicleSpineAnimationControllerRef?.SetSlotsVisible(value, _spineSlotList);
}
