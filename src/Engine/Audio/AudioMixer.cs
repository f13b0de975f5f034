namespace Brumo.Engine;

/// <summary>The four groups that every sound of one engine passes through.</summary>
public sealed class AudioMixer
{
    private readonly AudioMixerGroup[] _groups;

    public AudioMixer()
    {
        Master = new AudioMixerGroup("Master", this, parent: null);
        _groups = [Master, new("Music", this, Master), new("SFX", this, Master), new("Voice", this, Master)];
    }

    public static AudioMixer Main => Ambient.State<AudioMixer>();

    public AudioMixerGroup Master { get; }

    /// <summary>"Master", "Music", "SFX" or "Voice".</summary>
    public AudioMixerGroup FindGroup(string name) =>
        Array.Find(_groups, group => group.Name == name) ?? throw new ArgumentException($"The mixer has no group \"{name}\".", nameof(name));

    public void SetDecibels(string groupName, float decibels) => FindGroup(groupName).Decibels = decibels;
}
