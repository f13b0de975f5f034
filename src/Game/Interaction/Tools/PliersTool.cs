namespace VORN.Helpers;

/// <summary>
/// The pliers. They grip one piece at a time, and let it fly to its bin when the finger lifts. Pliers that may stay in the hand keep
/// a piece that they closed on after the finger had lifted, until the end of the next drag.
/// </summary>
public class PliersTool : AHandTool, ICollisionEnterHandler
{
    private const float GripScale = 1.2f;
    private const float OpenSeconds = 0.1f;
    private const float CloseSeconds = 0.05f;

    private static readonly string[] TakeSounds = ["tongs_take_item_01", "tongs_take_item_02", "tongs_take_item_03"];

    internal int _holdObjectHighestSortOrder = 90;

    private Node? _holdObject;
    private Sequence? _holdAnimSequence;
    private IDropObject? _dropObjectInterface;

    /// <summary>The pliers have closed on a piece.</summary>
    public event Action? StartTakeItem;

    public bool IsHolding => _holdObject is not null;

    public override bool IsKeepInHand() => IsHolding && _canKeepObjectInHand;

    public override void BeginDrag(Vector2 worldPosition, float snappingTime) => base.BeginDrag(worldPosition, snappingTime: 0);

    public void OnCollisionEnter(Collision collision)
    {
        if (_isInteracted && !IsHolding && collision.Node.IsToolTarget(OperationType.Hold, out var piece))
        {
            _holdCollider2D.Enabled = false;
            (_holdObject, _dropObjectInterface) = (collision.Node, piece);
            piece.UpdateSortOrder(_holdObjectHighestSortOrder);
            piece.ToolApplied += OnPieceDelivered;
            Take(collision.Node);
        }
    }

    protected override void PutDown()
    {
        if (IsHolding)
        {
            _holdAnimSequence?.Kill();
        }

        LetGo()?.ReleaseItem(null);
        base.PutDown();
    }

    private void Take(Node piece)
    {
        AudioUtility.PlayAny(TakeSounds);
        StopSnapingToFingerAnimation();
        _isUseToolAnimation = true;
        _holdAnimSequence = new Sequence(this)
            .Append(_root.TweenScale(GripScale, OpenSeconds))
            .Append(_root.TweenScale(1, CloseSeconds))
            .Insert(0, _root.TweenPosition(piece.Position, OpenSeconds + CloseSeconds))
            .OnComplete(() => Grip(piece));
    }

    private void Grip(Node piece)
    {
        _isUseToolAnimation = false;
        StartTakeItem?.Invoke();
        piece.SetParent(_root);
        piece.Position = _root.Position;
        _root.LocalPosition = _defaultToolLocalPosition;

        // Pliers that the stage no longer holds would otherwise lie there for good, closed on the piece and out of reach.
        if (!_isInteracted && !IsKeepInHand())
        {
            PutDown();
        }
    }

    private void OnPieceDelivered(Node piece)
    {
        LetGo();
        _holdCollider2D.Enabled = true;
    }

    private IDropObject? LetGo()
    {
        var piece = _dropObjectInterface;
        piece?.ToolApplied -= OnPieceDelivered;
        (_holdObject, _dropObjectInterface) = (null, null);
        return piece;
    }
}
