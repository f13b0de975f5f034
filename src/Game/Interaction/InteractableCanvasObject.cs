namespace VORN.Helpers;

/// <summary>Passes the pointer events of a UI element on as plain events with a screen position.</summary>
public class InteractableCanvasObject : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler
{
    public delegate void OnMouseDownDelegate(Vector2 position);

    public delegate void OnMouseDragDelegate(Vector2 position);

    public delegate void OnMouseUpDelegate(Vector2 position);

    public delegate void OnPointerDownDelegate(Vector2 position);

    /// <summary>A drag was recognised; a press alone raises only <see cref="OnPointerDownEvent"/>.</summary>
    public event OnMouseDownDelegate? OnMouseDownEvent;

    public event OnMouseDragDelegate? OnMouseDragEvent;

    public event OnMouseUpDelegate? OnMouseUpEvent;

    public event OnPointerDownDelegate? OnPointerDownEvent;

    public virtual void OnBeginDrag(PointerEventData pointer) => OnMouseDownEvent?.Invoke(pointer.Position);

    public virtual void OnEndDrag(PointerEventData pointer) => OnMouseUpEvent?.Invoke(pointer.Position);

    public virtual void OnDrag(PointerEventData pointer) => OnMouseDragEvent?.Invoke(pointer.Position);

    public virtual void OnPointerDown(PointerEventData pointer) => OnPointerDownEvent?.Invoke(pointer.Position);
}
