namespace Brumo.Engine;

/// <summary>
/// A component that answers the pointer. Down, up, click, enter and exit go to the nearest node, at or above the one that was
/// hit, that handles them. Drags go to every handler from there up, so a button does not stop the list around it from scrolling.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Hears the end of a press that began on it, wherever and however it ends, and before the end of its drag.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>Hears a press that began and was lifted on it without becoming a drag.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>Hears a held pointer land on it or move onto it.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEventData eventData);
}

/// <summary>Hears a held pointer move off it or lift from it.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEventData eventData);
}

/// <summary>A handler of some part of a drag. It is dragged by one pointer at a time.</summary>
public interface IDragPartHandler : IPointerHandler;

public interface IBeginDragHandler : IDragPartHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

/// <summary>Hears a drag once a frame, even at rest.</summary>
public interface IDragHandler : IDragPartHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler : IDragPartHandler
{
    void OnEndDrag(PointerEventData eventData);
}
