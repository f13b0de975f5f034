using System.Diagnostics.CodeAnalysis;

namespace VORN.Helpers;

/// <summary>
/// A part that is carried to a catcher: it snaps under the finger, follows it, and then hops either into a catcher of its drop tag
/// or back to where it lay. Subclasses supply the look and sound of each step, and the landing.
/// </summary>
public abstract class ACarriedObject : ADragObject, ICollisionEnterHandler
{
    protected const float JumpSeconds = 0.25f;

    private const float ReturnSeconds = 0.15f;
    private const float ReturnJumpPower = 1;
    private const float LowestJumpPower = 0.5f;
    private const float JumpPowerPerHeight = 0.875f;

    internal int _holdObjectHighestSortOrder = 100;
    internal Vector2 _dragScale = Vector2.One;

    /// <summary>The hop into the catcher, once there is one.</summary>
    private protected Sequence? _dropAnimSequence;
    private Node? _startParent;
    private Vector2 _startPosition;
    private float _startRotation;
    private Vector2 _startScale;
    private bool _isUnderFinger;
    private bool _wasLeftWhileInactive;

    /// <summary>True from the moment the hop into a catcher begins, for good.</summary>
    public bool HasLanded { get; private set; }

    public override bool IsKeepInHand() => _operationType == OperationType.Self && _canKeepObjectInHand;

    public override void BeginDrag(Vector2 worldPosition, float snappingTime)
    {
        if (_isInteracted)
        {
            return;
        }

        RecordRestPose();
        _isInteracted = true;
        _isUnderFinger = true;
        OnPickedUp();
        UpdateSortOrder(_holdObjectHighestSortOrder);
        if (snappingTime > 0)
        {
            moveAnim = new Sequence(this)
                .Append(Node.TweenPosition(worldPosition, snappingTime))
                .Join(Node.TweenScale(_dragScale, snappingTime))
                .OnComplete(OnSnapped);
        }
        else
        {
            Node.Position = worldPosition;
        }
    }

    public override void Dragging(Vector2 worldPosition)
    {
        if (_isActive && _isUnderFinger)
        {
            StopSnapingToFingerAnimation();
            Node.Position = worldPosition;
        }
    }

    public override void EndDrag(Vector2 worldPosition)
    {
        if (!LetGo())
        {
            return;
        }

        if (GetCatcherUnderCursor(worldPosition, out var target))
        {
            ReleaseItem(target);
        }
        else
        {
            GoBack(DropFailure.Missed);
        }
    }

    public override void CanceledDrag(Vector2 worldPosition)
    {
        if (LetGo())
        {
            GoBack(DropFailure.Canceled);
        }
    }

    public override void SetActiveObject(bool value)
    {
        base.SetActiveObject(value);

        // Without this a part let go while it was switched off would hang in the air, held by nobody, for ever.
        if (value && _wasLeftWhileInactive && !HasLanded)
        {
            _wasLeftWhileInactive = false;
            ReturnToPosition();
        }
    }

    public override void ReleaseItem(Node? targetTransform)
    {
        if (HasLanded)
        {
            return;
        }

        var target = targetTransform ?? GetDropObject();
        if (target is not null)
        {
            OnReleasedOverTarget();
        }

        if (target?.Get<ICatchObject>() is not { } catcher || !catcher.IsActive())
        {
            GoBack(DropFailure.Refused);
            return;
        }

        HasLanded = true;
        _isUnderFinger = false;
        StopSnapingToFingerAnimation();
        _returnSequence?.Kill();
        SetActiveObject(false);
        Node.SetParent(target);
        Land(catcher);
    }

