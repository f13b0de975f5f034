/*
 * Registers the two driving scenes by name, together with the road, thing and vehicle templates,
 * and holds the builders of both scenes. Registering builds nothing yet: the templates are lambdas
 * that run when asked for. BuildRace and BuildEndless fill their managers with the same camera,
 * spawning values and controls; the endless drive adds an origin keeper, a garage and the road
 * selector. Both go through AddCamera, which sets the layer rules before it makes the camera.
 */
using VORN.Helpers.Casual;

namespace Brumo.Scenes;

/// <summary>The race after a repair and the endless drive, with the roads and vehicles that they load.</summary>
internal static class RunnerScenes
{
    /// <summary>The vehicle stands left of the middle, so that the child sees what is coming.</summary>
    private const float CameraLead = 3.4f;

    public static void Register()
    {
        SceneManager.Register("Casual", BuildRace);
        SceneManager.Register("InfinityCasual", BuildEndless);
        foreach (var (index, road) in RoadTheme.All.Index())
        {
            // The number is the road's place in RoadTheme.All, so "countryside" gets
            // RoadLineSpawner0 and StaffSpawner0 and "quarry" gets 3. Reordering that list changes
            // which road a number stands for.
            Templates.Register($"RoadLineSpawner{index}", parent => RoadBuilder.Build(parent, road));
            Templates.Register($"StaffSpawner{index}", parent => RoadThings.Build(parent, road));
        }

        // Types for which Vehicle.Exists is false get no template, so they cannot be asked for by
        // their prefab name.
        foreach (var type in Enum.GetValues<VehicleType>().Where(Vehicle.Exists))
        {
            Templates.Register(GameplayStatic.GetVehicleCasualPrefabName(type), parent => RunnerVehicle.Build(parent, type));
        }
    }

    /// <summary>
    /// Both builders take these tuples apart by position, not by name. The order of trampolines,
    /// speed-ups and slow-downs must therefore match the assignments there; swapping two entries
    /// would still compile.
    /// </summary>
    private static readonly ((int, int) Trampolines, (int, int) SpeedUps, (int, int) SlowDowns) Gaps = ((3, 4), (3, 5), (3, 5));
    private static readonly (int Trampolines, int SpeedUps, int SlowDowns) Most = (2, 1, 2);
    private static readonly (int Rolls, float Percent) Trash = (1, 90);

    // A footprint lies on no lane, so that it blocks the place without the floors doing so too.
    private static LayerMask SpawnMask => new([RunnerUtility.NoLaneLayer, .. RunnerUtility.Lanes.Select(RunnerUtility.GetDestructionLayerName)]);

    private static void BuildRace()
    {
        var race = new CasualMgManager();
        (race._rescaleWorldScript, race._carCameraFolower) = AddCamera();
        (race._roadRoot, race._obstacleRoot, race._mainRoot) = (new Node("Road"), new Node("Obstacles"), new Node("Player"));
        (race._spawnMask, race._trashCountOnLineElement, race._trashProcentOnLineElement) = (SpawnMask, Trash.Rolls, Trash.Percent);
        (race._tramplineEveryNLine, race._speedUpEveryNLine, race._slowDownEveryNLine) = Gaps;
        (race._tramplineMax, race._speedUpMax, race._slowDownMax) = Most;
        // The manager is attached here, before its buttons and progress bar are set below, so
        // nothing that runs on attaching may rely on those.
        new Node("Runner").Add(race);

        var canvas = SceneSetup.AddCanvas("Controls", Layers.Ui);
        (race._buttonUp, race._buttonDown, race._buttonRight, race._buttonAction) = RunnerHud.AddControls(canvas);
        race._playerCarSliderBar = RunnerHud.AddProgressBar(canvas, Vehicle.Load(MashinesSave.CurrentVehicleType));
        race._buttonHome = HomeButton.Add(canvas).Node;
        race._debugButton = UiKit.RoundButton(canvas, "next").Anchor(Anchors.TopRight, -UiKit.CornerInset, -UiKit.CornerInset).Hidden();
        race._debugButton._clickAnimationOnDown = false;
    }

