/*
 * Builds one engine repair: a single rigged engine and the stages that work on it. Register offers
 * a variant for each engine name; Build then constructs the scene and adds vacuuming, stripping,
 * fitting, filling and ignition in that order. They share the engine's Machine and one slot
 * handler, _looks, in which Dress files the slots that each stage shows. Parts and tanks are not
 * listed in code but found by the slot and marker names of the engine's rig and drawing.
 */
namespace Brumo.Scenes;

/// <summary>
/// A dead engine: vacuum it, pull its broken parts off, fit new ones and fill its tanks. In an engine's rig a part is a pair of slots,
/// "PART.old" and "PART.new"; the markers "dust.N" and "tank.FLUID" place the dust and the tanks.
/// </summary>
internal sealed class EngineScene
{
    private const string Folder = "repairs/engine/";
    private const string Old = ".old";
    private const string New = ".new";
    private const string Grime = "grime";
    private const string Body = "body";
    private const float HeldScale = 1.06f;

    // In canvas units.
    private const float BesideVacuumX = -60;
    private const float BesideTruckX = -370;
    private const float BesideCarouselX = 160;
    private const float SmallestTarget = 220;
    private static readonly Vector2 TruckPlace = new(860, -660);

    /// <summary>
    /// Each key is both a variant that Register offers and a file name under Folder: "diesel" loads
    /// the sheet repairs/engine/diesel and the rig repairs/engine/diesel.yaml. A new engine needs
    /// an entry here and both of those.
    /// </summary>
    private static readonly Dictionary<string, string> RunningSounds = new()
    {
        ["inline"] = "crane_fixed_engine",
        ["twin"] = "logl_loader_fixed_engine",
        ["diesel"] = "dump_truck_fixed_engine",
    };

    private readonly RepairScene _scene;
    private readonly ArtSheet _sheet;
    private readonly Machine _engine;
    private readonly SpineSkinSlotHadler _looks;
    private readonly List<string> _parts;

    private EngineScene(string engine, Node? parent)
    {
        _scene = new RepairScene(new RepairMinigameManager(), parent);
        _sheet = Art.Load(Folder + engine).InOwnColors();
        var rig = Rig.Read(engine, _sheet, DataNode.Load($"{Folder}{engine}.yaml"));
        ClipReader.ReadAll(rig, DataNode.Load(Folder + "moods.yaml"));
        _engine = new Machine(_scene, rig, EngineOrder.Engine);
        _looks = _engine.World.Add(new SpineSkinSlotHadler { _spineAnimation = _engine.Skeleton });
        // A part is known by its ".old" slot: "fan.old" gives "fan". Stripping adds ".old" back
        // and fitting adds ".new", so the sheet needs a picture under both names.
        _parts = [.. rig.Slots.Where(slot => slot.Name.EndsWith(Old, StringComparison.Ordinal)).Select(slot => slot.Name[..^Old.Length])];
    }

    public static void Register() => RepairScene.RegisterVariants(Constants.Scenes.ENGINE_01, RunningSounds.Keys, Build);

    private static Node Build(string engine, Node? parent)
    {
        var scene = new EngineScene(engine, parent);
        scene.AddVacuuming();
        scene.AddStripping();
        scene.AddFitting();
        scene.AddFilling();
        scene.AddIgnition(RunningSounds[engine]);

        // The engine is on show for a moment before its first stage dresses it.
        scene._looks.SetControllerSkin(nameof(VacuumDustController));
        // Needs the smallest of the three Beside positions. The scaling acts on World, so it takes
        // in the dust, silhouettes and tanks that the stages hung there.
        scene._engine.FitFrom(BesideTruckX);
        return scene._scene.Root;
    }

    private static SpineSlotData Slot(string name) => new(name, exactName: true);

    private void AddVacuuming()
    {
        var spots = _sheet.Markers("dust.").Select(marker => marker.Center);
        var stage = VacuumStage.Add(_scene, _engine.World, spots, nameof(EngineVacuumDustVoiceStage), EngineOrder.Dust);
        Dress(stage, BesideVacuumX, without: [New]);
        stage._spineStartAnimation = [new("sputter", true)];

        var fumes = Effects.Smoke(_engine.AddRider(_sheet.Marker("exhaust"), Body), color: Color.Hex("#5d6178d0"));
        fumes.Node.SetActive(true);
        stage.StageChanged += fumes.Stop;
    }

    private void AddStripping()
    {
        var truck = BinTruck.Add(_scene.Canvas, TruckPlace, EngineOrder.Truck);
        var stage = _scene.AddStage(new DisassembleSpineController { _binObject = truck });
        Dress(stage, BesideTruckX, without: [New]);
        stage._spineStartAnimation = [new("sigh", false)];
        foreach (var part in _parts)
        {
            var node = AddBrokenPart(part + Old);
            stage._dragAndDropObjectsList.Add(node);
            stage._maskSprites.Add(node.AddWhiteCopy(_sheet[part + Old], EngineOrder.Part + 1));
        }
    }

