namespace VORN.Helpers;

/// <summary>Names one slot of a skeleton, or every slot whose name contains a text. The field names are stored in saves.</summary>
public record struct SpineSlotData
{
    public string slotName;
    public bool exactName;

    public SpineSlotData(string slotName, bool exactName) => (this.slotName, this.exactName) = (slotName, exactName);

    public SpineSlotData(SpineSlotData other) => this = other;
}
