namespace VORN.Helpers;

/// <summary>The base of every drop target.</summary>
public abstract class ACatcherObject : Component, ICatchObject
{
    protected const float SlideSeconds = 1;

    /// <summary>The rectangle that slides in and out; the catcher itself when unset.</summary>
    internal Node? _selfTransform;

    /// <summary>Where objects land; the catcher itself when unset.</summary>
    internal Node? _dropPosition;
    internal string _catcherName = "";
    internal Vector2 _finalScale = Vector2.One;
    internal int _dropOrder;
    internal Vector2 _showPosition;
    internal Vector2 _hidePosition;
    internal bool _canCatchManyItems = true;

    /// <summary>Something has been dropped here. The base never raises it; a catcher that does declares its own.</summary>
    public virtual event Action? DropAction
    {
        add { }
        remove { }
    }

    public bool IsActive { get; set; } = true;

    bool ICatchObject.IsActive() => IsActive;

    protected Node SelfTransform => _selfTransform ?? Node;

    public int GetDropOrder() => _dropOrder;

    public string GetCatcherDropName() => _catcherName;

    public Vector2 GetFinalScale() => _finalScale;

    public virtual Vector2 GetDropPosition() => (_dropPosition ?? Node).Position;

    /// <summary>A catcher that takes one item stops accepting here.</summary>
    public virtual void OnDrop(Action? callback) => IsActive = _canCatchManyItems;

    public virtual void ShowTool(Action? onCompleteCallback = null) =>
        SelfTransform.TweenAnchoredPosition(_showPosition, SlideSeconds).OnComplete(onCompleteCallback);

    /// <summary>Slides out of view. Only the bin truck waits for <paramref name="preDelay"/> first.</summary>
    public virtual void HideTools(Action? onCompleteCallback = null, float preDelay = 0) =>
        SelfTransform.TweenAnchoredPosition(_hidePosition, SlideSeconds).OnComplete(onCompleteCallback);
}
