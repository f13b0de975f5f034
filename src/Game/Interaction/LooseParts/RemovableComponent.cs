namespace VORN.Helpers;

/// <summary>
/// A part on the vehicle that is taken off onto a <see cref="DropPosition"/>, where it shrinks away, or else flies back. With a
/// grabber tool it is taken only by that tool and never by the finger.
/// </summary>
public class RemovableComponent : ALoosePart, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>Runs as the part sets off for the zone, before it has shrunk away.</summary>
    public Action? ComponentRemovedAction;

    internal GrabberComponnt? _tool;

    private DropPosition? _dropPosition;
    private bool _isTouchingDropPosition;
    private bool _isRemoved;

    /// <summary>A part on the vehicle waits for its stage to let it be taken.</summary>
    private bool _inputEnabled;

    public bool isRemoved => _isRemoved;

    public override bool IsInputEnabled
    {
        get => _inputEnabled;
        protected set => _inputEnabled = value;
    }

    protected override bool FollowsFinger => base.FollowsFinger && _tool is null;

    /// <summary>Where the part stands now becomes the place that it flies back to.</summary>
    public void UpdateDefaultPosition() => _defaultPosition = Node.Position;

    public void OffComponent() => Node.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<DropPosition>() is { } zone)
        {
            (_dropPosition, _isTouchingDropPosition) = (zone, true);
            if (_tool is not null)
            {
                Remove();
                _tool.DropItem();
            }
        }

        if (_tool is not null && !isRemoved && other.Node.Get<ToolPointer>() == _tool.pointer)
        {
            if (!_tool.isGrabbingItem)
            {
                OnFirstDragFrame();
            }

            _tool.ToolInteraction(Node);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<DropPosition>() is not null)
        {
            _isTouchingDropPosition = false;
        }
    }

    /// <summary>Reads the skeleton that the part stands in for, if it has one.</summary>
    protected virtual void SetSlots()
    {
    }

    protected virtual void ReturnToDefaultPosition() => FlyTo(_defaultPosition).OnComplete(OnReturnBackToDefaultPosition);

    protected virtual void OnReturnBackToDefaultPosition()
    {
        EnableInput();
        RestoreOrders();
    }

    protected override void OnDropped(Vector2 worldPosition)
    {
        if (_isTouchingDropPosition)
        {
            Remove();
        }
        else
        {
            ReturnToDefaultPosition();
        }
    }

    private void Remove()
    {
        FlyTo(_dropPosition!.finalPosition.Position).OnComplete(DisableInput);
        Node.TweenScale(0, _moveToPositionTime).OnComplete(OffComponent);
        _isRemoved = true;
        ComponentRemovedAction?.Invoke();
    }
}
