/*
 * Builds a vehicle's root node with its controller, then the chassis and then the look. AddChassis
 * makes the bodies, wheels, tool and probe and stores them in the CarController with its settings
 * and layer switcher. AddLook needs those objects, because it puts the animator into the settings
 * and the renderers into the switcher, so the order of the two calls matters. The length worked
 * out in Build is the shared measure for chassis, shadow and effects.
 */
using System.Text.Json;
using VORN.Helpers.Casual;

namespace Brumo.Scenes;

/// <summary>
/// Builds the driving body of any vehicle. The drawing is scaled to fit a lane and rides on one standard, unseen chassis that is
/// as long as the drawing, so every machine handles alike, whatever its proportions and whether it shows wheels or tracks.
/// </summary>
internal static class RunnerVehicle
{
    private const float ShortestChassis = 3.4f;

    /// <summary>The bounce after a jump is shared between the body and the wheels, so its height depends on their number.</summary>
    private const int WheelCount = 4;
    private const float WheelRadius = 0.5f;
    private const float CruisingSpeed = 8;
    private const float WheelTorque = 90;
    private const float GravityScale = 2.5f;
    private const float GroundClearance = 0.3f;
    private const float BodyHeight = 1.6f;
    private const float ToolReach = 0.7f;
    private const float ProbeDepth = 0.15f;
    private static readonly Vector2 LargestSize = new(6.2f, 3.9f);

    public static Node Build(Node? parent, VehicleType type)
    {
        var vehicle = Vehicle.Load(type);
        var size = vehicle.Bounds.Size / Node.WorldPixelsPerUnit;
        // The tighter limit wins, so the drawing keeps its proportions and fits both ways: 12.4 by
        // 3.9 units give the smaller of 0.5 and 1, and so 6.2 by 1.95. Small drawings are enlarged
        // by the same rule.
        var scale = MathF.Min(LargestSize.X / size.X, LargestSize.Y / size.Y);
        // A tall, narrow drawing would leave too little room between the axles. One of 3 by 7.8
        // units is scaled by 0.5 to a width of 1.5, and its chassis is still 3.4 long.
        var length = MathF.Max(ShortestChassis, size.X * scale);

        var root = new Node(type.ToString(), parent) { Layer = RunnerUtility.PlayerLayer };
        var car = root.Add(new CarController
        {
            _vehicleSpeedData = new VehicleSpeedData { SpeedUp = 1.9f, SlowDown = 0.4f },
            _switchLineVelocity = new Vector2(3, 5),
            _engineSfx = CustomizationController.GetFixedEngineSxfName(type),
            _fsxEngineNames = RoadThings.SoundFamily($"work_{JsonNamingPolicy.SnakeCaseLower.ConvertName(type.ToString())}"),
            _padleDropsTransform = root.AddChild("Splash", new Vector2(length / 2, 0)),
        });
        AddChassis(car, length);
        AddLook(car, vehicle, scale, length);
        return root;
    }

