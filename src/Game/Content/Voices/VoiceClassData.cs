namespace VORN.Helpers;

/// <summary>Voice tables in order. Of two with the same key, the earlier wins.</summary>
public sealed class VoiceClassData
{
    private readonly List<VoiceTable> _baseVoice = [];

    public IReadOnlyList<VoiceTable> Tables => _baseVoice;

    public void AddListToList(IEnumerable<VoiceTable> newTable) => _baseVoice.AddRange(newTable);

    /// <summary>A random clip of the key's table; of a random table when no table has that key.</summary>
    public string GetVoiceName(string? key)
    {
        var anyClip = Rand.Pick(Rand.Pick(_baseVoice).Voices);
        var index = _baseVoice.FindIndex(table => table.Key == key);
        return index < 0 ? anyClip : Rand.Pick(_baseVoice[index].Voices);
    }
}
