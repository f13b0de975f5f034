namespace Brumo.Scenes;

/// <summary>The places on a machine where a part is missing.</summary>
internal static class PartPlaces
{
    /// <summary>A part jumps into place as soon as it touches this circle round the middle of its silhouette. In art pixels.</summary>
    private const float CatchRadius = 70;

    /// <summary>Makes a node the place of one part, shown as the silhouette of its picture until the part is there.</summary>
    public static T AddPartPlace<T>(this Node node, T catcher, Sprite picture, string dropTag, int order)
        where T : ASilhouetteCatcher
    {
        var silhouette = node.AddChild("Silhouette").ShowSprite(picture, order);
        (silhouette.Color, silhouette.Greyscale) = (Color.Hex("#1b3a7080"), true);
        node.Add(new CircleCollider { Radius = CatchRadius / node.PixelsPerUnit });
        (catcher._catcherName, catcher._canCatchManyItems, catcher._hideSpriteRenderers) = (dropTag, false, [silhouette]);
        return node.Add(catcher);
    }
}
