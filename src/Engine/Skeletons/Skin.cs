namespace Brumo.Engine;

/// <summary>One set of pictures for a rig's slots. What it lacks comes from the default skin.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<(int Slot, string Name), Attachment> _attachments = [];

    public string Name => name;

    public IEnumerable<(int Slot, Attachment Attachment)> Attachments => _attachments.Select(pair => (pair.Key.Slot, pair.Value));

    public void Set(SlotData slot, Attachment attachment) => _attachments[(slot.Index, attachment.Name)] = attachment;

    public Attachment? Find(SlotData slot, string attachmentName) => _attachments.GetValueOrDefault((slot.Index, attachmentName));
}
