namespace VORN.Helpers;

/// <summary>
/// A part that a skeleton draws until the child pulls it off; from then on its own pictures show, and it goes into a bin.
/// </summary>
public abstract class ARemovablePart : ACarriedObject
{
    internal SpriteRenderer[] _backgroundsprites = [];
    internal string[] _getDragObjectAudio = ["detail_pull_off_01", "detail_pull_off_02", "detail_pull_off_03"];
    internal string[] _dropDragObjectAudio = ["detail_put_on_truck_01", "detail_put_on_truck_02", "detail_put_on_truck_03"];

    public void OnFirstDragFrame() => SetTakenOff(true);

    public void OnReturnBackToDefaultPosition() => SetTakenOff(false);

    /// <summary>Switches between the part's own pictures and the skeleton's.</summary>
    protected virtual void SetTakenOff(bool takenOff)
    {
        _allSpriteRenderers.SetEnabled(takenOff);
        _backgroundsprites.SetEnabled(takenOff);
    }

    protected override void OnPickedUp()
    {
        OnFirstDragFrame();
        AudioUtility.PlayAny(_getDragObjectAudio);
    }

    protected override void OnReleasedOverTarget() => AudioUtility.PlayAny(_dropDragObjectAudio);

    protected override void OnReturned() => OnReturnBackToDefaultPosition();

    protected override void Land(ICatchObject catcher)
    {
        UpdateSortOrder(catcher.GetDropOrder());
        _dropAnimSequence = new Sequence(this)
            .Append(JumpInto(catcher))
            .Join(Node.TweenScale(catcher.GetFinalScale() * _parentScale, JumpSeconds))
            .OnComplete(() =>
            {
                catcher.OnDrop(null);
                InvokeToolApplied();
            });
    }
}
