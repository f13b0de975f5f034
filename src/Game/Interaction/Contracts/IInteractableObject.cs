namespace VORN.Helpers;

/// <summary>Something that a stage switches on and off, picks under the finger or leaves to a tool.</summary>
public interface IInteractableObject
{
    void SetActiveObject(bool value);

    /// <summary>Only active objects are picked by stages and acted on by tools.</summary>
    bool IsActiveObject();

    /// <summary>Of several objects under the finger, the one with the highest order is picked.</summary>
    int GetTopSortingOrder();

    OperationType GetOperationType();

    /// <summary>Asked after a drag: true sends the next drag to this object, wherever it begins.</summary>
    bool IsKeepInHand();

    /// <summary>Hands over what the object needs to look for a target when it is dropped.</summary>
    void SetTraceParams(Camera camera, LayerMask layerMask);

    /// <summary>The object is being held, is on its way back or is being applied.</summary>
    bool IsInteracting();
}
