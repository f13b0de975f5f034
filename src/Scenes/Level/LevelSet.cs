namespace Brumo.Scenes;

/// <summary>What the five stages of one level are built round: the vehicle on the garage floor. Everything is in canvas units.</summary>
internal sealed class LevelSet
{
    private const float RightOfMiddle = 320;
    private const float DrawnSupportSize = 200;
    private const float ShadowOverhang = 1.04f;
    private const float GhostAlpha = 0.4f;

    private readonly Dictionary<VehiclePart, SpriteRenderer[]> _stands;

    public LevelSet(Node root, Vehicle vehicle)
    {
        (Root, Vehicle) = (root, vehicle);
        Floor = root.AddChild("Floor");
        Car = Floor.AddChild("Car", new Vector2(RightOfCentre.X, 0));
        Car.LocalScale = new Vector2(RightOfCentre.Scale);

        var shadow = Car.AddChild("Shadow", new Vector2(vehicle.Bounds.Center.X, 0)).ShowSprite(Supports["shadow"], LevelOrder.Shadow);
        shadow.Size = shadow.Size.WithX(vehicle.Bounds.Width * ShadowOverhang);
        _stands = vehicle.Parts.ToDictionary(part => part, part => part.Pieces.SelectMany(piece => piece.Axles).Select(AddStand).ToArray());
        Ghosts = [.. vehicle.Parts.Select(AddGhost)];

        Car.Add(new SkinPreloader { Rig = vehicle.Rig });
        Look = Car.Add(new VehicleSpineAnimationController
        {
            _vehicleSpineAnimation = Car.AddSkeleton(vehicle.Rig, LevelOrder.Vehicle),
            _brokenVehicleSpineSlotsData = vehicle.BrokenLook,
            _assembleBaseVehicleSpineSlotsData = vehicle.StrippedLook,
            _assembleVehicleSpineSlotsData = Vehicle.Look(),
            _ftueA_HiddenDefectSpineSlotsData = LeftOutIn(FirstPlay.VariantA, repair => repair.Slot),
            _ftueB_HiddenDefectSpineSlotsData = LeftOutIn(FirstPlay.VariantB, repair => repair.Slot),
        });
    }

    public static ArtSheet Props => Art.Load("level/props");

    public Node Root { get; }

    public Vehicle Vehicle { get; }

    /// <summary>A point of the floor in the middle of the screen.</summary>
    public Node Floor { get; }

    /// <summary>Carries the vehicle and whatever moves with it.</summary>
    public Node Car { get; }

    public VehicleSpineAnimationController Look { get; }

    /// <summary>Where the vehicle stands, and how large, when there is something on the left of it.</summary>
    public (float X, float Scale) RightOfCentre => FloorRoom.Screen.Fit(Vehicle.Bounds, RightOfMiddle);

    /// <summary>Faint outlines of the parts, for while they are away being mended.</summary>
    public List<SpriteRenderer> Ghosts { get; }

    public List<SpriteRenderer> AllStands => [.. _stands.Values.SelectMany(stands => stands)];

    private static ArtSheet Supports => Art.Load(VehicleDrawing.Kit + "supports");

    /// <summary>Makes a node swell and shrink for as long as it lives.</summary>
    public static void Pulse(Node node, float scale, float seconds) =>
        node.TweenScale(scale, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);

    /// <summary>What holds the vehicle up while the part is off.</summary>
    public SpriteRenderer[] StandsOf(VehiclePart part) => _stands[part];

    /// <summary>Something for each repair that a variant of the first play does without.</summary>
    public List<T> LeftOutIn<T>(string variant, Func<Repair, T> select) =>
        [.. Vehicle.Repairs.Where(repair => repair.LeftOutIn.Contains(variant)).Select(select)];

    public T AddStage<T>(T stage)
        where T : ALevelStage => Root.AddChild(typeof(T).Name).Add(stage);

    /// <summary>Stars all over the vehicle, for a stage that is done.</summary>
    public ParticleSystem AddPraise() => Effects.StarBurst(Car, Vehicle.Bounds.Center);

    private SpriteRenderer AddGhost(VehiclePart part)
    {
        var ghost = Car.AddSprite(part.Blueprint, LevelOrder.Shadow);
        (ghost.Alpha, ghost.Enabled) = (GhostAlpha, false);
        return ghost;
    }

    private SpriteRenderer AddStand(Vector2 axle)
    {
        var foot = Car.AddChild("Stand", axle.WithY(0));
        foot.LocalScale = new Vector2(axle.Y / DrawnSupportSize);
        var stand = foot.AddSprite(Supports["stand"], LevelOrder.Stands);
        stand.Enabled = false;
        return stand;
    }
}
