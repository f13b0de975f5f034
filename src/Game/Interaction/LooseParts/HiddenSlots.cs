namespace VORN.Helpers;

/// <summary>The slots of a skeleton that were emptied while a loose part stands in for them, and what each showed.</summary>
public sealed class HiddenSlots
{
    private readonly List<(Skeleton Skeleton, Slot Slot)> _turnedOffSlots = [];

    /// <summary>What each of <see cref="_turnedOffSlots"/> showed, index for index.</summary>
    private readonly List<string?> _turnedOffAttachments = [];

    /// <summary>Empties every slot whose name contains one of the fragments.</summary>
    public void TurnOff(Skeleton skeleton, IReadOnlyCollection<string> fragments)
    {
        foreach (var slot in skeleton.Slots.Where(slot => fragments.Any(slot.Name.Contains)))
        {
            _turnedOffSlots.Add((skeleton, slot));
            _turnedOffAttachments.Add(slot.AttachmentName);
            skeleton.SetAttachment(slot.Name, null);
        }
    }

    public void TurnOn()
    {
        for (int i = 0; i < _turnedOffSlots.Count; i++)
        {
            var (skeleton, slot) = _turnedOffSlots[i];
            skeleton.TrySetAttachment(slot.Name, _turnedOffAttachments[i]);
        }

        _turnedOffSlots.Clear();
        _turnedOffAttachments.Clear();
    }
}
