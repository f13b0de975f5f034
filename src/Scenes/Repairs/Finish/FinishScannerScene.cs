namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: the mended tractor in the garage, checked over by the level's scanner in one
/// cartoon under a <see cref="FinishScanerController"/>, with a little dust left on it that the stage clears away.
/// </summary>
internal static class FinishScannerScene
{
    public const string Name = "FinishScanner";

    private const VehicleType Subject = VehicleType.Tractor;
    private const string Cartoon = "repairs/finish/scanner";
    private const int CarOrder = 0;
    private const int DustOrder = 20;
    private const int CartoonOrder = 40;
    private const int DustPictures = 3;

    /// <summary>Where the ground under the vehicle's middle is, in world units: right of the middle, to leave the scanner room.</summary>
    private static readonly Vector2 SetPosition = new(1.2f, -3.6f);

    /// <summary>Small enough that the tractor and the scanner beside it both fit a wide screen.</summary>
    private static readonly Vector2 SetScale = new(0.78f);

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var scene = RepairScene.Create(new RepairMinigameManager());
        var vehicle = Vehicle.Load(Subject);
        var set = scene.World.AddChild("Set", SetPosition);
        set.LocalScale = SetScale;
        vehicle.AddSkeleton(set, CarOrder);
        var dust = vehicle.Repairs.Select((repair, index) => AddDust(set, repair.Place, index)).ToList();

        var cartoon = set.AddSkeleton(Rig.Load(Cartoon), CartoonOrder);
        cartoon.Node.SetActive(false);
        scene.AddStage(new FinishScanerController { _defectDust = dust, _finishAnimation = cartoon });
    }

    /// <param name="place">Art pixels from the ground under the vehicle's middle.</param>
    private static Node AddDust(Node set, Vector2 place, int index)
    {
        var node = set.AddChild("Dust", place / set.PixelsPerUnit);
        node.ShowSprite(Art.Load("repairs/dust")[$"cloud-{(index % DustPictures) + 1}"], DustOrder);
        return node;
    }
}
