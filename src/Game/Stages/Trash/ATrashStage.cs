namespace VORN.Helpers;

/// <summary>
/// A stage in which the child pulls pieces out with the pliers. The bin comes at the first, and each flies into it when let go.
/// </summary>
public abstract class ATrashStage : AToolWorkStage
{
    private const float MakeRoomSeconds = 0.5f;

    internal PliersTool _toolObject = null!;
    internal BinCatcher _binObject = null!;

    /// <summary>When set, the object under repair makes room for the bin by sliding to <see cref="_rectPositionOnPick"/>.</summary>
    internal Node? _repairObjectOnPick;
    internal Vector2 _rectPositionOnPick;

    public override ATool Tool => _toolObject;

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        SendObjectsTo(_binObject);
    }

    protected override void EnableInput()
    {
        base.EnableInput();
        _toolObject.StartTakeItem += _toolObject_StartTakeItem;
    }

    protected override void HideAllTools()
    {
        _toolObject.HideTools();
        _binObject.HideTools(OnBinGone);
    }

    protected virtual void OnBinGone() => CallStageFinished();

    private void _toolObject_StartTakeItem()
    {
        _toolObject.StartTakeItem -= _toolObject_StartTakeItem;
        if (_repairObjectOnPick is not null)
        {
            _repairObject?.TweenAnchoredPosition(_rectPositionOnPick, MakeRoomSeconds);
        }

        _binObject.ShowTool();
    }
}
