namespace Brumo.Engine;

/// <summary>One named animation of a rig. It changes only what it has keys for. Keys are given in time order.</summary>
public sealed class AnimationClip(string name, float duration)
{
    public string Name => name;

    public float Duration => duration;

    internal List<Timeline> Timelines { get; } = [];

    internal List<(SlotData Slot, (float Time, string? Attachment)[] Keys)> Switches { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    public AnimationClip Animate(BoneData bone, BoneChannel channel, params IEnumerable<Keyframe> keys)
    {
        Timelines.Add(new Timeline(bone.Index, channel, [.. keys]));
        return this;
    }

    public AnimationClip Fade(SlotData slot, params IEnumerable<Keyframe> keys)
    {
        Timelines.Add(new Timeline(slot.Index, null, [.. keys]));
        return this;
    }

    /// <summary>Changes what a slot shows at the given times; null shows nothing.</summary>
    public AnimationClip Show(SlotData slot, params IEnumerable<(float Time, string? Attachment)> keys)
    {
        Switches.Add((slot, [.. keys]));
        return this;
    }

    public AnimationClip Raise(float time, string eventName)
    {
        Events.Add((time, eventName));
        return this;
    }
}
