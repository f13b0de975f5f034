namespace VORN.Helpers;

/// <summary>Tells the lobby when a drag of its carousel begins and ends.</summary>
public sealed class DragMenuCarousel : Component, IBeginDragHandler, IEndDragHandler
{
    public event Action<PointerEventData>? OnBeginDragMenu;

    public event Action<PointerEventData>? OnEndDragMenu;

    public void OnBeginDrag(PointerEventData eventData) => OnBeginDragMenu?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => OnEndDragMenu?.Invoke(eventData);
}