    private static void BuildEndless()
    {
        var runner = new EndlessCasualMgManager();
        (runner._rescaleWorldScript, runner._carCameraFolower) = AddCamera();
        (runner._roadRoot, runner._obstacleRoot, runner._mainRoot) = (new Node("Road"), new Node("Obstacles"), new Node("Player"));
        (runner._spawnMask, runner._trashCountOnLineElement, runner._trashProcentOnLineElement) = (SpawnMask, Trash.Rolls, Trash.Percent);
        (runner._tramplineEveryNLine, runner._speedUpEveryNLine, runner._slowDownEveryNLine) = Gaps;
        (runner._tramplineMax, runner._speedUpMax, runner._slowDownMax) = Most;
        new Node("Runner").Add(runner);
        // Gets the same three roots that the runner fills. Something placed outside them would not
        // be among the holders.
        runner.Node.Add(new OriginKeeper { _holders = [runner._roadRoot, runner._obstacleRoot, runner._mainRoot] });

        var controls = SceneSetup.AddCanvas("Controls", Layers.Ui);
        (runner._buttonUp, runner._buttonDown, runner._buttonRight, runner._buttonAction) = RunnerHud.AddControls(controls);
        runner.carControlCanvas = controls.Require<Canvas>().Hidden();
        // The home button has a canvas of its own, so it stays in view while the controls' canvas
        // is hidden, and with order 2 it lies above the road selector, which has order 1.
        runner._backButtonAction = HomeButton.Add(SceneSetup.AddCanvas("Corner", Layers.Ui, order: 2));

        var garage = SceneSetup.AddCanvas("Garage", Layers.Background);
        LevelScene.AddGarage(garage);
        var entry = new Node("Entry").Add(new EndlessRunnerCustomizationManager
        {
            _runner = runner,
            _spawnRoot = SceneSetup.AddCanvas("Workshop"),
            _customizationBg = garage.Add(new CanvasGroup()),
            _buttonHome = runner._backButtonAction.Node,
        });
        // Comes last because it fills the remaining fields of both managers, the bar and panel of
        // the runner and the selector and cards of the entry.
        RoadSelector.Add(entry, runner);
    }

    /// <summary>The layer rules of the road, and a camera that fits the screen and follows the vehicle.</summary>
    private static (RescaleWorldToScreenRatio Fit, CarCameraFolower Follower) AddCamera()
    {
        SetLayerRules();
        var camera = SceneSetup.AddCamera();
        return (
            camera.Node.Add(new RescaleWorldToScreenRatio { _camera = camera }),
            camera.Node.Add(new CarCameraFolower { _camera = camera, _offset = new Vector2(CameraLead, 0) }));
    }

    /// <summary>Things meet only on their own lane. The vehicle opens its own lane's layers as it goes.</summary>
    private static void SetLayerRules()
    {
        var lanes = RunnerUtility.Lanes
            .Select(lane => (
                Floor: RunnerUtility.GetLineLayerName(lane),
                Breakables: RunnerUtility.GetDestructionLayerName(lane),
                Debris: RunnerUtility.GetDebrisLayerName(lane)))
            .ToList();
        string[] layers =
        [
            RunnerUtility.PlayerLayer,
            RunnerUtility.NoLaneLayer,
            .. lanes.SelectMany(lane => new[] { lane.Floor, lane.Breakables, lane.Debris }),
        ];
        foreach (var layer in layers)
        {
            // Closes all pairs first, each layer against itself included, since the inner pass
            // runs over the whole list. Three lanes make eleven layers: the player's, the one
            // without a lane, and three per lane.
            Array.ForEach(layers, other => Physics.IgnoreLayerCollision(layer, other));
        }

        // Must come after the closing pass, which would undo it. Only a lane's floor opens, to its
        // own breakables and debris, so these land on the road but still pass through one another
        // and through things of other lanes.
        foreach (var (floor, breakables, debris) in lanes)
        {
            Physics.IgnoreLayerCollision(floor, breakables, ignore: false);
            Physics.IgnoreLayerCollision(floor, debris, ignore: false);
        }
    }
}
