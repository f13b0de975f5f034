namespace VORN.Helpers;

/// <summary>Switches the slots of skeletons, and keeps the look that the child chose for each vehicle.</summary>
public static class SpineCustomization
{
    private static string Key => $"_customization_{MashinesSave.CurrentVehicleIndex}_data";

    /// <summary>Each slot that has a set-up attachment, with that attachment's name, from back to front.</summary>
    public static Dictionary<string, string> SlotMapOf(Skeleton skeleton) =>
        skeleton.Data.Slots.Where(slot => slot.SetupAttachment is not null).ToDictionary(slot => slot.Name, slot => slot.SetupAttachment!);

    /// <summary>Shows or hides a slot of the map, or all whose names contain the text. What the skin lacks is passed over.</summary>
    public static void SetSpineAttachmentVisible(
        Skeleton skeleton, bool value, string slotName, bool exactName, IReadOnlyDictionary<string, string> slotMap)
    {
        foreach (var (slot, attachment) in slotMap)
        {
            if (Matches(slot, slotName, exactName))
            {
                skeleton.TrySetAttachment(slot, value ? attachment : null);
            }
        }
    }

    /// <summary>Puts on a look's skin and shows its slots and no others. Returns the slot map.</summary>
    public static Dictionary<string, string> Apply(Skeleton skeleton, VehicleSpineSlot look)
    {
        skeleton.SetSkin(look.skinName);
        var slotMap = SlotMapOf(skeleton);
        HideAll(skeleton, slotMap);
        ShowAll(skeleton, look.spineSlotDatas, slotMap);
        return slotMap;
    }

    /// <summary>Empties every slot of the map.</summary>
    public static void HideAll(Skeleton skeleton, IReadOnlyDictionary<string, string> slotMap)
    {
        foreach (var slot in slotMap.Keys)
        {
            SetSpineAttachmentVisible(skeleton, false, slot, exactName: true, slotMap);
        }
    }

    public static void ShowAll(Skeleton skeleton, IEnumerable<SpineSlotData> slots, IReadOnlyDictionary<string, string> slotMap)
    {
        foreach (var slot in slots)
        {
            SetSpineAttachmentVisible(skeleton, true, slot.slotName, slot.exactName, slotMap);
        }
    }

    /// <summary>Gives a skeleton the current vehicle's saved look and returns it; without a usable one, nothing changes.</summary>
    public static VehicleSpineSlot? ApplySaved(Skeleton skeleton)
    {
        if (LoadCustomizationData() is not { } look)
        {
            return null;
        }

        if (skeleton.Data.FindSkin(look.skinName) is null)
        {
            Log.Error($"The saved look {Key} names the unknown skin \"{look.skinName}\" and is ignored.");
            return null;
        }

        Apply(skeleton, look);
        return look;
    }

    public static void SaveCustomizationData(string? skin, IEnumerable<SpineSlotData> slots) =>
        VornPlayerPrefs.SetRecord(Key, new VehicleSpineSlot { skinName = skin ?? "", spineSlotDatas = [.. slots] });

    /// <summary>The current vehicle's saved look; null if there is none, or if it cannot be read, which is logged.</summary>
    public static VehicleSpineSlot? LoadCustomizationData()
    {
        var text = VornPlayerPrefs.GetString(Key);
        if (text.Length == 0)
        {
            return null;
        }

        if (Json.TryRead<VehicleSpineSlot>(text, out var look)
            && look is { skinName: not null, spineSlotDatas: { } slots }
            && slots.TrueForAll(slot => slot.slotName is not null))
        {
            return look;
        }

        Log.Error($"The saved look {Key} cannot be read and is ignored: {text}");
        return null;
    }

    internal static bool Matches(string name, string wanted, bool exactName) =>
        exactName ? name == wanted : name.Contains(wanted, StringComparison.Ordinal);
}
