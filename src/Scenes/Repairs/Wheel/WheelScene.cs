/*
 * Registers the wheel repair in its variants and builds each one as a row of stages on one shared
 * scene. The constructor loads the sheet, the rig and one Puncture per "hole." marker; Build then
 * adds clearing, gluing, patching and pumping, in that order. The same Puncture objects go through
 * the later steps: gluing makes them gluable, patching makes them patchable, and the pump stage
 * receives their Glue.
 */
namespace Brumo.Scenes;

/// <summary>
/// A flat tyre: pull out what is stuck in it, glue its holes, patch them and pump it up. A wheel's markers "hole.SHAPE.COLOUR" place
/// the holes, and "junk.THING" what is stuck; a wheel without junk is stuck in the mud instead.
/// </summary>
internal sealed class WheelScene
{
    private const string Folder = "repairs/wheel/";
    private const float BesideCarouselX = 160;
    private const float HeldPatchScale = 1.15f;
    private static readonly string[] Wheels = ["farm", "truck", "buggy"];

    private readonly RepairScene _scene;
    private readonly ArtSheet _sheet;
    private readonly Machine _wheel;
    private readonly List<Puncture> _holes;

    private WheelScene(string wheel, Node? parent)
    {
        _scene = new RepairScene(new RepairMinigameManager(), parent);
        // Not in the vehicle's own colours: its wheels are not painted, and the close-up has the hub that they have.
        _sheet = Art.Load(Folder + wheel);
        var rig = Rig.Read(wheel, _sheet, DataNode.Load(Folder + "wheel.yaml"));
        _wheel = new Machine(_scene, rig, WheelOrder.Wheel, groundY: _sheet.Point("ground").Y);
        _holes = [.. _sheet.Markers("hole.").Select(marker => new Puncture(_wheel, marker))];
    }

    public static void Register() => RepairScene.RegisterVariants(Constants.Scenes.WHEEL_01, Wheels, Build);

    private static Node Build(string wheel, Node? parent)
    {
        var scene = new WheelScene(wheel, parent);
        scene.AddClearing();
        scene.AddGluing();
        scene.AddPatching();
        PumpStage.Add(scene._scene, scene._wheel, [.. scene._holes.Select(hole => hole.Glue)]);
        return scene._scene.Root;
    }

    private void AddClearing()
    {
        var junk = _sheet.Markers("junk.");
        // An empty list picks the mud heaps and leaves the loop below with nothing to add. Tool
        // and bin are set the same way for both kinds of stage.
        ATrashStage stage = junk.Count == 0 ? MudHeaps.Create(_wheel.World) : new TrashToolController();
        stage._toolObject = RepairTools.Pliers(_scene.Canvas);
        stage._binObject = TrashBin.Add(_scene.World);
        foreach (var marker in junk)
        {
            stage.AddJunk(_wheel.World, marker, WheelOrder.Junk);
        }

        _scene.AddStage(stage);
    }

    private void AddGluing()
    {
        var gun = RepairTools.GlueGun(_scene.Canvas);
        var stage = _scene.AddStage(new GlueWholeFillController { _glueTool = gun, _dragObjectsRoot = _wheel.World });
        // Holds one white copy of each hole's patch and starts hidden. The copies go into
        // _maskSprites in the order of _holes.
        stage._siloutteRoot = _wheel.World.AddChild("Flashes");
        stage._siloutteRoot.SetActive(false);
        foreach (var hole in _holes)
        {
            hole.MakeGluable(stage);
            // A local position taken over from another parent: the flash covers its hole only as
            // long as both parents share the same origin and scale.
            var place = stage._siloutteRoot.AddChild(hole.Shape, hole.Place.LocalPosition);
            stage._maskSprites.Add(place.AddWhiteCopy(hole.Patch, WheelOrder.Flash));
        }
    }

    private void AddPatching()
    {
        var carousel = CarouselRack.Add(_scene.Canvas, new CarouselController());
        var stage = _scene.AddStage(new AssembleSpineController
        {
            _nameToClass = nameof(AssembleWheelVoiceStage),
            _carouselController = carousel,
            _mashineTransform = _wheel.Frame,
            _stagePostion = _wheel.At(BesideCarouselX),
        });
        foreach (var hole in _holes)
        {
            var patch = new ApplyTrackDragObject { _itemNameAudio = hole.Shape, _dragScale = new Vector2(HeldPatchScale) };
            // Each hole brings its own item, so two holes of one shape put two patches on the
            // carousel.
            stage._dragAndDropObjectsList.Add(carousel.AddItem(patch, hole.Patch, hole.Shape).Node);
            hole.MakePatchable();
        }
    }
}
