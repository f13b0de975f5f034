namespace Brumo.Scenes;

/// <summary>
/// The patches of a fillable surface: the places they drop into, and the carousel they wait on, which stands at the left edge
/// rather than sliding in.
/// </summary>
internal static class PatchCarousel
{
    private const float PatchScale = 0.8f;

    /// <summary>Adds the rack to a canvas, inactive and at the edge, and returns its child that covers the slots.</summary>
    /// <param name="items">How many patches it will hold; a carousel of fewer than three needs as many slots.</param>
    public static Node AddRack(Node canvas, int items = CarouselRack.MostTrays)
    {
        var slots = CarouselRack.AddRack(canvas, items);
        var rack = slots.Parent!;
        rack.AnchoredPosition = rack.AnchoredPosition.WithX(0);
        return slots;
    }

    /// <summary>
    /// Adds a place at each hole and its patch to the slots, and to <paramref name="host"/> the surface that is full when the last
    /// patch is in.
    /// </summary>
    public static FillableSurface AddSurface(Node host, Node slots, Node silhouette, IEnumerable<(Node Place, string Shape)> holes)
    {
        List<Node> patches = [];
        foreach (var (place, shape) in holes)
        {
            AddPlace(place, shape);
            patches.Add(AddPatch(slots, shape));
        }

        var carousel = slots.Parent!.Add(new Carousel { _carouselRoot = slots, _carouselObjectsList = patches });
        return host.Add(new FillableSurface { _carousel = carousel, _siluet = silhouette });
    }

    /// <summary>Adds the place where the patch of <paramref name="shape"/> drops.</summary>
    public static Node AddPlace(Node parent, string shape)
    {
        var zone = parent.AddSprite(BodyPart.PatchShapes[shape + ".place"], BodyOrder.Patch);
        zone.Node.AddCollider(zone.Sprite!);
        zone.Node.Add(new DropPosition { _correspondingTag = shape });
        return zone.Node;
    }

    /// <summary>Adds the patch of <paramref name="shape"/> to the slots, to be dragged to its place.</summary>
    public static Node AddPatch(Node slots, string shape)
    {
        var picture = slots.AddSprite(BodyPart.PatchShapes[shape + ".patch"], StageOrder.CarouselItem);
        picture.Node.LocalScale = new Vector2(PatchScale);
        picture.Node.Add(new InseartableComponent
        {
            _draggable = picture.Node.Add(new InteractableGameObject { _mainCollider2D = picture.Node.AddCollider(picture.Sprite!) }),
            _sprites = [picture],
            _topLayer = StageOrder.Tool,
            _correspondingTag = shape,
        });
        return picture.Node;
    }
}
