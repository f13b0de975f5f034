namespace VORN.Helpers;

/// <summary>
/// The base of every tool. A tool rises from below the screen in Brumo's paw, pulses while it waits for the child,
/// and never stays so near an edge that it is hard to pick up again.
/// </summary>
public abstract class ATool : Component, IDragObject, ITapObject, IInteractableObject
{
    protected const float SlideSeconds = 1;
    protected const float HelpDelayAfterUse = 2;

    private const float HelpDelayAfterShow = 3;
    private const float PulsePause = 2;

    internal SpriteRenderer? _spriteRenderer;
    internal Collider _mainCollider2D = null!;
    internal OperationType _operationType;
    internal bool _canKeepObjectInHand;
    internal Node? _handTransform;
    internal Vector2 _bottonOffset = new(0, -500);
    internal Vector2 _topOffset = new(0, 100);
    internal Node? _tutorialTransfrom;
    internal Node _root = null!;

    private protected Tween? moveAnim;
    private protected Camera? _camera;
    private protected LayerMask _traceLayerMask;
    private protected bool _isActive;
    private protected bool _isInteracted;
    private protected bool _isUseToolAnimation;
    private protected Vector2 _defaultToolLocalPosition;

    private Sequence? _delaySequence;
    private Sequence? _scaleSequence;
    private Vector2 _toolDefaultLocalScale = Vector2.One;
    private bool _isToolInHand = true;

    public abstract void BeginDrag(Vector2 worldPosition, float snappingTime);

    public abstract void Dragging(Vector2 worldPosition);

    public abstract void EndDrag(Vector2 worldPosition);

    public abstract void CanceledDrag(Vector2 worldPosition);

    public virtual void Tap(Vector2 worldPosition, float snappingTime)
    {
    }

    /// <summary>Slides up into view, and then becomes usable.</summary>
    public virtual void ShowTool(Action? callback = null)
    {
        AudioUtility.Play("hand_items_upwards");
        SlideUp(_topOffset.Y, callback);
    }

    /// <summary>Stops being usable, and slides down out of view.</summary>
    public virtual void HideTools(Action? callback = null)
    {
        DeactivateHelp();
        SetActiveObject(false);
        StopSnapingToFingerAnimation();
        Node.TweenAnchoredY(_bottonOffset.Y, SlideSeconds).OnComplete(callback);
    }

    /// <summary>Slides out of view and switches the tool's object off.</summary>
    public void PutAway() => HideTools(() => Node.SetActive(false));

    public virtual void ReturnScreenPosition() => Node.Position = ToolManners.WithinReach(Node.Position);

    public virtual bool IsKeepInHand() => _canKeepObjectInHand;

    public virtual OperationType GetOperationType() => _operationType;

    public virtual int GetTopSortingOrder() => _spriteRenderer?.SortingOrder ?? 0;

    public virtual void SetActiveObject(bool value)
    {
        _isActive = value;
        _mainCollider2D.Enabled = value;
    }

    public virtual bool IsActiveObject() => _isActive;

    public bool IsInteracting() => _isInteracted;

    public void SetTraceParams(Camera camera, LayerMask layerMask)
    {
        _camera = camera;
        _traceLayerMask = layerMask;
    }

    /// <summary>Where the hint hand picks the tool up.</summary>
    public Node GetTutorialTransform() => _tutorialTransfrom ?? Node;

    /// <summary>Starts the pulse that invites the child, after <paramref name="startDelay"/> seconds.</summary>
    public void ActivateHelp(float startDelay)
    {
        StopHelp();
        _delaySequence = new Sequence(this).AppendInterval(startDelay).OnComplete(() =>
        {
            _scaleSequence = new Sequence(this).SetLoops(Tween.Endless).AppendInterval(PulsePause);
            _scaleSequence.AppendPulses(_root, _toolDefaultLocalScale);
        });
    }

    public void DeactivateHelp()
    {
        StopHelp();
        _root.LocalScale = _toolDefaultLocalScale;
    }

    protected override void Start()
    {
        _defaultToolLocalPosition = _root.LocalPosition;
        _toolDefaultLocalScale = _root.LocalScale;
        SetActiveObject(false);
    }

    /// <summary>Slides <paramref name="rect"/>, or the tool itself, up into view, and then makes the tool usable.</summary>
    protected void SlideUp(float anchoredY, Action? callback, Node? rect = null) =>
        (rect ?? Node).TweenAnchoredY(anchoredY, SlideSeconds).OnComplete(() =>
        {
            // A tool that the child took on its way up keeps working.
            if (!_isInteracted)
            {
                ActivateHelp(HelpDelayAfterShow);
                SetActiveObject(true);
            }

            callback?.Invoke();
        });

    /// <summary>The paw lets go of the tool and sinks out of view, once.</summary>
    protected void HideHand()
    {
        if (_isToolInHand)
        {
            _handTransform?.LetGoOf(Node, _bottonOffset.Y);
        }

        _isToolInHand = false;
    }

    private void StopHelp()
    {
        _delaySequence?.Kill();
        _scaleSequence?.Kill();
    }

    protected void StopSnapingToFingerAnimation()
    {
        moveAnim?.Kill();
        moveAnim = null;
    }
}
