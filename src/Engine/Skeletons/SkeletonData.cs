namespace Brumo.Engine;

/// <summary>A rig: bones, slots from back to front, skins and clips. Skeletons share it; finish it before the first one is made.</summary>
public sealed class SkeletonData
{
    public const string DefaultSkinName = "default";

    private readonly List<BoneData> _bones = [];
    private readonly List<SlotData> _slots = [];
    private readonly OrderedDictionary<string, Skin> _skins = [];
    private readonly OrderedDictionary<string, AnimationClip> _clips = [];

    public SkeletonData(string name)
    {
        Name = name;
        _bones.Add(new BoneData(0, "root", null, Vector2.Zero));
        DefaultSkin = AddSkin(DefaultSkinName);
    }

    public string Name { get; }

    public BoneData Root => _bones[0];

    public Skin DefaultSkin { get; }

    public IReadOnlyList<BoneData> Bones => _bones;

    public IReadOnlyList<SlotData> Slots => _slots;

    public IReadOnlyList<Skin> Skins => _skins.Values;

    public IReadOnlyList<AnimationClip> Clips => _clips.Values;

    /// <summary>Seconds over which one animation gives way to the next on the same track.</summary>
    public float BlendTime { get; set; } = 0.15f;

    public BoneData AddBone(string name, Vector2 pivot, BoneData? parent = null)
    {
        _bones.Add(new BoneData(_bones.Count, name, parent ?? Root, pivot));
        return _bones[^1];
    }

    /// <summary>Adds a slot in front of the others, whose pictures the skins give.</summary>
    public SlotData AddSlot(string name, BoneData bone, string? setupAttachment, float alpha = 1)
    {
        _slots.Add(new SlotData(_slots.Count, name, bone, setupAttachment, alpha));
        return _slots[^1];
    }

    /// <summary>Adds a slot in front of the others that shows one picture, under the slot's own name, where it was drawn.</summary>
    public SlotData AddSlot(string name, BoneData bone, Sprite picture)
    {
        var slot = AddSlot(name, bone, name);
        DefaultSkin.Set(slot, new Attachment(name, picture));
        return slot;
    }

    public Skin AddSkin(string name) => _skins[name] = new Skin(name);

    /// <summary>Adds a clip, in place of any earlier one of its name.</summary>
    public AnimationClip AddClip(AnimationClip clip) => _clips[clip.Name] = clip;

    public BoneData? FindBone(string name) => _bones.Find(bone => bone.Name == name);

    public SlotData? FindSlot(string name) => _slots.Find(slot => slot.Name == name);

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    public AnimationClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    public BoneData Bone(string name) => FindBone(name) ?? throw Lacks("bone", name);

    public SlotData Slot(string name) => FindSlot(name) ?? throw Lacks("slot", name);

    public Skin Skin(string name) => FindSkin(name) ?? throw Lacks("skin", name);

    public AnimationClip Clip(string name) => FindClip(name) ?? throw Lacks("animation", name);

    private AssetException Lacks(string kind, string name) => new($"The rig {Name} has no {kind} named \"{name}\".");
}
