/*
 * Supplies voice clip names from one list: its first entry for the first greeting, and a random
 * pick, possibly that same entry, afterwards.
 */
namespace VORN.Helpers;

/// <summary>Brumo's greetings in the lobby.</summary>
public sealed class MenuVoices
{
    internal ListWrapper<List<string>> _allStateVoices = new()
    {
        innerList = [["VoiceBrumo_0274", "VoiceBrumo_0275", "VoiceBrumo_0276", "VoiceBrumo_0277"]],
    };

    public string GetFirstEnterSession() => _allStateVoices[0][0];

    public string GetVoiceFromSession() => Rand.Pick(_allStateVoices[0]);
}
