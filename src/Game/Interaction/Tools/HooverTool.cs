namespace VORN.Helpers;

/// <summary>The vacuum cleaner. Every dust cloud that its nozzle touches is sucked in.</summary>
public class HooverTool : AHandTool, ICollisionEnterHandler
{
    private const float ShownY = 250;
    private const float CancelFadeSeconds = 0.5f;

    internal ParticleSystem? _dropParticle;
    internal int _holdObjectHighestSortOrder = 90;

    /// <summary>The catcher in the nozzle.</summary>
    internal Node _catchTransfrom = null!;

    /// <summary>The frame that slides up as the tool is shown; the tool itself when unset.</summary>
    internal Node? _rectComponent;

    private readonly WorkSound _sound = new("vacuum_cleaner_working");
    private IDropObject? _dropObjectInterface;

    public override void ShowTool(Action? callback = null) => SlideUp(ShownY, callback, _rectComponent);

    public override void HideTools(Action? callback = null)
    {
        _sound.Stop();
        base.HideTools(callback);
    }

    public override void EndDrag(Vector2 worldPosition)
    {
        _sound.Stop();
        base.EndDrag(worldPosition);
    }

    public override void CanceledDrag(Vector2 worldPosition)
    {
        _sound.Stop(CancelFadeSeconds);
        base.EndDrag(worldPosition);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_isInteracted && collision.Node.IsToolTarget(OperationType.Hold, out _dropObjectInterface))
        {
            _dropObjectInterface.UpdateSortOrder(_holdObjectHighestSortOrder);
            _dropObjectInterface.ReleaseItem(_catchTransfrom);
            _dropObjectInterface = null;
            _dropParticle?.Show();
        }
    }

    protected override void OnPickedUp() => _sound.Start();
}
