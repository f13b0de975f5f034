/*
 * Passes pointer presses and releases through Raise, which drops them during a drag;
 * SetSelectMashineRef has to run before the first press, because listeners receive that vehicle.
 */
namespace VORN.Helpers;

/// <summary>Reports presses on a tile, except those that have become a drag of the carousel.</summary>
public sealed class VehicleAsButton : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IEndDragHandler
{
    internal Image ButtonBg = null!;
    internal bool _notClickOnDraging = true;

    private SelectMashine _selectMashine = null!;
    private bool _isDragged;

    public event Action<Image, SelectMashine>? ActionDown;

    public event Action<Image, SelectMashine>? ActionUp;

    public void SetSelectMashineRef(SelectMashine selectMashine) => _selectMashine = selectMashine;

    public void OnPointerDown(PointerEventData eventData) => Raise(ActionDown);

    /// <summary>
    /// A cancelled pointer raises nothing, so an ActionDown is not always followed by an ActionUp.
    /// </summary>
    public void OnPointerUp(PointerEventData eventData) => Raise(eventData.IsCanceled ? null : ActionUp);

    public void OnBeginDrag(PointerEventData eventData) => _isDragged = true;

    public void OnEndDrag(PointerEventData eventData) => _isDragged = false;

    private void Raise(Action<Image, SelectMashine>? action)
    {
        // A release is dropped only if it arrives before OnEndDrag clears the flag. With
        // _notClickOnDraging off, drags report too.
        if (!(_notClickOnDraging && _isDragged))
        {
            action?.Invoke(ButtonBg, _selectMashine);
        }
    }
}