    private static void AddChassis(CarController car, float length)
    {
        var root = car.Node;
        // The distance between the outer wheels' centres, chosen so that their rims end exactly at
        // the chassis length: 6.2 gives a span of 5.2, centres at 2.6 on either side and rims at
        // 3.1.
        var axleSpan = length - (2 * WheelRadius);
        var body = root.Add(new Rigidbody { CenterOfMass = new Vector2(0, WheelRadius), AngularDrag = 3 });

        // The wheels stick out in front of the body, because they alone break things when no button is held.
        car._bodyCollider = AddBox(root, Rect.Between(new Vector2(-axleSpan / 2, GroundClearance), new Vector2(axleSpan / 2, BodyHeight)));
        // A flat box as long as the vehicle, 0.15 above and below the ground line. It starts
        // disabled, so it pushes nothing.
        car._carCheckLineCollider = AddBox(root.AddChild("Probe"), Rect.Around(Vector2.Zero, new Vector2(length, 2 * ProbeDepth)));
        car._carCheckLineCollider.Enabled = false;
        var tool = AddTool(root, length / 2);
        car._pushCollider = [tool._reach];

        // Spreads the wheels evenly over the span, at -0.5, -1/6, 1/6 and 0.5 of it. Without the
        // cast, whole-number division would put three wheels in one place. ToList matters as well:
        // the query adds nodes, and running it again for each use below would add more wheels.
        var wheels = Enumerable.Range(0, WheelCount).Select(i => AddWheel(root, axleSpan * (((float)i / (WheelCount - 1)) - 0.5f))).ToList();
        car._wheelsCollider = [.. wheels.Select(wheel => wheel.Require<Collider>())];
        // The joint speed is the cruising speed turned into degrees: 8 / 0.5 is 16 radians, or
        // about 917 degrees a second, negative because rolling to the right is clockwise. The
        // joints are read from the root, where AddWheel has put them, so the wheels must exist by
        // now.
        car._vehicleWheelData = new VehicleWheels
        {
            _wheelBouncings = wheels.ConvertAll(wheel => wheel.Require<WheelBouncing>()),
            _wheelsRigitbodyList = wheels.ConvertAll(wheel => wheel.Require<Rigidbody>()),
            _wheelJoints2D = root.GetAll<WheelJoint>(),
            _speedForward = -float.RadiansToDegrees(CruisingSpeed / WheelRadius),
            _torqueForward = WheelTorque,
            _wheelGravityScale = GravityScale,
        };
        car._settings = new VehicleSettings
        {
            _carRigitbody = body,
            _wheelGravityScale = GravityScale,
            _impactDamageCollisionList = [tool._damage],
            _impactDamageCollisionWheels = [.. wheels.Select(wheel => wheel.Require<AddImpactDamageOnHit>())],
            _impactDamageCollisionBody = root.Add(new AddImpactDamageOnHit()),
        };
        car._playerLayerSwitcher = new PlayerLayerSwitcher
        {
            _wheelsCollider2D = car._wheelsCollider,
            _bodyCollider2D = car._bodyCollider,
            _actionCollider2D = car._pushCollider,
        };
        // These calls work on the settings and wheel data made above, so they can only follow once
        // both hold their bodies.
        car._settings.EnableMass();
        car._vehicleWheelData.EnableMass();
        car._vehicleWheelData.SetStopMove();
    }

    private static Node AddWheel(Node root, float x)
    {
        // Raised by one radius, so that the wheel just touches the root's ground line at 0.
        var wheel = root.AddChild("Wheel", new Vector2(x, WheelRadius));
        wheel.Layer = root.Layer;
        wheel.Add(new CircleCollider { Radius = WheelRadius, Friction = 1 });
        wheel.Add(new WheelBouncing());
        wheel.Add(new AddImpactDamageOnHit());
        var body = wheel.Add(new Rigidbody());
        // The joint sits on the root and is anchored where the wheel was placed, so the spring is
        // at rest there. Its frequency and damping decide how far the body sinks and sways.
        root.Add(new WheelJoint { ConnectedBody = body, Anchor = wheel.LocalPosition, Frequency = 14, DampingRatio = 0.9f });
        return wheel;
    }

    private static WorkingTool AddTool(Node root, float nose)
    {
        var tool = root.AddChild("Tool", new Vector2(nose, 0));
        tool.Layer = root.Layer;
        return tool.Add(new WorkingTool
        {
            _reach = AddBox(tool, Rect.Between(new Vector2(-WheelRadius, WheelRadius), new Vector2(ToolReach, BodyHeight))),
            _damage = tool.Add(new AddImpactDamageOnHit()),
        });
    }

    private static BoxCollider AddBox(Node node, Rect box) => node.Add(new BoxCollider { Size = box.Size, Offset = box.Center, Friction = 0 });

