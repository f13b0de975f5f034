namespace VORN.Helpers;

/// <summary>A broken part of the vehicle, which the child carries to the bin truck.</summary>
public class RemoveDragObject : ARemovablePart
{
    internal List<SpineSlotData> _spineSlotList = [];
    internal List<Node> _finalActiveObjects = [];
    internal List<Node> _ftueA_HideObjects = [];
    internal List<Node> _ftueB_HideObjects = [];

    private VehicleSpineAnimationController? _vehicleSpineAnimationControllerRef;

    public void SetSpineControllerRef(VehicleSpineAnimationController controller) => _vehicleSpineAnimationControllerRef = controller;

    public void SetSpineVisibility(bool value) => _vehicleSpineAnimationControllerRef?.SetSlotsVisible(value, _spineSlotList);

    /// <summary>
    /// Shows or hides what lies behind the part, except what the first play leaves out: the list of the first variant that the remote
    /// settings switch on.
    /// </summary>
    public void SetObjectsActivity(bool value)
    {
        _finalActiveObjects.SetActive(value);
        if (!FirstPlay.IsRunning)
        {
            return;
        }

        var variants = RemoteConfig.AppSettings.appABTestSettings;
        if (variants.FTUE_A)
        {
            _ftueA_HideObjects.SetActive(false);
        }
        else if (variants.FTUE_B)
        {
            _ftueB_HideObjects.SetActive(false);
        }
    }

    protected override void SetTakenOff(bool takenOff)
    {
        base.SetTakenOff(takenOff);
        SetSpineVisibility(!takenOff);
        SetObjectsActivity(takenOff);
    }
}
