namespace Brumo.Scenes;

/// <summary>The rack of parts that slides in at the left edge, below the home button.</summary>
internal static class CarouselRack
{
    private const float BelowMiddle = 110;

    /// <summary>
    /// Adds the rack to a canvas, inactive and out of view, with <paramref name="carousel"/> on it. It holds nine items at most.
    /// </summary>
    public static T Add<T>(Node canvas, T carousel)
        where T : CarouselController
    {
        carousel._carouselRoot = AddRack(canvas);
        return carousel._carouselRoot.Parent!.Add(carousel);
    }

    /// <summary>Adds the bare rack, inactive and out of view, and returns its child that covers the slots.</summary>
    public static Node AddRack(Node canvas)
    {
        var sheet = Art.Load("shared/carousel");
        var rack = canvas.AddChild("Carousel").AnchorTo(new Vector2(0, 0.5f), new Vector2(CarouselController.HiddenX, -BelowMiddle));
        rack.AddSprite(sheet["rack"], StageOrder.Carousel);

        // With the pivot well below the bottom edge, the items that wait for a slot are parked above the screen.
        var slots = sheet.Box("slots");
        var root = rack.AddWorldSpace("Items");
        root.Pivot = new Vector2(0.5f, -0.5f);
        root.SizeDelta = slots.Size / root.PixelsPerUnit;
        root.LocalPosition = slots.PointAt(root.Pivot);
        rack.SetActive(false);
        return root;
    }

    /// <summary>
    /// Adds a part that shows one picture, measured in world units, so that a scale of 1 is the size it was drawn at.
    /// The picture's pivot should be its middle.
    /// </summary>
    public static T AddItem<T>(this CarouselController carousel, T part, Sprite picture, string dropTag)
        where T : ADragObject
    {
        var node = carousel.CarouselRoot.AddChild(picture.Name);
        part._spriteRenderer = node.ShowSprite(picture, StageOrder.CarouselItem);
        part._allSpriteRenderers = [part._spriteRenderer];
        part._mainCollider2D = node.Add(new BoxCollider { Size = picture.Size / node.PixelsPerUnit });
        part._dropToObjectTag = dropTag;
        return node.Add(part);
    }
}
