/*
 * Holds the settings in private fields that are serialised to JSON and changed through the
 * setters. A setter changes only memory; storing is the work of the slot that owns this object.
 * Clearing that slot puts a new object in its place, so fetch it from the slot rather than keep a
 * reference.
 */
using System.Text.Json.Serialization;

namespace VORN.Helpers.Save;

/// <summary>The user's settings, as kept in the preferences slot.</summary>
public sealed class GamePreferences
{
    /// <summary>
    /// The field names go into the saved JSON, so renaming one orphans its stored value. The
    /// initial values are what a new user gets.
    /// </summary>
    [JsonInclude] private bool _masterSoundEnabled = true;
    [JsonInclude] private bool _musicEnabled = true;
    [JsonInclude] private bool _voiceEnabled = true;
    [JsonInclude] private bool _vfxEnabled = true;
    [JsonInclude] private int _language;
    [JsonInclude] private bool _gameRated;
    [JsonInclude] private bool _ageModuleSelected;
    [JsonInclude] private string? _age;

    public bool MasterSoundEnabled => _masterSoundEnabled;

    public bool MusicEnabled => _musicEnabled;

    public bool VoiceEnabled => _voiceEnabled;

    public bool VfxEnabled => _vfxEnabled;

    public int Language => _language;

    public bool GameRated => _gameRated;

    public bool AgeModuleSelected => _ageModuleSelected;

    public string? Age => _age;

    public void SetMasterSoundState(bool state) => _masterSoundEnabled = state;

    public void SetMusicState(bool state) => _musicEnabled = state;

    public void SetVoiceState(bool state) => _voiceEnabled = state;

    public void SetVFXState(bool state) => _vfxEnabled = state;

    public void SetLanguage(int language) => _language = language;

    public void SetGameRated(bool state) => _gameRated = state;

    /// <summary>
    /// Sets both together, so passing null drops an age given earlier.
    /// </summary>
    public void SetAgeModuleSelected(bool state, string? age) => (_ageModuleSelected, _age) = (state, age);

    /// <summary>Nothing: the language the game acts on is a preference key of its own.</summary>
    public void InitLanguage()
    {
    }

    /// <summary>Nothing, as <see cref="InitLanguage"/>.</summary>
    public void UpdateLanguage()
    {
    }
}
