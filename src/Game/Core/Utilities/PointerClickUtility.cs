/*
 * Hit-tests the interface at the current pointer position and looks for a node on the "UI" layer.
 */
namespace VORN.Helpers;

/// <summary>Tells whether the pointer is over the interface.</summary>
public static class PointerClickUtility
{
    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    /// <summary>
    /// One match is enough, and no hits give false.
    /// </summary>
    public static bool IsPointerOverUIElement(IEnumerable<Node> hits) => hits.Any(hit => hit.Layer == "UI");

    public static IEnumerable<Node> GetEventSystemRaycastResults() => UiPointer.HitAll(GameEngine.Current.Input.PointerPosition);
}
