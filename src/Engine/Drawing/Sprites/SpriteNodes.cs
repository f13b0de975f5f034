namespace Brumo.Engine;

/// <summary>Builds nodes from a sheet's pictures and markers. The parent stands for the sheet's origin.</summary>
public static class SpriteNodes
{
    /// <summary>Adds a child, named after the picture, that shows it where it was drawn.</summary>
    public static SpriteRenderer AddSprite(this Node parent, Sprite sprite, int order = 0, string layer = SortingLayers.Default) =>
        parent.AddChild(sprite.Name, sprite.Pivot / parent.PixelsPerUnit).ShowSprite(sprite, order, layer);

    /// <summary>Shows the picture on this very node, with its pivot at the node.</summary>
    public static SpriteRenderer ShowSprite(this Node node, Sprite? sprite, int order = 0, string layer = SortingLayers.Default) =>
        node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order, SortingLayer = layer });

    /// <summary>Adds an empty child, named after the marker, at the marker's centre.</summary>
    public static Node AddChild(this Node parent, ArtSheet sheet, string marker) =>
        parent.AddChild(marker, sheet.Point(marker) / parent.PixelsPerUnit);
}
