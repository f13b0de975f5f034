namespace VORN.Helpers;

/// <summary>
/// A track piece or wheel patch. Its pictures can be filled in at run time, and Brumo names its shape when it is picked up.
/// </summary>
public class ApplyTrackDragObject : SimpleDragObject
{
    internal bool _activeOnApply;

    public void SetSpriteData(IReadOnlyList<ObjectSpineSlotData.DragObjectData> data)
    {
        foreach ((var look, var renderer) in data.Zip(_allSpriteRenderers))
        {
            renderer.Sprite = look.sprite;
            renderer.Node.LocalPosition = look.position;
            renderer.Node.Rotation = look.rotation;
            renderer.Node.SetActive(true);
        }
    }

    public SpriteRenderer GetBigestSpriteRenderer() =>
        _allSpriteRenderers.MaxBy(renderer => renderer.Sprite is null ? 0 : renderer.Size.X * renderer.Size.Y)!;

    public void SetSlotTag(string tag) => _dropToObjectTag = tag;

    public void OnReachedInseartPostiton() => Node.SetActive(_activeOnApply);

    protected override void Start()
    {
        base.Start();
        _voiceStage = new WheelPatchVoices();
    }

    protected override bool Reports(DropFailure failure) => failure != DropFailure.Refused;

    // It keeps its drawing order for the hop, and takes the landed one only once it is in.
    protected override void Land(ICatchObject catcher) => HopInto(catcher).OnComplete(() =>
    {
        AudioUtility.PlayAny(_dropItemAudio);
        OnReachedInseartPostiton();
        UpdateSortOrder(_applyObjectHighestSortOrder);
        InvokeToolApplied();
        catcher.OnDrop(null);
    });
}
