namespace VORN.Helpers.XRay;

/// <summary>
/// The x-ray monitor that the child drags over the vehicle. It trails the finger inside its area, and glides onto each hidden
/// defect that its lens touches.
/// </summary>
public sealed class XRayMonitorComponent : Component
{
    private const float ShownY = 3;
    private const float WaitingOffset = -10;
    private const float ShownOffset = 3;
    private const float HiddenOffset = -40;
    private const float ShowSeconds = 1;
    private const float HideSeconds = 2;
    private const float FocusSeconds = 1;

    /// <summary>Runs after each defect that the lens uncovers.</summary>
    public Action? DefectFoundAction;

    internal InteractableGameObject _draggable = null!;
    internal float _movementspeed = 20;

    /// <summary>A found defect is drawn on this picture's layer while it pulses.</summary>
    internal SpriteRenderer _xRayFrame = null!;
    internal bool _inputEnabled = true;
    internal float _leftBorder;
    internal float _rightBorder;
    internal float _topBorder;
    internal float _bottomBorder;
    internal Node? _borders;
    internal Vector2 _inputPosition;

    private Tween? _move;

    /// <summary>The area that the monitor's middle keeps to, from the world corners of a rectangle of the interface.</summary>
    public void SetBorders(Node borders)
    {
        _borders = borders;
        var rect = borders.Rect;
        _leftBorder = borders.ToWorld(rect.Min).X;
        _topBorder = borders.ToWorld(new Vector2(rect.XMin, rect.YMax)).Y;
        _rightBorder = borders.ToWorld(rect.Max).X;
        _bottomBorder = borders.ToWorld(new Vector2(rect.XMax, rect.YMin)).Y;
    }

    /// <summary>Slides in from the left; the child can take it once it is in.</summary>
    public void ShowMonitor()
    {
        _inputEnabled = false;
        Node.Position = new Vector2(_leftBorder + WaitingOffset, ShownY);
        Glide(Node.TweenX(_leftBorder + ShownOffset, ShowSeconds), thenEnableInput: true);
    }

    /// <summary>Slides out of the picture to the left, for good.</summary>
    public void HideMonitor()
    {
        _inputEnabled = false;
        Glide(Node.TweenX(_leftBorder + HiddenOffset, HideSeconds), thenEnableInput: false);
    }

    /// <summary>Moves towards the finger, kept to the area, by no more than its speed allows in this frame.</summary>
    public void OnDrag(Vector2 position)
    {
        if (!_inputEnabled)
        {
            return;
        }

        _inputPosition = new Vector2(
            position.X > 0 ? MathF.Min(position.X, _rightBorder) : MathF.Max(position.X, _leftBorder),
            position.Y > 0 ? MathF.Min(position.Y, _topBorder) : MathF.Max(position.Y, _bottomBorder));
        Node.Position = MathEx.MoveTowards(Node.Position, _inputPosition, _movementspeed * Time.Delta);
    }

    /// <summary>Uncovers a defect that is still hidden and glides onto it; anything else the lens touches is passed over.</summary>
    public void DefectCheck(Collider other)
    {
        if (other.Node.Get<DefectComponent>() is { isFound: false } defect)
        {
            defect.ShowDefect(_xRayFrame);
            FocusOnTarget(defect);
            DefectFoundAction?.Invoke();
        }
    }

    public void FocusOnTarget(DefectComponent defect)
    {
        _inputEnabled = false;
        Glide(Node.TweenPosition(defect.Node.Position, FocusSeconds), thenEnableInput: true);
    }

    protected override void Start()
    {
        _inputPosition = Vector2.Zero;
        _draggable.OnMouseDragEvent += OnDrag;
        ShowMonitor();
    }

    protected override void OnDestroy() => _draggable.OnMouseDragEvent -= OnDrag;

    // A glide that starts cuts off the one before it: a defect touched on the way to another takes the monitor, and the slide out
    // must not be undone by a glide that ends after it began.
    private void Glide(Tween move, bool thenEnableInput)
    {
        _move?.Kill();
        _move = thenEnableInput ? move.OnComplete(() => _inputEnabled = true) : move;
    }
}
