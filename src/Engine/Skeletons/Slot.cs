namespace Brumo.Engine;

/// <summary>What one slot of one skeleton shows now.</summary>
public sealed class Slot(SlotData data)
{
    public SlotData Data => data;

    public string Name => data.Name;

    public string? AttachmentName { get; internal set; } = data.SetupAttachment;

    /// <summary>Null when the slot is empty, or when neither the skin nor the default skin has its attachment.</summary>
    public Attachment? Attachment { get; internal set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that the picture's black is lifted to.</summary>
    public Color DarkColor { get; set; } = Color.Black;
}
