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
            Templates.Register($"RoadLineSpawner{index}", parent => RoadBuilder.Build(parent, road));
            Templates.Register($"StaffSpawner{index}", parent => RoadThings.Build(parent, road));
        }

        foreach (var type in Enum.GetValues<VehicleType>().Where(Vehicle.Exists))
        {
            Templates.Register(GameplayStatic.GetVehicleCasualPrefabName(type), parent => RunnerVehicle.Build(parent, type));
        }
    }

    private static void BuildRace()
    {
        var race = AddRunner(new CasualMgManager());
        var canvas = SceneSetup.AddCanvas("Controls", Layers.Ui);
        RunnerHud.AddControls(canvas, race);
        race._playerCarSliderBar = RunnerHud.AddProgressBar(canvas, Vehicle.Load(MashinesSave.CurrentVehicleType));
        race._buttonHome = HomeButton.Add(canvas).Node;
        race._debugButton = UiKit.RoundButton(canvas, "next").Anchor(Anchors.TopRight, -UiKit.CornerInset, -UiKit.CornerInset).Hidden();
        race._debugButton._clickAnimationOnDown = false;
    }

    private static void BuildEndless()
    {
        var runner = AddRunner(new EndlessCasualMgManager());
        runner.Node.Add(new OriginKeeper { _holders = [runner._roadRoot, runner._obstacleRoot, runner._mainRoot] });
        var controls = SceneSetup.AddCanvas("Controls", Layers.Ui);
        RunnerHud.AddControls(controls, runner);
        runner.carControlCanvas = controls.Require<Canvas>().Hidden();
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
        RoadSelector.Add(entry, runner);
    }

    private static T AddRunner<T>(T runner)
        where T : RunnerManager
    {
        SetLayerRules();
        var camera = SceneSetup.AddCamera();
        runner._rescaleWorldScript = camera.Node.Add(new RescaleWorldToScreenRatio { _camera = camera });
        runner._carCameraFolower = camera.Node.Add(new CarCameraFolower { _camera = camera, _offset = new Vector2(CameraLead, 0) });
        runner._roadRoot = new Node("Road");
        runner._obstacleRoot = new Node("Obstacles");
        runner._mainRoot = new Node("Player");

        // A footprint lies on no lane, so that it blocks the place without the floors doing so too.
        runner._spawnMask = new LayerMask([RunnerUtility.NoLaneLayer, .. RunnerUtility.Lanes.Select(RunnerUtility.GetDestructionLayerName)]);
        (runner._tramplineEveryNLine, runner._speedUpEveryNLine, runner._slowDownEveryNLine) = ((3, 4), (3, 5), (3, 5));
        (runner._tramplineMax, runner._slowDownMax) = (2, 2);
        (runner._trashCountOnLineElement, runner._trashProcentOnLineElement) = (1, 90);
        return new Node("Runner").Add(runner);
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
            Array.ForEach(layers, other => Physics.IgnoreLayerCollision(layer, other));
        }

        foreach (var (floor, breakables, debris) in lanes)
        {
            Physics.IgnoreLayerCollision(floor, breakables, ignore: false);
            Physics.IgnoreLayerCollision(floor, debris, ignore: false);
        }
    }
}
