namespace VORN.Helpers;

/// <summary>Passes the pointer events of a UI element on as plain events with a screen position.</summary>
public class InteractableCanvasObject : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler
{
    /// <summary>A drag was recognised; a press alone raises only <see cref="OnPointerDownEvent"/>.</summary>
    public event Action<Vector2>? OnMouseDownEvent;

    public event Action<Vector2>? OnMouseDragEvent;

    public event Action<Vector2>? OnMouseUpEvent;

    public event Action<Vector2>? OnPointerDownEvent;

    public virtual void OnBeginDrag(PointerEventData pointer) => OnMouseDownEvent?.Invoke(pointer.Position);

    public virtual void OnEndDrag(PointerEventData pointer) => OnMouseUpEvent?.Invoke(pointer.Position);

    public virtual void OnDrag(PointerEventData pointer) => OnMouseDragEvent?.Invoke(pointer.Position);

    public virtual void OnPointerDown(PointerEventData pointer) => OnPointerDownEvent?.Invoke(pointer.Position);
}
