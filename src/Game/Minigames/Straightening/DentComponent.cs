namespace VORN.Helpers.Straightening;

/// <summary>A dent that is knocked out by a tap, or, when it has a tool, only by that tool's touch. It then fades away.</summary>
public sealed class DentComponent : Component, ITriggerEnterHandler
{
    private const float FadeSeconds = 1;

    /// <summary>Runs as the dent starts to fade; a tap on a fading dent runs it again.</summary>
    public Action? ComponentRemovedAction;

    internal InteractableGameObject _interactable = null!;
    internal SpriteRenderer _sprite = null!;
    internal ToolComponent? _tool;

    private bool _inputEnabled;
    private bool _isRemoved;

    public bool isRemoved => _isRemoved;

    public bool IsInputEnabled => _inputEnabled;

    public void EnableInput() => _inputEnabled = true;

    public void DisableInput() => _inputEnabled = false;

    public void RemoveDent()
    {
        _isRemoved = true;
        _sprite.TweenAlpha(0, FadeSeconds).OnComplete(() => Node.SetActive(false));
        ComponentRemovedAction?.Invoke();
    }

    public void OnPress(Vector2 position)
    {
        if (_inputEnabled && _tool is null)
        {
            RemoveDent();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Only the tool's own pointer counts: a tool without one knocks out nothing.
        if (_inputEnabled && _tool?.pointer is { } pointer && other.Node.Get<ToolPointer>() == pointer)
        {
            _tool.ToolInteraction(null);
            RemoveDent();
        }
    }

    protected override void Start() => _interactable.OnMouseDownEvent += OnPress;

    protected override void OnDestroy() => _interactable.OnMouseDownEvent -= OnPress;
}
