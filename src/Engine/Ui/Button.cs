namespace Brumo.Engine;

/// <summary>A control that is pressed and lifted.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
