namespace VORN.Helpers;

/// <summary>Something the child can drag: one begin, any number of moves, then one end or cancel, all at world positions.</summary>
public interface IDragObject
{
    /// <summary>A drag starts; the object may take <paramref name="snappingTime"/> seconds to move under the finger.</summary>
    void BeginDrag(Vector2 worldPosition, float snappingTime);

    void Dragging(Vector2 worldPosition);

    void EndDrag(Vector2 worldPosition);

    void CanceledDrag(Vector2 worldPosition);
}
