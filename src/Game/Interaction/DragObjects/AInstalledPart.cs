namespace VORN.Helpers;

/// <summary>An item that is fitted into a place, where a skeleton or the catcher may take over drawing it.</summary>
public abstract class AInstalledPart : SimpleDragObject
{
    internal bool _activeOnApply;

    protected AInstalledPart() => _dropItemAudio = ["install_detail_01", "install_detail_02", "install_detail_03"];

    /// <summary>The look of a part that is still loose.</summary>
    public void SetDefaultVisibility()
    {
        _hideSprites.SetEnabled(true);
        SetSpineVisibility(false);
    }

    /// <summary>The look of a part that has been fitted.</summary>
    public void SetReleaseVisibility()
    {
        _hideSprites.SetEnabled(false);
        SetSpineVisibility(true);
    }

    /// <summary>Shows or hides the fitted part on the skeleton that it belongs to, if there is one.</summary>
    public virtual void SetSpineVisibility(bool value)
    {
    }

    public void OnReachedInseartPostiton() => Node.SetActive(_activeOnApply);

    protected override void Land(ICatchObject catcher) => HopInto(catcher).OnComplete(() =>
    {
        AudioUtility.PlayAny(_dropItemAudio);
        OnReachedInseartPostiton();
        UpdateSortOrder(_applyObjectHighestSortOrder);
        OnInstalled(catcher);
    });

    protected virtual void OnInstalled(ICatchObject catcher)
    {
        InvokeToolApplied();
        catcher.OnDrop(null);
        SetReleaseVisibility();
    }

    protected override void OnReturned() => SetDefaultVisibility();

    protected override void OnLeftInPlace() => SetDefaultVisibility();
}
