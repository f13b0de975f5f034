namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: the bonnet, repaired with a bare finger under a <see cref="WeldingManager"/>.
/// </summary>
internal static class WeldingSequenceScene
{
    public const string Name = "WeldingSequence";

    private const string Shape = "square";

    public static void Build()
    {
        var part = new BodyPart("welding/bonnet", "teal", "yellow");
        var scene = part.CreateScene();
        var hole = scene.World.AddChild(part.Sheet, "hole." + Shape);
        scene.World.AddSprite(part.MadeOf("steel")["bare"], BodyOrder.Panel);
        hole.AddSprite(BodyPart.Patches[Shape + ".hole"], BodyOrder.Damage);

        var rust = Waiting(scene.World.AddErasable(part.MadeOf("rust")["rusty"], BodyOrder.Rust, tool: null));
        var seam = Waiting(hole.AddPaintable(BodyPart.Patches[Shape + ".weld"], BodyOrder.Beads, tool: null));
        var coat = Waiting(scene.World.AddPaintable(part.Painted["panel"], BodyOrder.Paint, tool: null));
        var fillable = AddFillable(scene, hole);
        var surface = scene.World.Add(new WeldableSurfaseController
        {
            _erasableOutlines = [rust],
            _erasablesProgress = [rust._progress],
            _fillable = fillable,
            _weldOutlines = [seam],
            _weldProgress = [seam._progress],
            _patches = [coat],
            _patchesProgress = [coat._progress],
        });
        scene.World.Add(new WeldingManager { _surfaseController = surface });
        var stage = scene.AddStage(new WeldingSequenceController { _surface = surface });
        stage._dragAndDropObjectsList.AddRange(fillable._carousel.carouselObjectsList);
    }

    private static ScratchCardController Waiting(ScratchCardController surface)
    {
        surface.Node.SetActive(true);
        surface.Card.DisableInput();

        // Nothing finishes these surfaces for the child, so next to nothing may be left.
        surface._progress._progressThreshold = 0.01f;
        return surface;
    }

    private static FillableSurface AddFillable(RepairScene scene, Node hole)
    {
        var zone = hole.AddSprite(BodyPart.Patches[Shape + ".place"], BodyOrder.Patch);
        zone.Node.AddCollider(zone.Sprite!);
        zone.Node.Add(new DropPosition { _correspondingTag = Shape });
        zone.Node.SetActive(false);

        var slots = CarouselRack.AddRack(scene.Canvas);
        var rack = slots.Parent!;
        rack.AnchoredPosition = rack.AnchoredPosition.WithX(0);
        var picture = slots.AddSprite(BodyPart.Patches[Shape + ".patch"], StageOrder.CarouselItem);
        picture.Node.LocalScale = new Vector2(0.8f);
        picture.Node.Add(new InseartableComponent
        {
            _draggable = picture.Node.Add(new InteractableGameObject { _mainCollider2D = picture.Node.AddCollider(picture.Sprite!) }),
            _sprites = [picture],
            _topLayer = StageOrder.Tool,
            _correspondingTag = Shape,
        });
        var carousel = rack.Add(new Carousel { _carouselRoot = slots, _carouselObjectsList = [picture.Node] });
        return hole.Add(new FillableSurface { _carousel = carousel, _siluet = zone.Node });
    }
}
