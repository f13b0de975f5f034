using System.Diagnostics.CodeAnalysis;

namespace VORN.Helpers;

/// <summary>Finds the interactive objects under a finger or a tool.</summary>
public static class Picking
{
    /// <summary>The objects under a world point, the topmost first; of equal ones, the later hit first.</summary>
    public static IEnumerable<Node> At(Vector2 worldPosition, LayerMask layerMask) =>
        Physics.PointAll(worldPosition, layerMask)
            .Select(hit => hit.Node)
            .OrderBy(node => node.Get<IInteractableObject>()?.GetTopSortingOrder() ?? 0)
            .Reverse();

    /// <summary>True when <paramref name="node"/> is an active object of the kind that a tool works on.</summary>
    public static bool IsToolTarget(this Node node, OperationType operation, [NotNullWhen(true)] out IDropObject? target)
    {
        target = node.AnswersTo(operation) ? node.Get<IDropObject>() : null;
        return target is not null;
    }

    public static bool AnswersTo(this Node node, OperationType operation) =>
        node.Get<IInteractableObject>() is { } subject && subject.IsActiveObject() && subject.GetOperationType() == operation;
}
