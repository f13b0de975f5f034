namespace VORN.Helpers;

/// <summary>A tool that follows the finger, and works with its hold collider for as long as it is held.</summary>
public abstract class AHandTool : ATool
{
    internal Collider _holdCollider2D = null!;

    /// <summary>The child has picked the tool up.</summary>
    public event Action? StartDrag;

    /// <summary>The part of the tool that does the work.</summary>
    public Collider WorkingEnd => _holdCollider2D;

    public override void BeginDrag(Vector2 worldPosition, float snappingTime)
    {
        DeactivateHelp();
        _isInteracted = true;
        if (_isUseToolAnimation || !_isActive)
        {
            return;
        }

        HideHand();
        StartDrag?.Invoke();
        StopSnapingToFingerAnimation();
        SetWorking(true);
        if (snappingTime > 0)
        {
            moveAnim = Node.TweenPosition(worldPosition, snappingTime);
        }
        else
        {
            Node.Position = worldPosition;
        }

        OnPickedUp();
    }

    public override void Dragging(Vector2 worldPosition)
    {
        if (_isActive)
        {
            StopSnapingToFingerAnimation();
            Node.Position = worldPosition;
        }
    }

    public override void EndDrag(Vector2 worldPosition)
    {
        _isInteracted = false;
        if (!_isUseToolAnimation)
        {
            PutDown();
        }
    }

    public override void CanceledDrag(Vector2 worldPosition) => EndDrag(worldPosition);

    public override void SetActiveObject(bool value)
    {
        base.SetActiveObject(value);
        _holdCollider2D.Enabled = false;
    }

    protected virtual void OnPickedUp()
    {
    }

    /// <summary>Makes the tool ready to be picked up again.</summary>
    protected virtual void PutDown()
    {
        StopSnapingToFingerAnimation();
        if (_isActive)
        {
            SetWorking(false);
            ActivateHelp(HelpDelayAfterUse);
            ReturnScreenPosition();
        }
    }

    protected void SetWorking(bool working)
    {
        _mainCollider2D.Enabled = !working;
        _holdCollider2D.Enabled = working;
    }
}
