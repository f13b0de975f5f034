/*
 * Builds one hole in the bonnet and the surfaces worked on around it, then hands them all to one
 * WeldableSurfaseController, which the manager and the stage share. Rust and coat hang on the
 * world, while the weld line, the drop place and the FillableSurface hang on the hole's node, so
 * that node has to exist first. The rubbed and painted surfaces get no tool and start with their
 * input disabled.
 */
namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: the bonnet, repaired with a bare finger under a <see cref="WeldingManager"/>.
/// </summary>
internal static class WeldingSequenceScene
{
    public const string Name = "WeldingSequence";

    /// <summary>
    /// Names the drawing's marker "hole.square", the pictures "square.hole", "square.weld",
    /// "square.place" and "square.patch", and the tag that pairs patch with place; another shape
    /// needs every one of them.
    /// </summary>
    private const string Shape = "square";

    public static void Build()
    {
        var part = new BodyPart("welding/bonnet", "teal", "yellow");
        var scene = part.CreateScene();
        var hole = scene.World.AddChild(part.Sheet, "hole." + Shape);
        scene.World.AddSprite(part.MadeOf("steel")["bare"], BodyOrder.Panel);
        hole.AddSprite(BodyPart.PatchShapes[Shape + ".hole"], BodyOrder.Damage);

        var rust = Waiting(scene.World.AddErasable(part.MadeOf("rust")["rusty"], BodyOrder.Rust, tool: null));
        var seam = Waiting(hole.AddPaintable(BodyPart.PatchShapes[Shape + ".weld"], BodyOrder.Beads, tool: null));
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
        // The stage lists the very patch nodes that wait on the carousel, so the carousel must be
        // filled before this.
        stage._dragAndDropObjectsList.AddRange(fillable._carousel.carouselObjectsList);
    }

    private static ScratchCardController Waiting(ScratchCardController surface)
    {
        // AddPaintable leaves its surface inactive, so the seam and the coat are switched on here;
        // for the rust this changes nothing.
        surface.Node.SetActive(true);
        surface.Card.DisableInput();

        // Nothing finishes these surfaces for the child, so next to nothing may be left.
        surface._progress._progressThreshold = 0.01f;
        return surface;
    }

    private static FillableSurface AddFillable(RepairScene scene, Node hole)
    {
        var zone = PatchCarousel.AddPlace(hole, Shape);
        // The place is also the silhouette of the FillableSurface, so its picture, collider and
        // DropPosition are all off at the start.
        zone.SetActive(false);

        var slots = PatchCarousel.AddRack(scene.Canvas, items: 1);
        var patch = PatchCarousel.AddPatch(slots, Shape);
        // AddSurface would leave _maxItem unset; here it is 1, to match the single slot asked of
        // the rack.
        var carousel = slots.Parent!.Add(new Carousel { _carouselRoot = slots, _carouselObjectsList = [patch], _maxItem = 1 });
        return hole.Add(new FillableSurface { _carousel = carousel, _siluet = zone });
    }
}
