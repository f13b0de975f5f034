namespace VORN.Helpers;

/// <summary>Gives the machine of a repair scene the look of each of its stages, and plays its animations.</summary>
public sealed class SpineSkinSlotHadler : Component
{
    internal Skeleton _spineAnimation = null!;

    /// <summary>One look for each kind of stage, under the name of the stage's class.</summary>
    internal List<KeyValuePair<string, VehicleSpineSlot>> _spineData = [];

    private Dictionary<string, string> _slotAtachmentNames = [];
    private VehicleSpineSlot? _selectedSpineData;

    public Skeleton SpineAnimation => _spineAnimation;

    public void SetControllerSkin(string controllerName)
    {
        _selectedSpineData = _spineData.Where(entry => entry.Key == controllerName).Select(entry => entry.Value).FirstOrDefault();
        if (_selectedSpineData is { } look)
        {
            SetSkin(look.skinName);
            DisableAllSlotsOnSkin();
            EnableChosenSlotsOnSkin();
        }
        else
        {
            Log.Error("There is no skin available: " + controllerName);
        }
    }

    /// <summary>Starts each named animation on the track of its place in the list, looping if its value is true.</summary>
    public void SetAnimation(IEnumerable<KeyValuePair<string, bool>> animationData)
    {
        foreach (var (track, animation) in animationData.Index())
        {
            _spineAnimation.SetAnimation(track, animation.Key, animation.Value);
        }
    }

    public void SetSpineAttachmentVisible(bool value, string slotName, bool exactName) =>
        SpineCustomization.SetSpineAttachmentVisible(_spineAnimation, value, slotName, exactName, _slotAtachmentNames);

    private void SetSkin(string skinName)
    {
        _spineAnimation.SetSkin(skinName);
        SetSlotNameData();
    }

    private void SetSlotNameData() => _slotAtachmentNames = SpineCustomization.SlotMapOf(_spineAnimation);

    private void DisableAllSlotsOnSkin() => SpineCustomization.HideAll(_spineAnimation, _slotAtachmentNames);

    private void EnableChosenSlotsOnSkin() => SpineCustomization.ShowAll(_spineAnimation, _selectedSpineData?.spineSlotDatas ?? [], _slotAtachmentNames);

    /// <summary>Shows the slots of one list and hides those of the other; false does the opposite.</summary>
    public void SwapSlots(bool value, List<SpineSlotData> shown, List<SpineSlotData> hidden)
    {
        shown.ForEach(slot => SetSpineAttachmentVisible(value, slot.slotName, slot.exactName));
        hidden.ForEach(slot => SetSpineAttachmentVisible(!value, slot.slotName, slot.exactName));
    }
}
