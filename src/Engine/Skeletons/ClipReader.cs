/*
 * Turns the animation maps of a rig file into timelines, picture switches and events on an
 * AnimationClip. ReadAll and Read make the clips, AddKeys goes through the targets of one
 * animation, and AddChannels turns each channel of a target into keys whose times come from
 * TimedValues. Names are looked up in the rig as they occur, so its bones, slots and skins must be
 * there before any clip is read.
 */
namespace Brumo.Engine;

/// <summary>Reads the <c>animations</c> of a rig file; docs/rigs.md gives the format.</summary>
public static class ClipReader
{
    private const string NoPicture = "none";

    /// <summary>Adds every clip of a map of animations to a rig.</summary>
    /// <param name="skipUnknown">Passes over bones and slots that the rig lacks, so that one file can serve many rigs.</param>
    public static void ReadAll(SkeletonData rig, DataNode animations, bool skipUnknown = false)
    {
        foreach (var (name, animation) in animations.Entries)
        {
            rig.AddClip(Read(rig, name.Text, animation, skipUnknown));
        }
    }

    public static AnimationClip Read(SkeletonData rig, string name, DataNode animation, bool skipUnknown = false)
    {
        var clip = new AnimationClip(name, animation["length"].Number);
        AddKeys(clip, rig, animation, skipUnknown);
        return clip;
    }

    /// <summary>Adds the keys of an animation to a clip that already exists, over that clip's length.</summary>
    public static void AddKeys(AnimationClip clip, SkeletonData rig, DataNode animation, bool skipUnknown = false)
    {
        // The length is no target. Read has already used it, and for a clip that exists already it
        // has no say, as the keys are spread over the clip's own duration.
        foreach (var (target, channels) in animation.Entries.Where(entry => entry.Key.Text != "length"))
        {
            if (target.Text == "events")
            {
                channels.Entries.ToList().ForEach(entry => clip.Raise(entry.Key.Number, entry.Value.Text));
            }
            else if (!skipUnknown || rig.FindBone(target.Text) is not null || rig.FindSlot(target.Text) is not null)
            {
                AddChannels(clip, rig, target, channels.Allow("rotate", "move", "x", "y", "scale", "alpha", "show", "ease", "repeat"));
            }
        }
    }

    private static void AddChannels(AnimationClip clip, SkeletonData rig, DataNode target, DataNode channels)
    {
        var ease = channels.Find("ease");
        // The word "step" gives no curve, which makes a key hold its value; leaving the ease out
        // gives InOutSine.
        Ease? curve = ease?.Text == "step" ? null : ease?.As<Ease>() ?? Ease.InOutSine;
        // Looked up only by the channels that need it, so a target may be just a bone or just a
        // slot, and the error points at its name when a channel asks for the other kind.
        BoneData Bone() => rig.FindBone(target.Text) ?? throw target.Error($"there is no bone named \"{target.Text}\"");
        SlotData Slot() => rig.FindSlot(target.Text) ?? throw target.Error($"there is no slot named \"{target.Text}\"");

        foreach (var (channel, values) in channels.Entries.Where(entry => entry.Key.Text is not ("ease" or "repeat")))
        {
            var keys = TimedValues(values, clip.Duration, channels.Find("repeat")?.Integer ?? 1, isStepped: channel.Text == "show");
            IEnumerable<Keyframe> Frames(Func<DataNode, float> read) => keys.Select(key => new Keyframe(key.Time, read(key.Value), curve));
            AnimationClip Pair(BoneChannel x, BoneChannel y) =>
                clip.Animate(Bone(), x, Frames(value => value.Vector.X)).Animate(Bone(), y, Frames(value => value.Vector.Y));

            // The result is dropped because each arm adds to the clip itself. Of the names that
            // AddKeys allows, only "show" is left for the last arm.
            _ = channel.Text switch
            {
                "rotate" => clip.Animate(Bone(), BoneChannel.Rotation, Frames(value => value.Number)),
                "x" => clip.Animate(Bone(), BoneChannel.X, Frames(value => value.Number)),
                "y" => clip.Animate(Bone(), BoneChannel.Y, Frames(value => value.Number)),
                "move" => Pair(BoneChannel.X, BoneChannel.Y),
                "scale" => Pair(BoneChannel.ScaleX, BoneChannel.ScaleY),
                "alpha" => clip.Fade(Slot(), Frames(value => value.Number)),
                _ => clip.Show(Slot(), keys.Select(key => (key.Time, AttachmentName(rig, Slot(), key.Value)))),
            };
        }
    }

    /// <summary>A map gives each key's time; a list spreads its keys evenly. Repeats share the length between them.</summary>
    private static List<(float Time, DataNode Value)> TimedValues(DataNode values, float length, int repeats, bool isStepped)
    {
        var period = length / repeats;
        // Eased keys run from one end of the period to the other, so three values over 1 second
        // fall at 0, 0.5 and 1. A shown picture needs time after its key, so three of those fall
        // at 0, 1/3 and 2/3. The minimum of 1 keeps a single value from dividing by zero.
        var gaps = Math.Max(1, values.Items.Count - (isStepped ? 0 : 1));
        var once = values.IsMap
            ? values.Entries.Select(entry => (Time: entry.Key.Number, entry.Value))
            : values.Items.Select((value, index) => (Time: period * index / gaps, Value: value));
        var ordered = once.OrderBy(key => key.Time).ToList();
        // Each pass repeats the sorted keys one period later: with a length of 2 and two repeats,
        // a key at 0.5 comes again at 1.5. Times in a map are not scaled to the period, so they
        // must lie within it for the result to stay in time order.
        return ordered.Count == 0
            ? throw values.Error("at least one key is expected here")
            : [.. Enumerable.Range(0, repeats).SelectMany(pass => ordered.Select(key => (key.Time + (pass * period), key.Value)))];
    }

    private static string? AttachmentName(SkeletonData rig, SlotData slot, DataNode name)
    {
        if (name.Text == NoPicture)
        {
            return null;
        }

        // One skin that has the picture is enough, since a clip does not know which skin will be
        // worn.
        return rig.Skins.Any(skin => skin.Find(slot, name.Text) is not null)
            ? name.Text
            : throw name.Error($"the slot \"{slot.Name}\" has no picture named \"{name.Text}\"");
    }
}
