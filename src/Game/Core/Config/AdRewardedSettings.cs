namespace VORN.Helpers;

/// <summary>What is unlocked by a rewarded video. Field names are the JSON keys.</summary>
public sealed class AdRewardedSettings
{
    public StickerClosed stickerClosed = new();
    public InfinCasualClosedLevel infinCasualClosedLevel = new();
}

/// <summary>Places in the sticker book that open with a video.</summary>
public sealed class StickerClosed
{
    public bool isActive;
}

/// <summary>Roads of the endless runner that open with a video.</summary>
public sealed class InfinCasualClosedLevel
{
    public bool isActive;
    public int[] closedLevels = [1, 3];
}
