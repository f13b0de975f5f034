namespace VORN.Helpers;

/// <summary>The clips that Brumo can say for one category of line.</summary>
public readonly record struct VoiceTable(string Key, List<string> Voices)
{
    /// <summary>A table from clip numbers: 427 is "VoiceBrumo_0427".</summary>
    public VoiceTable(string key, params int[] clips)
        : this(key, clips.Select(clip => $"VoiceBrumo_{clip:D4}").ToList())
    {
    }
}
