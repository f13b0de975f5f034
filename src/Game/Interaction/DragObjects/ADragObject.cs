namespace VORN.Helpers;

/// <summary>
/// The base of everything that is dragged, tapped or worked on with a tool. It starts inactive, until its stage switches it on,
/// and ignores every gesture that a subclass does not override.
/// </summary>
public abstract class ADragObject : Component, IDragObject, ITapObject, IInteractableObject, IDropObject
{
    /// <summary>Given to <see cref="UpdateSortOrder"/>, restores the orders that the pictures had at the start.</summary>
    public const int DefaultSortOrder = -1;

    internal SpriteRenderer? _spriteRenderer;
    internal Collider? _mainCollider2D;
    internal OperationType _operationType;
    internal List<SpriteRenderer> _allSpriteRenderers = [];
    internal bool _canDropOnColliderEnter = true;
    internal string? _dropToObjectTag;
    internal bool _canBackToDefaultPosition = true;
    internal bool _canKeepObjectInHand;

    private protected Camera? _camera;
    private protected LayerMask _raycastLayerMask;
    private protected bool _isActive;
    private protected bool _isInteracted;
    private protected Tween? moveAnim;
    private protected List<int> _defaultSortOrderList = [];
    private protected Vector2 _parentScale = Vector2.One;
    private protected Sequence? _returnSequence;

    private Node? _dropTransform;

    public event Action<Node>? ToolApplied;

    public event Action<Node>? ToolApplyFailed;

    public event Action<Node>? StartDragEvent;

    /// <summary>The name of the catchers that this object may drop into.</summary>
    public string? DropToObjectTag => _dropToObjectTag;

    public virtual void BeginDrag(Vector2 worldPosition, float snappingTime)
    {
    }

    public virtual void Dragging(Vector2 worldPosition)
    {
    }

    public virtual void EndDrag(Vector2 worldPosition)
    {
    }

    /// <summary>Ends the drag like a lifted finger, unless overridden.</summary>
    public virtual void CanceledDrag(Vector2 worldPosition) => EndDrag(worldPosition);

    public virtual void Tap(Vector2 worldPosition, float snappingTime)
    {
    }

    public virtual void ReleaseItem(Node? targetTransform)
    {
    }

    public virtual void StopReleaseItem(Node? targetTransform)
    {
    }

    public virtual void ReturnToPosition()
    {
    }

    public virtual bool IsKeepInHand() => false;

    public virtual OperationType GetOperationType() => _operationType;

    public virtual int GetTopSortingOrder() => _spriteRenderer?.SortingOrder ?? 0;

    public virtual void SetActiveObject(bool value)
    {
        _isActive = value;
        _mainCollider2D?.Enabled = value;
    }

    public virtual bool IsActiveObject() => _isActive;

    public bool IsInteracting() => _isInteracted;

    public virtual void SetTraceParams(Camera camera, LayerMask layerMask)
    {
        _camera = camera;
        _raycastLayerMask = layerMask;
    }

    public virtual void SetDropObject(Node? dropTransform) => _dropTransform = dropTransform;

    public virtual Node? GetDropObject() => _dropTransform;

    /// <summary>Stacks the pictures one order apart, the topmost on <paramref name="hightestOrder"/>.</summary>
    public virtual void UpdateSortOrder(int hightestOrder)
    {
        int top = _defaultSortOrderList.Count - 1;
        for (int i = 0; i <= top; i++)
        {
            _allSpriteRenderers[i].SortingOrder = hightestOrder == DefaultSortOrder ? _defaultSortOrderList[i] : hightestOrder - (top - i);
        }
    }

    protected override void Start() => Init();

    protected override void OnDestroy() => _isInteracted = false;

    /// <summary>Records the drawing orders and the parent's scale.</summary>
    protected virtual void Init()
    {
        if (_allSpriteRenderers.RemoveAll(renderer => !renderer.IsAlive()) > 0)
        {
            Log.Error($"object = {Node.Name} _allSpriteRenderers is null");
        }

        _parentScale = Node.Parent?.LocalScale ?? Vector2.One;
        _allSpriteRenderers = [.. _allSpriteRenderers.OrderBy(renderer => renderer.SortingOrder)];
        _defaultSortOrderList = [.. _allSpriteRenderers.Select(renderer => renderer.SortingOrder)];
    }

    /// <summary>Ends the move to the finger at once, so that the finger takes over.</summary>
    protected void StopSnapingToFingerAnimation()
    {
        moveAnim?.Complete();
        moveAnim = null;
    }

    protected void InvokeStartDrag() => StartDragEvent?.Invoke(Node);

    protected void InvokeToolApplied() => ToolApplied?.Invoke(Node);

    protected void InvokeToolApplyFailed() => ToolApplyFailed?.Invoke(Node);
}
