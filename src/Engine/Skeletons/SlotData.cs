namespace Brumo.Engine;

/// <summary>A place in a rig's draw order that shows at most one attachment.</summary>
/// <param name="SetupAttachment">What the slot shows at first; null for nothing.</param>
public sealed record SlotData(int Index, string Name, BoneData Bone, string? SetupAttachment, float SetupAlpha = 1);
