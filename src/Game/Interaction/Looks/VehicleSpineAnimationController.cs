/*
 * Switches the vehicle's skin and then its slots, by way of SpineCustomization. SetSkin stores the
 * skin's name for the current vehicle and renews the slot map that the visibility methods read, so
 * one of the appearance methods has to run before slots can be switched. Showing passes through a
 * first-play filter, while a saved customization is applied directly.
 */
namespace VORN.Helpers;

/// <summary>The look of the level's vehicle: broken, stripped or assembled, with the slots that the stages show and hide.</summary>
public sealed class VehicleSpineAnimationController : Component
{
    internal Skeleton _vehicleSpineAnimation = null!;
    internal VehicleSpineSlot _brokenVehicleSpineSlotsData = new();
    internal VehicleSpineSlot _assembleVehicleSpineSlotsData = new();
    internal VehicleSpineSlot _assembleBaseVehicleSpineSlotsData = new();
    internal List<SpineSlotData> _defectSpineSlotsData = [new("minigame_1", true), new("minigame_2", true), new("minigame_3", true)];
    internal List<SpineSlotData> _ftueA_HiddenDefectSpineSlotsData = [];
    internal List<SpineSlotData> _ftueB_HiddenDefectSpineSlotsData = [];

    /// <summary>
    /// Slot names with their set-up attachments. It is empty until the first SetSkin, and until
    /// then visibility calls match no slot.
    /// </summary>
    private Dictionary<string, string> _slotAtachmentNames = [];
    private string? _currentSkin;

    public Skeleton VehicleSpineAnimation => _vehicleSpineAnimation;

    /// <summary>Changes only the skin: whatever slot is hidden stays hidden.</summary>
    public void SetBrokenAppearance() => SetSkin(_brokenVehicleSpineSlotsData.skinName);

    public void SetAssembleAppearence() => ShowOnly(_assembleVehicleSpineSlotsData);

    public void SetBaseAssembleApperance() => ShowOnly(_assembleBaseVehicleSpineSlotsData);

    public void SetVisibilityAllBrokenSlots(bool value) => SetSlotsVisible(value, _brokenVehicleSpineSlotsData.spineSlotDatas);

    public void SetMinigameSlotsVisibility(bool value) => SetSlotsVisible(value, _defectSpineSlotsData);

    public void SetSlotsVisible(bool value, IEnumerable<SpineSlotData> slots)
    {
        foreach (var slot in slots)
        {
            SetSpineAttachmentVisible(value, slot.slotName, slot.exactName);
        }
    }

    /// <summary>The defects that the first play leaves out cannot be shown.</summary>
    public void SetSpineAttachmentVisible(bool value, string slotName, bool exactName)
    {
        // Outside the first play and in variant C the picked list is empty, All gives true, and
        // value alone decides. If variant A lists "minigame_2", a request to show it turns into
        // false, so the slot is emptied and not just left as it was.
        var shown = value && FirstPlay.Pick(_ftueA_HiddenDefectSpineSlotsData, _ftueB_HiddenDefectSpineSlotsData)
            .All(hidden => hidden.slotName != slotName);
        SpineCustomization.SetSpineAttachmentVisible(_vehicleSpineAnimation, shown, slotName, exactName, _slotAtachmentNames);
    }

    public void SetAnimation(string animationName) => _vehicleSpineAnimation.Play(animationName);

    public void SaveCustomization(List<SpineSlotData> selectedCustomizationData) =>
        SpineCustomization.SaveCustomizationData(_vehicleSpineAnimation.Skin.Name, selectedCustomizationData);

    /// <summary>
    /// Works with a slot map of its own and goes past the first-play filter; the skin name that
    /// SetSkin stores is not updated.
    /// </summary>
    public void LoadCustomization() => SpineCustomization.ApplySaved(_vehicleSpineAnimation);

    private void SetSkin(string skinName)
    {
        _currentSkin = skinName;
        // The key holds the vehicle's index, such as "2_skin", so each vehicle keeps its own
        // entry.
        VornPlayerPrefs.SetString($"{MashinesSave.CurrentVehicleIndex}_skin", _currentSkin);
        _vehicleSpineAnimation.SetSkin(_currentSkin);
        SetSlotNameData();
    }

    private void SetSlotNameData() => _slotAtachmentNames = SpineCustomization.SlotMapOf(_vehicleSpineAnimation);

    // Hiding is never held back by the first play, so every slot of the map is emptied here.
    private void ShowOnly(VehicleSpineSlot look)
    {
        SetSkin(look.skinName);
        // Runs after SetSkin, which renews the map read here, and before the look's slots are
        // shown, which it would otherwise empty again.
        SpineCustomization.HideAll(_vehicleSpineAnimation, _slotAtachmentNames);
        SetSlotsVisible(true, look.spineSlotDatas);
    }
}
