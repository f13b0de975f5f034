/*
 * Finds the handler for a drag item key and sets that handler's slots on a skeleton, with a flag
 * that reverses each switch.
 */
using System.Diagnostics.CodeAnalysis;

namespace VORN.Helpers;

/// <summary>Finds and applies keyed sets of slot switches.</summary>
public static class SpineAttachmentState
{
    public static bool IsSpineItemKeyExist(
        List<SpineSlotAttachmentHandler> list, string? key, [NotNullWhen(true)] out SpineSlotAttachmentHandler? handler)
    {
        // A null or empty key finds nothing; among handlers with the same key, the first wins.
        handler = string.IsNullOrEmpty(key) ? null : list.Find(candidate => candidate.dragItemKey == key);
        return handler is not null;
    }

    public static void UpdateAttachmentsVisibility(SpineSlotAttachmentHandler handler, Skeleton skeleton, bool invert)
    {
        foreach (var (slot, attachment, enable) in handler.slotAttachment)
        {
            // With invert set, an enabled switch gives true != true, so its slot is emptied.
            if (!skeleton.TrySetAttachment(slot, enable != invert ? attachment : null))
            {
                Log.Warning($"{skeleton.Data.Name} cannot switch \"{attachment}\" in the slot \"{slot}\".");
            }
        }
    }
}
