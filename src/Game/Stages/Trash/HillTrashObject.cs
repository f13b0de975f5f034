namespace VORN.Helpers;

/// <summary>A heap of dirt and the pieces that lie on it.</summary>
/// <param name="hill">The heap, which moves along its local y.</param>
/// <param name="fallPositionX">Its local y at each position index, from the lowest.</param>
public record struct HillTrashObject(Node hill, float[] fallPositionX, int positionIndex, List<Node> draggableObject)
{
    /// <summary>The local y that belongs to the current position index.</summary>
    public readonly float Height => fallPositionX[positionIndex];

    public void DecrementIndex() => positionIndex--;

    public void SetZeroIndex() => positionIndex = 0;

    public readonly bool RemoveDragObject(Node piece) => draggableObject.Remove(piece);

    public readonly bool IsAllObjectRemoved() => draggableObject.Count == 0;
}
