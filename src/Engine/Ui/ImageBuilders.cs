namespace Brumo.Engine;

/// <summary>Short ways to add images.</summary>
public static class ImageBuilders
{
    /// <summary>Adds a picture at its own size, with its pivot at <paramref name="position"/> or else where it was drawn.</summary>
    public static Image AddImage(this Node parent, Sprite sprite, Vector2? position = null)
    {
        var node = parent.AddChild(sprite.Name);
        node.Pivot = -sprite.LocalBounds.Min / sprite.Size;
        node.AnchoredPosition = position ?? sprite.Pivot / parent.PixelsPerUnit;
        var image = node.Add(new Image { Sprite = sprite });
        image.SetNativeSize();
        return image;
    }

    /// <summary>Adds a frame that is stretched to a size while its corners keep theirs.</summary>
    public static Image AddPanel(this Node parent, Sprite sprite, Vector2 size) =>
        parent.AddChild(sprite.Name).Sized(size).Add(new Image { Sprite = sprite, Type = ImageType.Sliced });

    /// <summary>Covers the parent with a flat colour that stops the pointer.</summary>
    public static Image AddFill(this Node parent, Color color) =>
        parent.AddChild("Fill").Stretch().Add(new Image { Color = color, RaycastTarget = true });
}
