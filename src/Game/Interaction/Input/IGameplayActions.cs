namespace VORN.Input;

/// <summary>A listener to every action of the "Gameplay" map.</summary>
public interface IGameplayActions
{
    void OnTap(ActionContext context);

    void OnPointerDrag(ActionContext context);

    void OnTapPosition(ActionContext context);
}
