namespace VORN.Helpers;

/// <summary>A part from a <see cref="Carousel"/> that snaps into the <see cref="DropPosition"/> of its tag, or else flies back.</summary>
public class InseartableComponent : ALoosePart
{
    private const float ReslotSeconds = 0.2f;

    /// <summary>Runs as the part is let go over its place, before it has arrived there.</summary>
    public Action<Node>? ComponentInseartedAction;

    /// <summary>Its scale while it is dragged.</summary>
    internal float _targetScale = 1;
    internal string _correspondingTag = "";

    /// <summary>Shown only until it is inserted.</summary>
    internal SpriteRenderer[] _backgroundsprites = [];

    private DropPosition? _dropPosition;
    private Vector2 _sizeBeforeDrag;
    private Node? _defaultParent;
    private bool _isInsearted;

    /// <summary>A part in the strip can be taken from the start.</summary>
    private bool _isInputEnabled = true;

    public bool isInsearted => _isInsearted;

    public override bool IsInputEnabled
    {
        get => _isInputEnabled;
        protected set => _isInputEnabled = value;
    }

    private float ScaleSeconds => _moveToPositionTime / 2;

    public void MoveToNewDefaultPosition(Vector2 newPos) => FlyTo(newPos, ReslotSeconds).OnComplete(EnableInput);

    protected override void OnFirstDragFrame()
    {
        base.OnFirstDragFrame();
        _defaultPosition = Node.Position;
        _sizeBeforeDrag = Node.LocalScale;
        _defaultParent = Node.Parent;
        Node.TweenScale(_targetScale, ScaleSeconds);
    }

    protected override void OnDropped(Vector2 worldPosition)
    {
        _dropPosition = Physics.PointAll(worldPosition, LayerMask.All)
            .Select(hit => hit.Node.Get<DropPosition>())
            .FirstOrDefault(zone => zone?.CorrespondingTag == _correspondingTag);
        if (_dropPosition is null)
        {
            FlyTo(_defaultPosition).OnComplete(Settle);
            return;
        }

        Node.TweenRotation(_dropPosition.finalPosition.Rotation, _moveToPositionTime);
        FlyTo(_dropPosition.finalPosition.Position).OnComplete(OnReachedInseartPostiton);
        _isInsearted = true;
        ComponentInseartedAction?.Invoke(Node);
    }

    protected virtual void OnReachedInseartPostiton()
    {
        Node.SetParent(_dropPosition!.finalPosition);
        _backgroundsprites.SetEnabled(false);
        if (_dropPosition.Node.Get<SpriteRenderer>() is { } outline)
        {
            SetOrders(_ => outline.SortingOrder + 1);
            outline.Enabled = false;
        }
        else
        {
            RestoreOrders();
        }
    }

    private void Settle()
    {
        Node.SetParent(_defaultParent);
        RestoreOrders();
        Node.TweenScale(_sizeBeforeDrag, ScaleSeconds).OnComplete(EnableInput);
    }
}
