namespace VORN.Helpers;

/// <summary>Gives the machine of a repair scene the look of each of its stages, and plays its animations.</summary>
public sealed class SpineSkinSlotHadler : Component
{
    internal Skeleton _spineAnimation = null!;

    /// <summary>One look for each kind of stage, under the name of the stage's class.</summary>
    internal List<KeyValuePair<string, VehicleSpineSlot>> _spineData = [];

    private Dictionary<string, string> _slotAtachmentNames = [];

    public Skeleton SpineAnimation => _spineAnimation;

    public void SetControllerSkin(string controllerName)
    {
        if (_spineData.Where(entry => entry.Key == controllerName).Select(entry => entry.Value).FirstOrDefault() is { } look)
        {
            _slotAtachmentNames = SpineCustomization.Apply(_spineAnimation, look);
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

    /// <summary>Shows the slots of one list and hides those of the other; false does the opposite.</summary>
    public void SwapSlots(bool value, List<SpineSlotData> shown, List<SpineSlotData> hidden)
    {
        shown.ForEach(slot => SetSpineAttachmentVisible(value, slot.slotName, slot.exactName));
        hidden.ForEach(slot => SetSpineAttachmentVisible(!value, slot.slotName, slot.exactName));
    }
}
