namespace VORN.Helpers;

/// <summary>The place of a missing part; on a vehicle, a drop also shows the vehicle's slots for that part.</summary>
public class DropSilhouetteCatcher : ASilhouetteCatcher
{
    internal VehicleSpineAnimationController? _vehicleSpineAnimation;
    internal List<SpineSlotData> _spineSlotList = [];
    internal Node? _connectTransform;

    /// <summary>A part has been dropped here. Subscribing through the base reaches this one.</summary>
    public override event Action? DropAction;

    /// <summary>The point that a poured bottle's spout is held to.</summary>
    public Node ConnectTransform => _connectTransform ?? Node;

    public override void OnDrop(Action? callback)
    {
        DropAction?.Invoke();
        base.OnDrop(callback);
        _vehicleSpineAnimation?.SetSlotsVisible(true, _spineSlotList);
    }
}
