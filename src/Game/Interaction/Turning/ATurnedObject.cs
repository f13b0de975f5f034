namespace VORN.Helpers;

/// <summary>Something that the child turns by circling a finger around it.</summary>
public abstract class ATurnedObject : ADragObject
{
    internal CircleArrow? _circleArrowImage;

    /// <summary>Follows the finger round the pivot; made by the subclass when it starts.</summary>
    private protected TurnTracker _tracker = null!;

    private bool _isDone;

    /// <summary>Raised with the turning part just before <see cref="ADragObject.ToolApplied"/>.</summary>
    public event Action<Node>? ToolPreApplied;

    public event Action<ATurnedObject>? DragStarted;

    /// <summary>The part that turns, and the middle of the finger's circle.</summary>
    public abstract Node Pivot { get; }

    public abstract bool TurnsClockwise { get; }

    /// <summary>It has been turned as far as it must be.</summary>
    public bool IsDone { get => _isDone; protected set => _isDone = value; }

    protected virtual float ArrowHideSeconds => 0.15f;

    public void ShowCircleArrow() => _circleArrowImage?.Show();

    public void HideCirlceArrow() => _circleArrowImage?.Hide(ArrowHideSeconds);

    /// <summary>Takes a grip at the finger, from the pivot's present angle.</summary>
    protected void SetDragParameters(Vector2 worldPosition) => _tracker.Grip(worldPosition);

    /// <summary>Turns the pivot with one position of the finger, and tells whether it turned.</summary>
    protected bool CalculateDrag(Vector2 worldPosition) => _tracker.Follow(worldPosition);

    protected void TakeHold()
    {
        _isInteracted = true;
        DragStarted?.Invoke(this);
    }

    protected void ReportDone()
    {
        ToolPreApplied?.Invoke(Pivot);
        InvokeToolApplied();
    }
}
