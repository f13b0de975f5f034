namespace VORN.Helpers;

public sealed partial class ObjectSpineSlotData
{
    /// <summary>One picture of a track piece: the skeleton slot that it replaces, and its pose on the piece.</summary>
    public readonly record struct DragObjectData(SpineSlotData spineData, Sprite sprite, Vector2 position = default, float rotation = 0);
}
