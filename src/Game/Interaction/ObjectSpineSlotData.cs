namespace VORN.Helpers;

/// <summary>One piece that can be broken: its silhouette's name, its replacement's drop tag, and its pictures.</summary>
public readonly record struct StructActiveObjectData(string gameobjectName, string slotName, List<ObjectSpineSlotData.DragObjectData> dragObjectData);

/// <summary>One variant of a machine: a skin, and the pieces that can be broken in it.</summary>
public readonly record struct StructSpineNameData(string skin, List<StructActiveObjectData> activeObjectsData);

/// <summary>Chooses a variant of a machine and a few of its pieces to be the broken ones, and takes those off its skeleton.</summary>
public sealed partial class ObjectSpineSlotData : Component
{
    internal Skeleton _spineAnimation = null!;
    internal List<StructSpineNameData> _dragData = [];
    internal int _findItemCount = 4;
    internal int _prefabIndex;

    /// <summary>Keeps <see cref="_prefabIndex"/> instead of drawing one.</summary>
    internal bool _debug;

    private List<StructActiveObjectData> _brokenItemsSpineSlotData = [];
    private Dictionary<string, string> _slotAtachmentNames = [];

    public List<StructActiveObjectData> BrokenItemsSpineSlotData
    {
        get => _brokenItemsSpineSlotData;
        set => _brokenItemsSpineSlotData = value;
    }

    public void Init()
    {
        SetSlotNameData();
        _prefabIndex = _debug ? _prefabIndex : Rand.Range(0, _dragData.Count);
        _spineAnimation.SetSkin(GetTruckSpineData().skin);
        _spineAnimation.SetSlotsToSetupPose();

        List<StructActiveObjectData> pieces = [.. GetTruckSpineData().activeObjectsData];
        pieces.Shuffle();
        BrokenItemsSpineSlotData = [.. pieces.TakeLast(_findItemCount)];
        foreach (var picture in BrokenItemsSpineSlotData.SelectMany(piece => piece.dragObjectData))
        {
            SetVisible(picture.spineData, false);
        }
    }

    /// <summary>The chosen variant, with all of its pieces.</summary>
    public StructSpineNameData GetTruckSpineData() => _dragData[_prefabIndex];

    public void SetAnimation(string animation, bool loop) => _spineAnimation.SetAnimation(0, animation, loop);

    /// <summary>Each replaces the one before it, so the last is what plays.</summary>
    public void SetAnimations(List<string> animation, List<bool> loop)
    {
        for (var i = 0; i < animation.Count; i++)
        {
            SetAnimation(animation[i], loop[i]);
        }
    }

    public void SetAttachmentVisible(SpineSlotData data) => SetVisible(data, true);

    /// <summary>Maps each slot that has an attachment at rest to that attachment.</summary>
    private void SetSlotNameData() => _slotAtachmentNames = SpineCustomization.SlotMapOf(_spineAnimation);

    private void SetVisible(SpineSlotData slot, bool value) =>
        SpineCustomization.SetSpineAttachmentVisible(_spineAnimation, value, slot.slotName, slot.exactName, _slotAtachmentNames);
}
