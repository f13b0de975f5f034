/*
 * Declares one callback for each action of the "UI" map; MechanicInputActionModule pairs them with
 * the actions in its constructor, so a new method here needs a pair there.
 */
namespace VORN.Input;

/// <summary>A listener to every action of the "UI" map.</summary>
public interface IUIActions
{
    void OnNavigate(ActionContext context);

    void OnSubmit(ActionContext context);

    void OnCancel(ActionContext context);

    void OnPoint(ActionContext context);

    void OnClick(ActionContext context);

    void OnScrollWheel(ActionContext context);

    void OnMiddleClick(ActionContext context);

    void OnRightClick(ActionContext context);

    void OnTrackedDevicePosition(ActionContext context);

    void OnTrackedDeviceOrientation(ActionContext context);
}
