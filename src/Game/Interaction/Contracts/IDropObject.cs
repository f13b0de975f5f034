namespace VORN.Helpers;

/// <summary>Something that is dropped into a target, or that a tool works on.</summary>
public interface IDropObject
{
    /// <summary>The object has landed or the work on it is done. Stages count these.</summary>
    event Action<Node>? ToolApplied;

    /// <summary>A drop missed.</summary>
    event Action<Node>? ToolApplyFailed;

    /// <summary>Sets the target of a release that names none.</summary>
    void SetDropObject(Node? dropTransform);

    Node? GetDropObject();

    /// <summary>Puts the object into a catcher, or applies the tool's action to it.</summary>
    void ReleaseItem(Node? targetTransform);

    /// <summary>A continuous tool stopped touching the object.</summary>
    void StopReleaseItem(Node? targetTransform);

    /// <summary>Lifts the object's pictures to an order, or puts them back with <see cref="ADragObject.DefaultSortOrder"/>.</summary>
    void UpdateSortOrder(int hightestOrder);
}
