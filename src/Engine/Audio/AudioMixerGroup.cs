namespace Brumo.Engine;

/// <summary>A family of sounds that share one volume.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>At this level and below, a group is not heard at all.</summary>
    public const float SilentDecibels = -80;

    private readonly AudioMixerGroup? _parent;

    internal AudioMixerGroup(string name, AudioMixer mixer, AudioMixerGroup? parent)
    {
        Name = name;
        Mixer = mixer;
        _parent = parent;
    }

    public string Name { get; }

    public AudioMixer Mixer { get; }

    public float Decibels { get; set; }

    /// <summary>The factor on every sample of this group, that of the master group included.</summary>
    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (_parent?.Gain ?? 1);
}
