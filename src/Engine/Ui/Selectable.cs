/*
 * Tracks whether a press holds the control and recolours its target graphic to match. The pointer
 * calls and being disabled go through SetPressed, which recolours only on a change, while setting
 * Interactable recolours at once. Only the control's own switch fades it: a CanvasGroup that is
 * switched off blocks presses through IsInteractable but leaves the colour alone.
 */
namespace Brumo.Engine;

/// <summary>A control that darkens while it is pressed and fades while it is switched off.</summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Color DisabledTint = new(0.8f, 0.8f, 0.8f, 0.5f);

    public Graphic? TargetGraphic { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Tint();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Active, switched on, and under no group that is switched off.</summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && GroupsAllow(Node);

    public virtual void OnPointerDown(PointerEventData eventData) => SetPressed(IsInteractable);

    public virtual void OnPointerUp(PointerEventData eventData) => SetPressed(false);

    protected override void OnDisable() => SetPressed(false);

    private static bool GroupsAllow(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(node.Parent));

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
        {
            IsPressed = pressed;
            Tint();
        }
    }

    /// <summary>
    /// Sets the whole colour, alpha included, and returns it to white at rest. Being switched off
    /// wins over being pressed.
    /// </summary>
    private void Tint() => TargetGraphic?.Color = !Interactable ? DisabledTint : IsPressed ? PressedTint : Color.White;
}
