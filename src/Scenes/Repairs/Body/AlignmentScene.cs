namespace Brumo.Scenes;

/// <summary>
/// A battered panel: pull out what is stuck in it, hammer its dents flat, weld the cracks and paint the bare spots. The drawing's
/// markers "spot-N" place the dents, whose fresh paint is the picture "coat-N", and "junk.THING" what is stuck. The dents show only
/// within the picture "shape", the part's outline.
/// </summary>
internal sealed class AlignmentScene
{
    private const string SpotPrefix = "spot-";
    private const string JunkPrefix = "junk.";
    private const string Outline = "shape";
    private const float DentRadius = 110;

    /// <summary>Each dent is turned this much further than the last, so that no two look alike.</summary>
    private const float DentTurn = 50;

    /// <summary>What a dent shows after each blow. The last blow swaps them all for the flat, cracked spot.</summary>
    private static readonly string[] Blows = ["dent-2", "dent-3", "cracked"];

    private readonly BodyPart _part;
    private readonly RepairScene _scene;
    private readonly List<Node> _spots;
    private readonly SpriteMask _outline;

    private AlignmentScene(BodyPart part)
    {
        _part = part;
        _scene = part.CreateScene();
        World.AddSprite(part.Painted["panel"], BodyOrder.Panel);
        _spots = [.. part.Sheet.Markers(SpotPrefix).Select(spot => World.AddChild(part.Sheet, spot.Name))];
        var outline = part.Sheet[Outline];
        _outline = World.AddChild(Outline, outline.Pivot / World.PixelsPerUnit).Add(new SpriteMask { Sprite = outline });
    }

    private Node World => _scene.World;

    public static void Build(BodyPart part)
    {
        var scene = new AlignmentScene(part);
        scene.AddClearing();
        scene.AddHammering();
        scene.AddWelding();
        scene.AddPainting();
    }

    private static SpriteRenderer AddFlash(Node parent)
    {
        var flash = parent.AddSprite(BodyPart.Damage["dent.glow"], BodyOrder.Flash);
        flash.Color = Color.Clear;
        return flash;
    }

    private HummerDragObject AddDent(Node spot)
    {
        SpriteRenderer Look(string picture)
        {
            var look = spot.AddSprite(BodyPart.Damage[picture], BodyOrder.Damage);
            look.Mask = _outline;
            return look;
        }

        SpriteRenderer Hidden(string picture)
        {
            var look = Look(picture);
            look.Enabled = false;
            return look;
        }

        return spot.Add(new HummerDragObject
        {
            _operationType = OperationType.Continue,
            _spriteRenderer = Look("dent-1"),
            _hitRendererList = [.. Blows.Select(Hidden)],
            _finalRenderer = Hidden(Blows[^1]),
            _mainCollider2D = spot.Add(new CircleCollider { Radius = DentRadius / spot.PixelsPerUnit, Enabled = false }),
        });
    }

    private void AddClearing()
    {
        var stage = _scene.AddStage(new TrashToolController
        {
            _nameToClass = nameof(AlignmentToolVoiceStage),
            _toolObject = RepairTools.Pliers(_scene.Canvas),
            _binObject = TrashBin.Add(World),
        });
        foreach (var marker in _part.Sheet.Markers(JunkPrefix))
        {
            var place = World.AddChild(_part.Sheet, marker.Name);
            var junk = place.AddSprite(BodyPart.Junk[marker.Name[JunkPrefix.Length..]], BodyOrder.Junk);
            stage._dragAndDropObjectsList.Add(junk.AsTrash().Node);
            stage._maskSprites.Add(AddFlash(place));
        }
    }

    private void AddHammering()
    {
        var stage = _scene.AddStage(new SmiteToolController());
        stage._toolObject = HammerMount.Add(_scene.Canvas, stage);
        stage._partDoneParticle = stage._dropParticle;
        foreach (var (index, spot) in _spots.Index())
        {
            spot.LocalRotation = (index - 1) * DentTurn;
            stage._dragAndDropObjectsList.Add(AddDent(spot).Node);
            stage._maskSprites.Add(AddFlash(spot));
        }
    }

    private void AddWelding() =>
        WeldingStage.Add(_scene, nameof(AlignmentWeldingVoiceStage), _spots.Select(spot => (BodyPart.Damage.Marker("crack"), spot)));

    private void AddPainting()
    {
        var gun = RubbingTools.SprayGun(_scene.Canvas, _part.Coat);
        var coats = _spots.ConvertAll(spot => _part.Painted["coat-" + spot.Name[SpotPrefix.Length..]]);
        var stage = _scene.AddStage(new PaintMultipleController
        {
            _tool = gun,
            _managers = coats.ConvertAll(coat => World.AddPaintable(coat, BodyOrder.Paint, gun)),
            _rendererPaintedPatch = [.. coats.Select(coat => World.AddFinishedLook(coat, BodyOrder.Paint + 1))],
            _maskSprites = _spots.ConvertAll(AddFlash),
        });
        stage._finishOnePaintParticle = stage._dropParticle;
    }
}