    private static void AddLook(CarController car, Vehicle vehicle, float scale, float length)
    {
        var root = car.Node;
        var look = root.AddChild("Look");
        // Moves the drawing's middle over the root, as the chassis is centred there too. A centre
        // at 100 pixels and a scale of 0.5 give a shift of 50 pixels to the left; the height is
        // left alone.
        var drawing = look.AddChild("Drawing", new Vector2(-vehicle.Bounds.Center.X * scale / Node.WorldPixelsPerUnit, 0));
        drawing.LocalScale = new Vector2(scale);
        var skeleton = vehicle.AddSkeleton(drawing, RoadThings.VehicleOrder);
        car._hitActionSfx = skeleton.Node.Add(new HitActionSfx());
        car._settings._spineAnimator = AddAnimator(skeleton, car._vehicleAnimations);

        var smoke = Effects.Smoke(drawing, vehicle.SmokePoint / Node.WorldPixelsPerUnit, Color.Hex("#ffffffd8"));
        // The smoke hangs in the scaled drawing, so dividing by the scale cancels it out and puffs
        // are equally big on all vehicles: at a scale of 0.5 this gives 1.4, which shows as 0.7.
        // The blow below does the same.
        smoke.Node.LocalScale = new Vector2(0.7f / scale);
        smoke.Node.SetActive(true);
        var blow = Effects.Impact(drawing, vehicle.ToolPoint / Node.WorldPixelsPerUnit);
        blow.Node.LocalScale = new Vector2(0.6f / scale);

        var shadow = root.AddChild("Shadow");
        var shade = shadow.AddChild("Shade").ShowSprite(RoadTheme.Track["shadow"], RoadThings.ShadowOrder);
        // Stretches the picture to the chassis length, not to the drawing's width. The scale sits
        // on the inner node, so that the outer Shadow node keeps a scale of 1.
        shade.Node.LocalScale = new Vector2(length * Node.WorldPixelsPerUnit / shade.Sprite!.Size.X, 1.1f);
        // The trail starts at the rear wheel's centre and the speed lines at the very tail: for a
        // length of 6.2 that is -2.6 and -3.1.
        root.Add(new VehicleDressing
        {
            _car = car,
            _look = look,
            _shadow = shadow,
            _toolEffect = blow,
            _dustTrail = AddDustTrail(root, new Vector2(WheelRadius - (length / 2), 0)),
            _speedLines = AddSpeedLines(root, new Vector2(-length / 2, BodyHeight * 0.75f)),
            _landingDust = Effects.Dust(root),
        });
        // Puts all effects just behind the vehicle, the blow among them, so the next line has to
        // come after this one to lift the blow in front.
        root.GetAllInChildren<ParticleSystem>(includeInactive: true).ForEach(effect => effect.SortingOrder = RoadThings.VehicleOrder - 1);
        blow.SortingOrder = RoadThings.VehicleOrder + 1;
        // Gathered at the very end, so that drawing, shadow and effects are all in the list, the
        // inactive ones too. A renderer added later would be missing from the layer switcher.
        car._playerLayerSwitcher._allRenderer = [.. root.GetAllInChildren<Renderer>(includeInactive: true)];
    }

    /// <summary>
    /// The states are keyed by the names in the car's own animation data, so both sides agree on
    /// them. Work has a track of its own and can therefore play over idling or moving.
    /// </summary>
    private static Animator AddAnimator(Skeleton skeleton, VehicleAnimations names) => skeleton.Node.Add(new Animator
    {
        Skeleton = skeleton,
        SpeedParameter = VehicleAnimations.SpeedParameter,
        States =
        {
            [names._idleAnimationSequence] = new AnimatorState(VehicleClips.Idle, Loop: true),
            [names._forwardAnimationSequence] = new AnimatorState(VehicleClips.Moving, Loop: true),
            [names._actionAnimationSequence] = new AnimatorState(VehicleClips.Work, Loop: true, Track: 1) { PlaysOut = true },
        },
    });

    private static ParticleSystem AddDustTrail(Node root, Vector2 at)
    {
        var trail = Effects.Dust(root, at, Color.Hex("#fff8e8b0"));
        // A burst of 0 with a steady rate turns the single puff of dust into a trail, which
        // Looping then keeps going.
        trail.Emitters = [trail.Emitters[0] with { Burst = 0, Rate = 14, Speed = (100, 300), Angle = (80, 170), Size = (36, 60) }];
        return Effects.Looping(trail);
    }

    private static ParticleSystem AddSpeedLines(Node root, Vector2 at) => Effects.Looping(
        Effects.Add(root, "SpeedLines", at, new Emitter(Effects.Sheet["streak"])
        {
            Rate = 30,
            Area = new Vector2(300, 320),
            Life = 0.35f,
            Speed = 900,
            Angle = 0,
            Size = (160, 260),
            Colors = [Color.White, Color.Hex("#fff0a0")],
        }));
}
