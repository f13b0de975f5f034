/*
 * Hands pointer events, turned from screen to world positions, to the stage's objects. OnDragBegin
 * picks an object and holds it in _dragObject, which receives the moves and the end or cancel
 * until LetGoUnlessKept clears it; a tap is picked and delivered within one call. _camera must be
 * set, as Init does, before the first event arrives.
 */
using VORN.Helpers.Input;

namespace VORN.Helpers;

public abstract partial class ABaseStageController
{
    private const float SnappingTime = 0.15f;

    /// <summary>
    /// LetGoUnlessKept leaves this set, so it may name an object that is no longer held; go by
    /// _dragObject to tell whether a drag is on.
    /// </summary>
    private protected Node? _interactedObject;
    private protected IDragObject? _dragObject;
    private protected CustomPointerInput _lastPointerPosition;
    private protected ITapObject? _tapObject;

    /// <summary>Raised at every tap and every begin of a drag, whatever is under the finger.</summary>
    public event Action? TapOnScreen;

    public void AddListener(Action callback) => TapOnScreen += callback;

    public void RemoveListener(Action callback) => TapOnScreen -= callback;

    public virtual void OnDragBegin(CustomPointerInput input)
    {
        TapOnScreen?.Invoke();
        var position = Track(input);

        // An object kept in the hand takes the drag wherever it begins.
        if (_dragObject is null && Pick<IDragObject>(position) is { } picked)
        {
            _interactedObject = picked;
            _dragObject = picked.Require<IDragObject>();
            picked.Require<IInteractableObject>().SetTraceParams(_camera, _raycastLayerMask);
        }

        _dragObject?.BeginDrag(position, SnappingTime);
    }

    /// <summary>
    /// With nothing held, Track does not run either, so _lastPointerPosition keeps its old value.
    /// </summary>
    public virtual void OnPointerDraggin(CustomPointerInput input) => _dragObject?.Dragging(Track(input));

    public virtual void OnDragEnd(CustomPointerInput input)
    {
        _dragObject?.EndDrag(Track(input));
        LetGoUnlessKept();
    }

    public virtual void OnCanceled(CustomPointerInput input)
    {
        _dragObject?.CanceledDrag(Track(input));
        LetGoUnlessKept();
    }

    public virtual void OnTap(Vector2 pointerPosition)
    {
        TapOnScreen?.Invoke();
        _tapObject = null;
        var position = _camera.ScreenToWorld(pointerPosition);
        _tapObject = Pick<ITapObject>(position)?.Require<ITapObject>();
        _tapObject?.Tap(position, SnappingTime);
    }

    private Vector2 Track(CustomPointerInput input)
    {
        _lastPointerPosition = input;
        return _camera.ScreenToWorld(input.Position);
    }

    /// <summary>
    /// Takes the first node from Picking.At that passes both tests, so one that is switched off or
    /// of another kind does not block those after it.
    /// </summary>
    private Node? Pick<T>(Vector2 worldPosition)
        where T : class =>
        Picking.At(worldPosition, _raycastLayerMask).FirstOrDefault(node => IsPickable(node) && node.Get<T>() is not null);

    private bool IsPickable(Node node) =>
        _allInteractiveObjectsList.Contains(node)
        && node.Get<IInteractableObject>() is { } interactable
        && interactable.IsActiveObject()
        && interactable.GetOperationType() != OperationType.Hold;

    private void LetGoUnlessKept()
    {
        // Without an object, or without its IInteractableObject, the left side is null, which
        // differs from true, so the hold is dropped.
        if (_interactedObject?.Get<IInteractableObject>()?.IsKeepInHand() != true)
        {
            _dragObject = null;
        }
    }
}