    public override void ReturnToPosition()
    {
        _isUnderFinger = false;
        StopSnapingToFingerAnimation();
        if (!_canBackToDefaultPosition)
        {
            _isInteracted = false;
            OnLeftInPlace();
            return;
        }

        // A way home that is still under way ends first, at home, so that each return is finished and counted.
        _returnSequence?.Complete();
        if (Node.Parent != _startParent)
        {
            Node.SetParent(_startParent);
        }

        _returnSequence = new Sequence(this)
            .Append(Node.TweenLocalJump(_startPosition, ReturnJumpPower, ReturnSeconds))
            .Join(Node.TweenRotation(_startRotation, ReturnSeconds))
            .Join(Node.TweenScale(_startScale, ReturnSeconds))
            .OnComplete(FinishReturn);
    }

    /// <summary>Changes the local position that a part which is away will come back to.</summary>
    public void MoveRestPosition(Vector2 localPosition) => _startPosition = localPosition;

    /// <summary>Makes a world position under its present parent the place that the part comes back to.</summary>
    public void RestAt(Vector2 worldPosition)
    {
        RecordRestPose();
        _startPosition = Node.Parent?.ToLocal(worldPosition) ?? worldPosition;
    }

    /// <summary>Finds the topmost catcher of this part's drop tag under a world point.</summary>
    public bool GetCatcherUnderCursor(Vector2 worldPosition, [NotNullWhen(true)] out Node? rayTarget)
    {
        rayTarget = Picking.At(worldPosition, _raycastLayerMask).FirstOrDefault(IsOwnCatcher);
        return rayTarget is not null;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_canDropOnColliderEnter && _isActive && IsOwnCatcher(collision.Node))
        {
            ReleaseItem(collision.Node);
        }
    }

    protected override void Init()
    {
        base.Init();

        // A part that only a tool carries is never picked up by a finger, but needs a place to go back to as well.
        RecordRestPose();
    }

    /// <summary>Plays the landing. The part is already inactive and a child of the catcher.</summary>
    protected abstract void Land(ICatchObject catcher);

    /// <summary>Whether a failed drop of this kind raises <see cref="ADragObject.ToolApplyFailed"/>.</summary>
    protected virtual bool Reports(DropFailure failure) => true;

    protected virtual void OnPickedUp()
    {
    }

    protected virtual void OnSnapped()
    {
    }

    /// <summary>Runs before the target is asked whether it takes the part.</summary>
    protected virtual void OnReleasedOverTarget()
    {
    }

    protected virtual void OnReturned()
    {
    }

    /// <summary>A drop failed and the part is not meant to go back.</summary>
    protected virtual void OnLeftInPlace()
    {
    }

    /// <summary>The hop to the catcher's drop position: the higher the part is let go, the higher it hops.</summary>
    protected Tween JumpInto(ICatchObject catcher)
    {
        var spot = catcher.GetDropPosition();
        float height = MathF.Max(Node.Position.Y - spot.Y, 0);
        return Node.TweenJump(spot, LowestJumpPower + (JumpPowerPerHeight * height), JumpSeconds);
    }

    protected void RecordRestPose()
    {
        _startParent = Node.Parent;
        _startPosition = Node.LocalPosition;
        _startRotation = Node.Rotation;
        _startScale = Node.LocalScale;
    }

    private bool IsOwnCatcher(Node node) => node.Get<ICatchObject>() is { } catcher && catcher.GetCatcherDropName() == _dropToObjectTag;

    // False when the lifted finger is nothing to this part: its drag was refused, or it has been sent away or switched off since.
    private bool LetGo()
    {
        bool wasHeld = _isUnderFinger;
        _isUnderFinger = false;
        _wasLeftWhileInactive |= wasHeld && !_isActive;
        return wasHeld && _isActive;
    }

    private void GoBack(DropFailure failure)
    {
        if (Reports(failure))
        {
            InvokeToolApplyFailed();
        }

        ReturnToPosition();
    }

    private void FinishReturn()
    {
        Node.LocalPosition = _startPosition;
        UpdateSortOrder(DefaultSortOrder);
        _isInteracted = false;
        OnReturned();
    }
}
