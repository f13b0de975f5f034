namespace VORN.Helpers;

/// <summary>A part that reads the finger through an <see cref="InteractableGameObject"/> and follows it at a limited speed.</summary>
public abstract class ALoosePart : Component
{
    internal InteractableGameObject _draggable = null!;
    internal SpriteRenderer[] _sprites = [];

    /// <summary>While it is dragged, its pictures are stacked from this order up.</summary>
    internal int _topLayer = 10;
    internal float _movementspeed = 20;
    internal float _moveToPositionTime = 0.5f;

    private protected bool _isDragged;

    /// <summary>Where it flies back to, in the world.</summary>
    private protected Vector2 _defaultPosition;

    private int[] _defaultSpritelayer = [];

    /// <summary>Where the finger is, for the part to follow.</summary>
    private Vector2 _inputPosition;

    /// <summary>Whether the part follows the finger and may be let go.</summary>
    public abstract bool IsInputEnabled { get; protected set; }

    protected virtual bool FollowsFinger => IsInputEnabled;

    public void EnableInput() => IsInputEnabled = true;

    public void DisableInput() => IsInputEnabled = false;

    protected override void Start()
    {
        RecordStart();
        _draggable.OnMouseDragEvent += Follow;
        _draggable.OnMouseUpEvent += LetGo;
    }

    protected override void OnDestroy()
    {
        _draggable.OnMouseDragEvent -= Follow;
        _draggable.OnMouseUpEvent -= LetGo;
    }

    /// <summary>Takes the place to fly back to and the drawing orders to go back to from how the part stands now.</summary>
    protected void RecordStart()
    {
        _defaultPosition = Node.Position;
        _defaultSpritelayer = Array.ConvertAll(_sprites, sprite => sprite.SortingOrder);
    }

    protected virtual void OnFirstDragFrame()
    {
        _isDragged = true;
        SetOrders(index => _topLayer + index);
    }

    protected abstract void OnDropped(Vector2 worldPosition);

    protected void RestoreOrders() => SetOrders(index => _defaultSpritelayer[index]);

    protected void SetOrders(Func<int, int> orderOf)
    {
        for (var i = 0; i < _sprites.Length; i++)
        {
            _sprites[i].SortingOrder = orderOf(i);
        }
    }

    /// <summary>Switches the input off and flies to a world position.</summary>
    protected Tween FlyTo(Vector2 worldPosition, float? seconds = null)
    {
        DisableInput();
        return Node.TweenPosition(worldPosition, seconds ?? _moveToPositionTime);
    }

    private void Follow(Vector2 worldPosition)
    {
        if (!FollowsFinger)
        {
            return;
        }

        if (!_isDragged)
        {
            OnFirstDragFrame();
        }

        _inputPosition = worldPosition;
        Node.Position = MathEx.MoveTowards(Node.Position, _inputPosition, _movementspeed * Time.Delta);
    }

    private void LetGo(Vector2 worldPosition)
    {
        if (FollowsFinger && _isDragged)
        {
            OnDropped(worldPosition);
            _isDragged = false;
        }
    }
}
