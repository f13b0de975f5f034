namespace VORN.Helpers;

/// <summary>The place of a missing track piece: a drop shows the track's repaired slots and removes the outline.</summary>
public class DropSpineSiluetCatcher : ASilhouetteCatcher
{
    internal List<SpineSlotData> _repaireSpineSlotData = [];
    internal ObjectSpineSlotData _objectSpineSlotData = null!;

    public override void OnDrop(Action? callback)
    {
        base.OnDrop(callback);
        _repaireSpineSlotData.ForEach(_objectSpineSlotData.SetAttachmentVisible);
        Node.SetActive(false);
    }
}
