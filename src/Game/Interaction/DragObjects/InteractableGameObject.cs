namespace VORN.Helpers;

/// <summary>A drag object without logic of its own: it passes the drag on as events with a world position.</summary>
public class InteractableGameObject : ADragObject
{
    public delegate void OnMouseDownDelegate(Vector2 position);

    public delegate void OnMouseDragDelegate(Vector2 position);

    public delegate void OnMouseUpDelegate(Vector2 position);

    public event OnMouseDownDelegate? OnMouseDownEvent;

    public event OnMouseDragDelegate? OnMouseDragEvent;

    /// <summary>The drag has ended or was cancelled.</summary>
    public event OnMouseUpDelegate? OnMouseUpEvent;

    public override void BeginDrag(Vector2 worldPosition, float snappingTime) => OnMouseDownEvent?.Invoke(worldPosition);

    public override void Dragging(Vector2 worldPosition) => OnMouseDragEvent?.Invoke(worldPosition);

    public override void EndDrag(Vector2 worldPosition) => OnMouseUpEvent?.Invoke(worldPosition);
}
