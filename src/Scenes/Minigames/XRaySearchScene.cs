using VORN.Helpers.XRay;

namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: the broken tractor in the garage, searched for its defects with the level's
/// scanner under an <see cref="XRayComponent"/>.
/// </summary>
internal static class XRaySearchScene
{
    public const string Name = "XRaySearch";

    private const VehicleType Subject = VehicleType.Tractor;
    private const int ScreenOrder = 40;
    private const int PictureOrder = ScreenOrder + 1;
    private const int DefectOrder = ScreenOrder + 3;

    /// <summary>Where the ground under the vehicle's middle is, in world units.</summary>
    private static readonly Vector2 CarPosition = new(1.5f, -4.2f);

    /// <summary>
    /// The area that the monitor's middle keeps to, in canvas units from the middle of the screen: over the whole tractor, and up
    /// to the height at which the monitor slides in.
    /// </summary>
    private static readonly Rect SearchArea = Rect.Between(new Vector2(-720, -360), new Vector2(1008, 432));

    private static ArtSheet Scanner => ScannerScreen.Sheet;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var scene = RepairScene.Create(new RepairMinigameManager());
        var vehicle = Vehicle.Load(Subject);
        var search = scene.World.AddChild("XRay");
        search.SetActive(false);
        var monitor = AddMonitor(search, out var window);
        var car = AddCar(scene.World, vehicle, window);
        var xRay = search.Add(new XRayComponent { _monitor = monitor });
        var stage = scene.AddStage(new XRaySearchController
        {
            _xRay = xRay,
            _car = car,
            _borders = AddArea(scene.Canvas),
            _searchAnimation = VehicleClips.BrokenIdle,
        });
        stage._dragAndDropObjectsList.Add(monitor.Node);
    }

    private static XRayMonitorComponent AddMonitor(Node parent, out SpriteMask window)
    {
        var node = parent.AddChild("Monitor");
        window = ScannerScreen.Add(node, ScreenOrder);

        var monitor = node.Add(new XRayMonitorComponent
        {
            _draggable = node.Add(new InteractableGameObject { _mainCollider2D = node.AddBoxCollider(Scanner.Box("grab")) }),
            _xRayFrame = node.AddSprite(Scanner["frame"], layer: Layers.Top),
        });
        var lens = node.AddChild("Lens");
        lens.AddBoxCollider(Scanner.Box("beam")).IsTrigger = true;
        lens.Add(new XRayTriggerController { _xRay = monitor });
        return monitor;
    }

    private static CarComponent AddCar(Node world, Vehicle vehicle, SpriteMask window)
    {
        var node = world.AddChild("Car", CarPosition);
        var skeleton = node.AddSkeleton(vehicle.Rig, loop: VehicleClips.BrokenIdle);
        skeleton.SetSkin(VehicleSlots.BrokenSkin);
        node.AddSprite(vehicle.XRay, PictureOrder).Mask = window;
        return node.Add(new CarComponent
        {
            _defects = [.. vehicle.Repairs.Select(repair => AddDefect(node, repair, skeleton, window))],
            _cleanableSpine = skeleton,
        });
    }

    private static DefectComponent AddDefect(Node car, Repair repair, Skeleton skeleton, SpriteMask window)
    {
        var node = car.AddChild($"Defect_{repair.Scene}", repair.Place / car.PixelsPerUnit);
        node.Add(new CircleCollider { Radius = ScannerScreen.DefectRadius / car.PixelsPerUnit });
        var picture = node.AddSprite(repair.Icon, DefectOrder);
        (picture.Mask, picture.Enabled) = (window, false);
        return node.Add(new DefectComponent
        {
            _defectSprite = picture,
            _spine = skeleton,
            _correspondingSpineParts = [repair.Slot.slotName],
        });
    }

    private static Node AddArea(Node canvas)
    {
        var area = canvas.AddChild("SearchArea").AnchorTo(new Vector2(0.5f), SearchArea.Center);
        area.SizeDelta = SearchArea.Size;
        return area;
    }
}
