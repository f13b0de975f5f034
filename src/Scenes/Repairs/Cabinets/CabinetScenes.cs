/*
 * Registers three scenes, each built afresh when its registered delegate runs. A build creates the
 * scene, puts the cabinet in it, and then adds the stages in order: the door, the dust for wires
 * only, and last the wires or pipes. The lists given to the door stage are the fastenings it can
 * draw on.
 */
namespace Brumo.Scenes;

/// <summary>The repairs that lie behind a cabinet's door: two of wires and one of pipes.</summary>
internal static class CabinetScenes
{
    public static void Register()
    {
        SceneManager.Register(Constants.Scenes.WIRE_01, () => BuildWires("fuse-box", door => [door.Bolts, door.Keys, door.Padlocks]));
        SceneManager.Register(Constants.Scenes.WIRE_02, () => BuildWires("battery", door => [door.Handles, door.Chains, door.Bolts]));
        SceneManager.Register(Constants.Scenes.PIPE_01, BuildPipes);
    }

    /// <summary>
    /// The fastenings come as a function because their templates belong to a cabinet, which exists
    /// only once the scene has been created.
    /// </summary>
    private static void BuildWires(string drawing, Func<Cabinet, List<StageTemplate>> doors)
    {
        var scene = RepairScene.Create(new ColorMatchingManager());
        var cabinet = new Cabinet(scene, drawing);
        cabinet.AddDoorStage(doors(cabinet));

        var dust = Cabinet.Shell.Markers("dust-").Select(marker => marker.Center);
        VacuumStage.Add(scene, scene.World, dust, nameof(WireVacuumDustVoiceStage), CabinetOrder.Dust);
        // The wires are rooted in the world, as the cabinet is, so they need no shift or scale of
        // their own.
        scene.AddStage(new WireController
        {
            _rootTranform = scene.World,
            _wiresControllerPrefabList = WireBoard.Load(),
            _finishStageParticle = AddConfetti(scene),
        });
    }

    private static void BuildPipes()
    {
        var scene = RepairScene.Create(new PipeManager());
        var cabinet = new Cabinet(scene, "pump-house", flanked: true);
        cabinet.AddDoorStage([cabinet.Valve, cabinet.Chains, cabinet.Keys, cabinet.Padlocks, cabinet.Handles]);
        // The board lies on the canvas, outside the world that holds the cabinet, so the cabinet's
        // shift and scale must be repeated on it or the pipes would miss the case.
        var board = scene.Canvas.AddChild("Board", new Vector2(cabinet.Shift, 0));
        CloseUpRoom.Shrink(board, cabinet.Scale);
        scene.AddStage(new PipeController
        {
            _rootTranform = board,
            _pipeLinePrefabs = PipeBoard.Load(),
            _finishStageParticle = AddConfetti(scene),
        });
    }

    private static ParticleSystem AddConfetti(RepairScene scene) =>
        Effects.Confetti(scene.Canvas, new Vector2(0, -Canvas.ReferenceSize.Y / 8));
}
