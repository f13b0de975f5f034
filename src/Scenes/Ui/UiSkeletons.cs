namespace Brumo.Scenes;

/// <summary>Rigs among images.</summary>
internal static class UiSkeletons
{
    /// <summary>Adds a rig that is drawn in hierarchy order, as an image is.</summary>
    public static Skeleton AddUiSkeleton(this Node parent, string rig, Vector2 position = default, float scale = 1)
    {
        var node = parent.AddChild(Path.GetFileName(rig), position);
        node.LocalScale = new Vector2(scale);
        return node.Add(new Skeleton(Rig.Load(rig)) { InheritsSorting = true });
    }
}
