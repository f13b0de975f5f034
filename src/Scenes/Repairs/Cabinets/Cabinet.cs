namespace Brumo.Scenes;

/// <summary>A closed cabinet in a repair scene, and the six things that may be holding its door shut.</summary>
internal sealed class Cabinet
{
    private readonly RepairScene _scene;

    /// <param name="drawing">
    /// A file of <c>repairs/cabinets</c> with the pictures "body" and "door". Its case is painted in the current vehicle's paint; its
    /// door keeps the drawing's own trim, against which every fastening shows. Whatever it runs off the screen, such as its leads,
    /// is not the cabinet: only the case, which every cabinet shares, keeps clear of the buttons in the corner.
    /// </param>
    /// <param name="flanked">
    /// Whether things stand beside the case, marked as the drawing's "row", which moving it would push off the screen: then it shrinks,
    /// and moves only as far as keeps them clear of a rack of keys. A cabinet of wires never does, since its wires are played in world
    /// units.
    /// </param>
    public Cabinet(RepairScene scene, string drawing, bool flanked = false)
    {
        _scene = scene;
        var sheet = Art.Load($"repairs/cabinets/{drawing}").InOwnPaint();
        scene.World.AddSprite(sheet["body"], CabinetOrder.Body);
        Door = scene.World.AddChild("Door");
        Door.AddSprite(sheet["door"], CabinetOrder.Door);
        var room = Shell["case"].Bounds;
        (Shift, Scale) = flanked ? CloseUpRoom.FitInRow(scene.World, room, sheet.Box("row")) : (CloseUpRoom.FitBeside(scene.World, room), 1f);
    }

    /// <summary>What every cabinet shares: its case, the opening in it, and where dust and the sill lie.</summary>
    public static ArtSheet Shell => Art.Load("repairs/cabinets/shell");

    /// <summary>How far right of the middle the cabinet stands, in canvas units, where a board that lies on the canvas must stand too.</summary>
    public float Shift { get; }

    /// <summary>The scale at which the cabinet stands, at which a board that lies on the canvas must be shown too.</summary>
    public float Scale { get; }

    /// <summary>Lies at the origin of the drawings until it lifts, and takes its children along.</summary>
    public Node Door { get; }

    public Node Canvas => _scene.Canvas;

    public StageTemplate Bolts => Fastening<RotateBoltsController>(BoltDoor.Build);

    public StageTemplate Handles => Fastening<RotateHandleController>(HandleDoor.Build);

    public StageTemplate Valve => Fastening<RotateValveController>(ValveDoor.Build);

    public StageTemplate Keys => Fastening<KeyLockController>(KeyDoor.Build);

    public StageTemplate Padlocks => Fastening<LockCrashController>(ChainDoors.BuildPadlocks);

    public StageTemplate Chains => Fastening<CutChaineController>(ChainDoors.BuildChains);

    public void AddDoorStage(List<StageTemplate> fastenings)
    {
        var stage = _scene.AddStage(new DoorExtendStageController { _controllerPrefabList = fastenings });
        stage._rootTranform = stage.Node;
    }

    private StageTemplate Fastening<T>(Action<Cabinet, T> fit)
        where T : ACoverStage, new() => StageTemplate.Of(parent =>
    {
        var stage = RepairScene.Mount(parent, new T { _Door = Door });
        stage._dustStageParticle = Effects.Dust(stage.Node, Shell.Point("sill") / stage.Node.PixelsPerUnit);
        stage._dustStageParticle.Node.LocalScale = new Vector2(2);
        fit(this, stage);
        return stage;
    });
}
