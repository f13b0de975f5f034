namespace Brumo.Scenes;

/// <summary>The rack of parts that slides in at the left edge, below the home button.</summary>
internal static class CarouselRack
{
    /// <summary>The most trays that a rack has. Items beyond them wait out of sight until a tray is free.</summary>
    public const int MostTrays = 3;

    private const float BelowMiddle = 110;

    /// <summary>How far the rack reaches into the screen from its left edge once it has slid in, in canvas units.</summary>
    public static float Reach => Sheet[$"rack-{MostTrays}"].Bounds.XMax;

    private static ArtSheet Sheet => Art.Load("shared/carousel");

    /// <summary>
    /// Adds the rack to a canvas, inactive and out of view, with <paramref name="carousel"/> on it. It holds nine items at most.
    /// </summary>
    /// <param name="items">How many items it will hold: a rack of fewer than three has only as many trays, so none stands empty.</param>
    public static T Add<T>(Node canvas, T carousel, int items = MostTrays)
        where T : CarouselController
    {
        carousel._carouselRoot = AddRack(canvas, items);
        carousel._maxItem = TraysFor(items);
        return carousel._carouselRoot.Parent!.Add(carousel);
    }

    /// <summary>Adds the bare rack, inactive and out of view, and returns its child that covers the slots.</summary>
    /// <param name="items">As for <see cref="Add"/>; the carousel on it needs as many slots as the rack has trays.</param>
    public static Node AddRack(Node canvas, int items = MostTrays)
    {
        var sheet = Sheet;
        int trays = TraysFor(items);
        var rack = canvas.AddChild("Carousel").AnchorTo(new Vector2(0, 0.5f), new Vector2(CarouselController.HiddenX, -BelowMiddle));
        rack.AddSprite(sheet[$"rack-{trays}"], StageOrder.Carousel);

        // The slots are drawn for the longest rack; a shorter one keeps the top ones. With the pivot well below the bottom edge, the
        // items that wait for a slot are parked above the screen.
        var full = sheet.Box("slots");
        var height = full.Height * trays / MostTrays;
        var slots = new Rect(full.XMin, full.YMax - height, full.Width, height);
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

    private static int TraysFor(int items) => Math.Clamp(items, 1, MostTrays);
}
