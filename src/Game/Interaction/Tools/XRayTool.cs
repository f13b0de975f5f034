namespace VORN.Helpers;

/// <summary>The x-ray scanner. It glides after the finger, never leaves the view, and dwells on each defect that it finds.</summary>
public class XRayTool : ATool, ICollisionEnterHandler
{
    private const float GlidePerFrame = 0.2f;
    private const float FindScale = 1.2f;
    private const float SwellSeconds = 0.1f;
    private const float SettleSeconds = 0.4f;
    private const float DwellSeconds = 1;

    internal Collider _triggerCollider2D = null!;

    /// <summary>The frames a second that the glide is made for.</summary>
    internal int _frameRate = 60;

    private Sequence? _rayAnimSequence;
    private Vector2 _position;
    private Vector2 _cornerBottonLeft;
    private Vector2 _cornerTopRight;
    private Vector2 _monitorSize;
    private bool _isDrag;

    public override void BeginDrag(Vector2 worldPosition, float snappingTime)
    {
        if (_isActive && !_isUseToolAnimation)
        {
            _cornerBottonLeft = Camera.Main.ViewportToWorld(Vector2.Zero);
            _cornerTopRight = Camera.Main.ViewportToWorld(Vector2.One);
            SetTarget(worldPosition);
            _isInteracted = true;
            SetScanning(true);
        }
    }

    public override void Dragging(Vector2 worldPosition)
    {
        SetTarget(worldPosition);
        if (_isActive && !_isUseToolAnimation)
        {
            StopSnapingToFingerAnimation();
        }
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

    /// <summary>
    /// Drives the scanner straight from one finger's raw events, beginning, dragging and ending by their phase, for a scene that reads
    /// its touches itself. The game's stages drive it through their drags instead.
    /// </summary>
    public void OnDirectTouch(PointerEvent touch)
    {
        var worldPosition = Camera.Main.ScreenToWorld(touch.Position);
        switch (touch.Phase)
        {
            case PointerPhase.Down when !_isDrag:
                _isDrag = true;
                BeginDrag(worldPosition, snappingTime: 0);
                break;
            case PointerPhase.Move when _isDrag:
                Dragging(worldPosition);
                break;
            case PointerPhase.Up or PointerPhase.Cancel when _isDrag:
                _isDrag = false;
                EndDrag(worldPosition);
                break;
        }
    }

    // Its stage shows and activates the scanner itself, so none of the usual start applies.
    protected override void Start()
    {
        _monitorSize = _mainCollider2D.Node.Require<BoxCollider>().Size / 2;
        if (Ambient.FindService<IDevice>()?.TargetFrameRate is > 0 and var frameRate)
        {
            _frameRate = frameRate;
        }

        _camera = Camera.Main;
    }

    protected override void Update()
    {
        if (_isActive && _isInteracted && !_isUseToolAnimation)
        {
            Node.Position = MathEx.Slerp(Node.Position, _position, Time.Delta * _frameRate * GlidePerFrame);
        }
    }

    /// <summary>A touch followed directly is given up when the game loses the focus, as its end would never arrive.</summary>
    protected override void OnFocus(bool focused)
    {
        if (focused || !_isDrag)
        {
            return;
        }

        _isDrag = false;
        _isInteracted = false;
        if (!_isUseToolAnimation)
        {
            StopSnapingToFingerAnimation();
            if (_isActive)
            {
                SetScanning(false);
            }
        }
    }

    // Within the view, however far the finger goes, so that the whole monitor stays in sight.
    private void SetTarget(Vector2 worldPosition)
    {
        var lowest = _cornerBottonLeft + _monitorSize;
        var highest = Vector2.Max(_cornerTopRight - _monitorSize, lowest);
        _position = Vector2.Clamp(worldPosition, lowest, highest);
    }

    private void DwellOn(Vector2 defect)
    {
        StopSnapingToFingerAnimation();
        _isUseToolAnimation = true;
        _rayAnimSequence = new Sequence(this)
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
