namespace VORN.Helpers;

/// <summary>The x-ray scanner. It glides after the finger, never leaves the view, and dwells on each defect that it finds.</summary>
public class XRayTool : ATool, ICollisionEnterHandler
{
    private const float GlidePerFrame = 0.2f;
    private const int FrameRate = 60;
    private const float FindScale = 1.2f;
    private const float SwellSeconds = 0.1f;
    private const float SettleSeconds = 0.4f;
    private const float DwellSeconds = 1;

    internal Collider _triggerCollider2D = null!;

    private Vector2 _position;
    private Vector2 _monitorSize;

    public override void BeginDrag(Vector2 worldPosition, float snappingTime)
    {
        if (_isActive && !_isUseToolAnimation)
        {
            Dragging(worldPosition);
            _isInteracted = true;
            SetScanning(true);
        }
    }

    public override void Dragging(Vector2 worldPosition)
    {
        var lowest = Camera.Main.ViewportToWorld(Vector2.Zero) + _monitorSize;
        var highest = Camera.Main.ViewportToWorld(Vector2.One) - _monitorSize;
        _position = Vector2.Max(Vector2.Min(worldPosition, highest), lowest);
    }

    public override void EndDrag(Vector2 worldPosition)
    {
        _isInteracted = false;
        if (_isActive && !_isUseToolAnimation)
        {
            SetScanning(false);
        }
    }

    public override void CanceledDrag(Vector2 worldPosition) => EndDrag(worldPosition);

    public override void SetActiveObject(bool value)
    {
        base.SetActiveObject(value);
        _triggerCollider2D.Enabled &= value;
    }

    public void OnCollisionEnter(Collision collision)
    {
        var node = collision.Node;
        if (_isInteracted && !_isUseToolAnimation && node.AnswersTo(OperationType.XRay) && node.Get<XRayDragObject>() is { } defect)
        {
            _triggerCollider2D.Enabled = false;
            defect.SetActiveObject(false);
            defect.FindDefect();
            DwellOn(node.Position);
        }
    }

    // Its stage shows and activates the scanner itself, so none of the usual start applies.
    protected override void Start() => _monitorSize = _mainCollider2D.Node.Require<BoxCollider>().Size / 2;

    protected override void Update()
    {
        if (_isActive && _isInteracted && !_isUseToolAnimation)
        {
            Node.Position = Vector2.Lerp(Node.Position, _position, MathEx.Clamp01(Time.Delta * FrameRate * GlidePerFrame));
        }
    }

    private void DwellOn(Vector2 defect)
    {
        _isUseToolAnimation = true;
        new Sequence(this)
            .Append(_root.TweenScale(FindScale, SwellSeconds))
            .Append(_root.TweenScale(1, SettleSeconds))
            .Insert(0, _root.TweenPosition(defect, SwellSeconds + SettleSeconds))
            .AppendInterval(DwellSeconds)
            .OnComplete(Resume);
    }

    private void Resume()
    {
        _isUseToolAnimation = false;
        if (IsKeepInHand() && _isActive && _isInteracted)
        {
            _triggerCollider2D.Enabled = true;
        }
        else
        {
            EndDrag(Node.Position);
        }
    }

    private void SetScanning(bool scanning)
    {
        _mainCollider2D.Enabled = !scanning;
        _triggerCollider2D.Enabled = scanning;
    }
}
