/*
 * Walks a skeleton's slots and, where the shown attachment matches a listed name, sets it again or
 * empties the slot; the static methods take the names from the caller, an instance carries its
 * own.
 */
namespace VORN.Helpers;

/// <summary>Switches slots by the names of the attachments that they show now.</summary>
public readonly record struct SpineAttachments(List<string> attachmentsName, bool exactNam, bool enable)
{
    /// <summary>
    /// A copy, so that later changes to the caller's list do not reach this value.
    /// </summary>
    public List<string> attachmentsName { get; } = [.. attachmentsName];

    public static void EnableAttachments(Skeleton skeleton, List<string> names, bool exactName) => Switch(skeleton, names, exactName, true);

    public static void DisableAttachments(Skeleton skeleton, List<string> names, bool exactName) =>
        Switch(skeleton, names, exactName, false);

    public void UpdateAttachments(Skeleton skeleton) => Switch(skeleton, attachmentsName, exactNam, enable);

    private static void Switch(Skeleton skeleton, List<string> names, bool exactName, bool on)
    {
        foreach (var slot in skeleton.Slots)
        {
            // An empty slot has no name to match and is passed over.
            if (slot.Attachment is { } shown && names.Exists(name => SpineCustomization.Matches(shown.Name, name, exactName)))
            {
                skeleton.TrySetAttachment(slot.Name, on ? shown.Name : null);
            }
        }
    }
}
