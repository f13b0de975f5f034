namespace VORN.Helpers;

/// <summary>The slots to switch when the dragged item of one key is put in place.</summary>
public sealed class SpineSlotAttachmentHandler
{
    public string dragItemKey = "";
    public List<SpineAttachmentData> slotAttachment = [];
}
