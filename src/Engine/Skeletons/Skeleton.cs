namespace Brumo.Engine;

/// <summary>Draws and animates a rig at its node, in the world or on a canvas. The rig's origin lies on the node's.</summary>
public sealed partial class Skeleton : Renderer, IPictureSource
{
    private SkeletonData _data = null!;
    private Slot[] _slots = [];
    private Pose _pose = null!;
    private bool _poseIsCurrent;

    public Skeleton(SkeletonData data) => Data = data;

    private Skeleton()
    {
    }

    /// <summary>Setting it starts afresh: default skin, set-up attachments, no animation.</summary>
    public SkeletonData Data
    {
        get => _data;
        set
        {
            (_data, _pose, _slots) = (value, new Pose(value), [.. value.Slots.Select(slot => new Slot(slot))]);
            _tracks.Clear();
            _queued.Clear();
            SetSkin(SkeletonData.DefaultSkinName);
        }
    }

    public Skin Skin { get; private set; } = null!;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Slot> Slots => _slots;

    public bool Greyscale { get; set; }

    private Matrix3x2 RigToWorld => Matrix3x2.CreateScale(1 / Node.PixelsPerUnit) * Node.LocalToWorld;

    // Posing waits until somebody looks, which in headless play is almost never.
    private Pose CurrentPose
    {
        get
        {
            if (!_poseIsCurrent)
            {
                _pose.Evaluate(_tracks);
                _poseIsCurrent = true;
            }

            return _pose;
        }
    }

    /// <summary>Changes the pictures. Every slot keeps the name of its attachment, and an empty slot stays empty.</summary>
    public void SetSkin(string name)
    {
        Skin = _data.Skin(name);
        foreach (var slot in _slots)
        {
            Show(slot, slot.AttachmentName);
        }
    }

    public Slot? FindSlot(string name) => _data.FindSlot(name) is { } slot ? _slots[slot.Index] : null;

    /// <summary>Shows an attachment of the skin or the default skin; null empties the slot. An unknown name changes nothing.</summary>
    public bool TrySetAttachment(string slotName, string? attachmentName)
    {
        if (FindSlot(slotName) is not { } slot || (attachmentName is not null && Resolve(slot, attachmentName) is null))
        {
            return false;
        }

        Show(slot, attachmentName);
        return true;
    }

    /// <summary>As <see cref="TrySetAttachment"/>, but an unknown name fails.</summary>
    public void SetAttachment(string slotName, string? attachmentName)
    {
        if (!TrySetAttachment(slotName, attachmentName))
        {
            throw new AssetException($"The rig {_data.Name} cannot show \"{attachmentName}\" in a slot named \"{slotName}\".");
        }
    }

    public void SetSlotsToSetupPose() => Array.ForEach(_slots, slot => Show(slot, slot.Data.SetupAttachment));

    /// <summary>Takes a point of the rig at rest, in art pixels, to where the bone has carried it in the world.</summary>
    public Matrix3x2 BoneToWorld(BoneData bone) => CurrentPose.MatrixOf(bone) * RigToWorld;

    public Vector2 BonePosition(string name) => Vector2.Transform(CurrentPose.PivotOf(_data.Bone(name)), RigToWorld);

    /// <summary>The bounds of what is shown now, in art pixels; empty if nothing is.</summary>
    public Rect MeasureBounds()
    {
        var boxes = _slots.Where(slot => slot.Attachment is not null && CurrentPose.AlphaOf(slot.Data) > 0).Select(slot =>
            slot.Attachment!.Sprite.LocalBounds.Transformed(slot.Attachment.Placement * CurrentPose.MatrixOf(slot.Data.Bone)));
        return boxes.DefaultIfEmpty().Aggregate((all, box) => all.Union(box));
    }

    public void CollectPictures(PictureList list)
    {
        var rigToWorld = RigToWorld;
        foreach (var (slot, attachment) in _data.DefaultSkin.Attachments.Union(Skin.Attachments))
        {
            if (Resolve(_slots[slot], attachment.Name) == attachment)
            {
                list.Add(attachment.Sprite, attachment.Placement * rigToWorld);
            }
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var (pose, rigToWorld) = (CurrentPose, RigToWorld);
        foreach (var slot in _slots)
        {
            var tint = Color * slot.Color * Color.White.WithAlpha(pose.AlphaOf(slot.Data));
            if (slot.Attachment is { } shown && tint.A > 0)
            {
                var look = new SpriteLook(tint) { Dark = slot.DarkColor, Greyscale = Greyscale };
                context.DrawSprite(shown.Sprite, shown.Placement * pose.MatrixOf(slot.Data.Bone) * rigToWorld, look);
            }
        }
    }

    protected override void OnCloned(Component original)
    {
        var source = (Skeleton)original;
        SetSkin(source.Skin.Name);
        foreach (var slot in source._slots)
        {
            Show(_slots[slot.Data.Index], slot.AttachmentName);
        }

        foreach (var entry in source._tracks.OfType<TrackEntry>())
        {
            SetAnimation(entry.Track, entry.Name, entry.Loop);
        }
    }

    private void Show(Slot slot, string? attachmentName) =>
        (slot.AttachmentName, slot.Attachment) = (attachmentName, attachmentName is null ? null : Resolve(slot, attachmentName));

    private Attachment? Resolve(Slot slot, string name) => Skin.Find(slot.Data, name) ?? _data.DefaultSkin.Find(slot.Data, name);
}
