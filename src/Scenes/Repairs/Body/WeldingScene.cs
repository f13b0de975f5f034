namespace Brumo.Scenes;

/// <summary>
/// A rusty part with holes in it: grind it bare, patch it, weld the patches on and paint it. The drawing's markers "hole.SHAPE"
/// place the holes. One patch is handed up by Brumo; several come from a carousel, and such a part has a second crust of rust.
/// </summary>
internal sealed class WeldingScene
{
    private const string HolePrefix = "hole.";
    private const float CatchRadius = 190;

    /// <summary>Where the paw with the patch waits, from the middle of the bottom edge; the patch stands above its grip.</summary>
    private static readonly Vector2 HandPosition = new(ToolMount.UsualX - 40, -480);
    private static readonly Vector2 PatchInHand = new(-50, 90);

    private readonly BodyPart _part;
    private readonly RepairScene _scene;
    private readonly List<(string Shape, Node Place)> _holes;
    private readonly SpriteRenderer _bare;

    private WeldingScene(BodyPart part)
    {
        _part = part;
        _scene = part.CreateScene(belowBar: true);
        _bare = World.AddSprite(part.MadeOf("steel")["bare"], BodyOrder.Panel);
        var markers = part.Sheet.Markers(HolePrefix);
        _holes = [.. markers.Select(hole => (hole.Name[HolePrefix.Length..], World.AddChild(part.Sheet, hole.Name)))];
        _holes.ForEach(hole => hole.Place.AddSprite(_part.Patches[hole.Shape + ".hole"], BodyOrder.Damage));
    }

    private Node World => _scene.World;

    public static void Build(BodyPart part) => new WeldingScene(part).AddStages();

    private void AddStages()
    {
        if (_holes is [var only])
        {
            AddGrinding();
            AddPatchInHand(only.Shape, only.Place);
        }
        else
        {
            AddGrindingOfCrust();
            AddPatchCarousel();
        }

        var seams = _holes.Select(hole => (BodyPart.PatchShapes.Marker(hole.Shape + ".seam"), hole.Place));
        WeldingStage.Add(_scene, nameof(WeldingWeldingVoiceStage), seams);
        AddPainting();
    }

    private void AddGrinding()
    {
        var grinder = RubbingTools.Grinder(_scene.Canvas);
        var rust = AddRust("rusty", grinder);
        _scene.AddStage(new GrinderSingleController
        {
            _tool = grinder,
            _manager1 = rust,
            _eraseProgress1 = rust._progress,
            _rendererRust = rust.Picture(),
            _rendererSteel = _bare,
            _maskSprites = [AddFlash()],
        });
    }

    // The first surface to be clean ends this stage, so both lie all over the part, and the grinder takes them off together.
    private void AddGrindingOfCrust()
    {
        var grinder = RubbingTools.Grinder(_scene.Canvas);
        List<ScratchCardController> surfaces = [AddRust("crust", grinder, BodyOrder.Rust + 1), AddRust("rusty", grinder)];
        surfaces[0]._progress._progressThreshold = 0;
        _scene.AddStage(new GrinderMultipleController
        {
            _tool = grinder,
            _managers = surfaces,
            _rendererRust = [.. surfaces.Select(surface => surface.Picture())],
            _rendererSteel = [_bare],
            _maskSprites = [AddFlash()],
        });
    }

    private void AddPatchInHand(string shape, Node place)
    {
        var hand = _scene.Canvas.AddWorldSpace("Hand").AnchorTo(new Vector2(0.5f, 0), HandPosition);
        var held = hand.AddChild("Patch", PatchInHand / hand.PixelsPerUnit);
        var picture = held.ShowSprite(_part.Patches[shape + ".patch"], StageOrder.Tool);

        // The paw goes with the patch wherever it is carried, and lets go of it in its hole.
        var paw = ToolMount.AddReachingPaw(held, -PatchInHand);
        var patch = picture.Node.Add(new AssembleDragObject
        {
            _spriteRenderer = picture,
            _allSpriteRenderers = [picture, .. paw],
            _hideSprites = [.. paw],
            _mainCollider2D = picture.Node.AddCollider(picture.Sprite!),
            _dropToObjectTag = shape,
            _holdObjectHighestSortOrder = StageOrder.Tool,
        });
        var outlines = AddOutlineRoot();
        var catcher = AddCatcher(outlines, shape, place, patch);
        _scene.AddStage(new PatchingController
        {
            _dragObject = patch,
            _handWithTool = hand,
            _silouette = outlines,
            _dropCatcherListCollider = [catcher.Node.Require<Collider>()],
        });
    }

    private void AddPatchCarousel()
    {
        var stage = _scene.AddStage(new AssembleSpineController
        {
            _nameToClass = nameof(PatchingVoiceStage),
            _carouselController = CarouselRack.Add(_scene.Canvas, new CarouselController(), _holes.Count),
            _silouette = AddOutlineRoot(),
        });
        foreach (var (shape, place) in _holes)
        {
            var patch = stage._carouselController.AddItem(new AssembleSpineDragObject(), _part.Patches[shape + ".patch"], shape);
            AddCatcher(stage._silouette!, shape, place, patch);
            stage._dragAndDropObjectsList.Add(patch.Node);
        }
    }

    private void AddPainting()
    {
        var gun = RubbingTools.SprayGun(_scene.Canvas, _part.Coat);
        var coat = World.AddPaintable(_part.Painted["panel"], BodyOrder.Paint, gun);
        var finished = World.AddFinishedLook(_part.Painted["panel"], BodyOrder.Paint + 1);
        Effects.Glitter(finished.Node, finished.Sprite!.Size).Node.SetActive(true);
        _scene.AddStage(new PaintSingleController
        {
            _tool = gun,
            _manager1 = coat,
            _eraseProgress1 = coat._progress,
            _rendererSteel = _bare,
            _rendererPaintedPatch = finished,
            _maskSprites = [AddFlash()],
        });
    }

    private ScratchCardController AddRust(string picture, ToolComponent grinder, int order = BodyOrder.Rust) =>
        World.AddErasable(_part.MadeOf("rust")[picture], order, grinder);

    private SpriteRenderer AddFlash()
    {
        var flash = World.AddSprite(_part.Sheet["flash"], BodyOrder.Flash);
        flash.Color = Color.Clear;
        return flash;
    }

    private Node AddOutlineRoot()
    {
        var root = World.AddChild("Outlines");
        root.SetActive(false);
        return root;
    }

    /// <summary>The place of one patch. It keeps the patch, and shows its own dashed outline until that has landed.</summary>
    private DropSilhouetteCatcher AddCatcher(Node outlines, string shape, Node place, AInstalledPart patch)
    {
        patch._activeOnApply = true;
        patch._applyObjectHighestSortOrder = BodyOrder.Patch;
        var node = outlines.AddChild(shape, place.LocalPosition);
        node.Add(new CircleCollider { Radius = CatchRadius / node.PixelsPerUnit });
        return node.Add(new DropSilhouetteCatcher
        {
            _catcherName = shape,
            _canCatchManyItems = false,
            _dropPosition = node.AddChild("Drop", _part.Patches[shape + ".patch"].Pivot / node.PixelsPerUnit),
            _hideSpriteRenderers = [node.AddSprite(_part.Patches[shape + ".place"], BodyOrder.Damage + 1)],
        });
    }
}
