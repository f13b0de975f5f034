namespace VORN.Helpers;

/// <summary>The slots of a skeleton that were emptied while a loose part stands in for them, and what each showed.</summary>
public sealed class HiddenSlots
{
    private readonly List<(Skeleton Skeleton, string Slot, string? Attachment)> _turnedOffSlots = [];

    /// <summary>Empties every slot whose name contains one of the fragments.</summary>
    public void TurnOff(Skeleton skeleton, IReadOnlyCollection<string> fragments)
    {
        foreach (var slot in skeleton.Slots.Where(slot => slot.AttachmentName is not null && fragments.Any(slot.Name.Contains)))
        {
            _turnedOffSlots.Add((skeleton, slot.Name, slot.AttachmentName));
            skeleton.SetAttachment(slot.Name, null);
        }
    }

    public void TurnOn()
    {
        _turnedOffSlots.ForEach(each => each.Skeleton.TrySetAttachment(each.Slot, each.Attachment));
        _turnedOffSlots.Clear();
    }
}
