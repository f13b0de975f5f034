namespace VORN.Helpers;

/// <summary>One switch of a <see cref="SpineSlotAttachmentHandler"/>: a slot, and the attachment that it shows when on.</summary>
public readonly record struct SpineAttachmentData(string slotName, string AttachmentName, bool enable);