    /// <summary>
    /// Makes the draggable copy of a broken part. Its picture and collider start disabled, because
    /// the skeleton's own slot draws the part in this stage's look.
    /// </summary>
    private Node AddBrokenPart(string slot)
    {
        // A part lands at the scale of its parent, so each has a parent whose scale fits it into the truck.
        var picture = _sheet[slot];
        // The two scales cancel out at rest. With a fit of 0.5 the holder is at 0.5 and the part
        // at 2, which shows as 1. Held, the part is at 1.06 / 0.5 = 2.12, which shows as 1.06.
        var fit = BinTruck.ScaleToFit(picture);
        var holder = _engine.Frame.AddChild("Holder", picture.Pivot);
        var node = holder.AddChild(slot);
        (holder.LocalScale, node.LocalScale) = (new Vector2(fit), new Vector2(1 / fit));
        var look = node.ShowSprite(picture, EngineOrder.Part);
        look.Enabled = false;
        return node.Add(new RemoveSpineDragObject
        {
            _spineSkinSlotHadler = _looks,
            _getHideSpineSlotList = [Slot(slot)],
            _spriteRenderer = look,
            _allSpriteRenderers = [look],
            _mainCollider2D = node.Add(new BoxCollider { Size = Vector2.Max(picture.Size, new Vector2(SmallestTarget)), Enabled = false }),
            _dropToObjectTag = BinTruck.Tag,
            _dragScale = new Vector2(HeldScale / fit),
        }).Node;
    }

    private void AddFitting()
    {
        var carousel = CarouselRack.Add(_scene.Canvas, new CarouselController());
        var places = _engine.World.AddChild("Silhouettes");
        places.SetActive(false);
        var stage = _scene.AddStage(new AssembleSpineController
        {
            _carouselController = carousel,
            _silouette = places,
            _spineFinishAnimation = [new("cough", false)],
            _finishSfxList = ["engine_repaired_01", "engine_repaired_02", "engine_repaired_03"],
        });
        // The engine starts this stage bare: each new part's slot is left to the drag object that
        // lists it in _showSpineSlotList.
        Dress(stage, BesideCarouselX, without: [Old, New, Grime]);
        foreach (var slot in _parts.Select(part => part + New))
        {
            var picture = _sheet[slot];
            var part = new AssembleSpineDragObject { _spineSkinSlotHadler = _looks, _showSpineSlotList = [Slot(slot)] };
            // The same slot name goes to the carousel item and to its silhouette, where it becomes
            // the catcher's name, so the two must stay equal.
            stage._dragAndDropObjectsList.Add(carousel.AddItem(part, picture, slot).Node);
            // World units here, so the pivot is divided; the holders of the broken parts hang on
            // Frame, in canvas units, and take it as it is.
            var place = places.AddChild(slot, picture.Pivot / places.PixelsPerUnit);
            place.AddPartPlace(new DropSilhouetteCatcher(), picture, slot, EngineOrder.Silhouette);
        }
    }

    private void AddFilling()
    {
        var carousel = CarouselRack.Add(_scene.Canvas, new CarouselController());
        var stage = _scene.AddStage(new EngineLiquidFlowController
        {
            _carouselController = carousel,
            _silouette = _engine.World.AddChild("TankRings"),
            _baseTransform = _engine.Frame,
            _spineTransform = _engine.Skeleton.Node,
            _spineFinishAnimation = [new("hum", true), new("turn", true), new("ignite", false)],
        });
        stage._silouette!.SetActive(false);
        Dress(stage, BesideCarouselX, without: [Old, Grime]);
        // The tanks hang on the engine itself and their rings under the inactive node, so hiding
        // the rings leaves the tanks in view.
        foreach (var marker in _sheet.Markers("tank."))
        {
            var tank = new EngineTank(_engine.AddRider(marker, Body), marker);
            stage._dragAndDropObjectsList.Add(tank.AddCan(carousel, stage._silouette));
        }
    }

    /// <summary>
    /// Not a stage: it is a component on the engine's World and does not enter the manager's list.
    /// </summary>
    private void AddIgnition(string runningSound) => _engine.World.Add(new EngineIgnition
    {
        _engine = _engine.Skeleton,
        _runningSound = runningSound,
        _effects =
        [
            Effects.Smoke(_engine.AddRider(_sheet.Marker("exhaust"), Body), color: Color.White),
            Effects.Glitter(_engine.World, _sheet["block"].Size),
        ],
    });

    /// <summary>Gives a stage the engine: where it stands, and the endings of the slots that it does not show.</summary>
    private void Dress(AMachineStage stage, float x, string[] without)
    {
        // A slot shows unless its name has one of the endings. Without ".new", a rig of block,
        // grime, fan.old and fan.new shows the first three. "grime" works as an ending too, since
        // a string ends with itself.
        var shown = _engine.Skeleton.Slots
            .Select(slot => slot.Name)
            .Where(name => !without.Any(ending => name.EndsWith(ending, StringComparison.Ordinal)));
        var look = new VehicleSpineSlot { skinName = SkeletonData.DefaultSkinName, spineSlotDatas = [.. shown.Select(Slot)] };
        // The key is the stage's runtime type name, so two stages of one type would file their
        // looks under the same name.
        _looks._spineData.Add(new(stage.GetType().Name, look));
        stage._spineSkinSlotHadler = _looks;
        stage._mashineTransform = _engine.Frame;
        stage._stagePostion = _engine.At(x);
    }
}
