/*
 * Builds the stage in which a hose is joined to the wheel's valve and the tyre is pumped up. Add
 * places the pump off to the side, makes the socket before the hose, since the wire keeps a
 * reference to the socket's node, and gives both to the stage with the pumping component.
 * MarkValve runs last because it listens to the finished hose controller.
 */
namespace Brumo.Scenes;

/// <summary>The pump with its hose, and the valve on the wheel that the hose goes to.</summary>
internal static class PumpStage
{
    /// <summary>
    /// Sets how many push and puff animation pairs AddPumping names, so both rigs need clips
    /// numbered from 1 up to this value.
    /// </summary>
    private const int Presses = 4;
    private const float WheelX = -620;
    private const float PumpX = 660;
    private const float PumpAwayX = 2000;
    private const float HoseWidth = 42;
    private const float Leftwards = 180;

    private static ArtSheet Pump => Art.Load("repairs/wheel/pump");

    private static ArtSheet Tyre => Art.Load("repairs/wheel/tyre");

    /// <param name="wetGlue">Dries away as the pump comes in.</param>
    public static void Add(RepairScene scene, Machine wheel, List<SpriteRenderer> wetGlue)
    {
        // The frame starts at the far x and shares its floor height with _pumpRectPosition below,
        // so the two places differ only sideways, 2000 against 660.
        var frame = scene.Canvas.AddChild("Pump", new Vector2(PumpAwayX, Machine.FloorY));
        var pump = frame.AddWorldSpace("World");
        var valve = wheel.World.AddSprite(Tyre["valve"], WheelOrder.Valve);
        var hose = AddHose(pump, AddSocket(wheel.World));
        // The press mask takes order 43, one above the nozzle, which is the highest order in
        // WheelOrder.
        scene.AddStage(new PumpConnectionController
        {
            _repairObject = wheel.Frame,
            _rectPosition = wheel.At(WheelX),
            _rectEndPosition = wheel.At(0),
            _pumpObject = frame,
            _pumpRectPosition = new Vector2(PumpX, Machine.FloorY),
            _wiresController = hose,
            _wheelPumping = AddPumping(pump, wheel.Skeleton),
            _wheelPumpingTarget = pump.AddChild(Pump, "handle"),
            _maskImages = [wheel.Frame.AddChild(Tyre, "socket").AddMaskImage(Tyre["valve-ring"].Size * 2)],
            _maskImagesPump = [pump.AddChild(Pump, "press").AddMask(Pump.Box("press").Size, WheelOrder.Nozzle + 1)],
            _patchSprites = wetGlue,
            _hideGameObjects = valve,
        });
        MarkValve(wheel.World, hose);
    }

    private static SocketComponent AddSocket(Node wheel)
    {
        // Two markers are used: the collider sits at "socket", while "plugged" gives the pose for
        // a connected nozzle, turned by the same half turn as the nozzle at rest.
        var node = wheel.AddChild(Tyre, "socket");
        node.AddCollider(Tyre, "socket");
        var plugged = wheel.AddChild(Tyre, "plugged");
        plugged.LocalRotation = Leftwards;
        return node.Add(new SocketComponent { _connectPosition = plugged, _dropParticle = Effects.Sparkle(node) });
    }

    // The ring shows where the hose goes, from when the child has taken it until it is on.
    private static void MarkValve(Node wheel, WiresController hose)
    {
        var ring = wheel.AddSprite(Tyre["valve-ring"], WheelOrder.Valve - 1).Node;
        // Linear easing keeps the speed even where one turn passes into the next; any other ease
        // would make the endless spin pulse every six seconds.
        ring.TweenSpin(-360, 6).SetEase(Ease.Linear).SetLoops(Tween.Endless);
        ring.SetActive(false);
        hose.GetItemAction += () => ring.SetActive(true);
        hose.SocketConnected += () => ring.SetActive(false);
    }

    private static WiresController AddHose(Node pump, SocketComponent socket)
    {
        var nozzle = pump.AddChild(Pump, "nozzle-rest");
        // The cast holds only while the nozzle picture yields a circle collider; another shape
        // would throw here when the scene is built.
        var collider = (CircleCollider)nozzle.AddCollider(Pump["nozzle"]);
        var tail = Cable.Add(pump, nozzle, Pump.Point("hose-end"), "#6bcc3e", "#27801f", WheelOrder.Hose, HoseWidth);
        // The nozzle and the hose's first segment get the same rotation, so that the hose leaves
        // the nozzle in line with it.
        nozzle.LocalRotation = tail._wireSegments[0].LocalRotation = Leftwards;
        // One collider serves both the draggable and the wire, and the nozzle node carries both
        // components.
        var wire = nozzle.Add(new WireComponent
        {
            _draggable = nozzle.Add(new InteractableGameObject
            {
                _mainCollider2D = collider,
                _spriteRenderer = nozzle.ShowSprite(Pump["nozzle"], WheelOrder.Nozzle),
            }),
            _dragAndDropCollider = collider,
            _tail = tail,
            _firstSegment = tail._wireSegments[0],
            _initFirstTailPosition = false,
            _socketPosition = socket.Node,
        });
        return pump.Add(new WiresController { _wiresList = [wire], _socketsList = [socket] });
    }

    private static WheelPumping AddPumping(Node pump, Skeleton wheel)
    {
        var body = pump.AddSkeleton(Rig.Load("repairs/wheel/pump"), WheelOrder.Pump);
        var vents = Pump.Markers("puff.").Select(marker => pump.AddChild(Pump, marker.Name));
        // With four presses this is "puff_4", the only wheel state given a follow-up: once it
        // ends, the wheel goes on to "roll". It is built from Presses so that it stays the last
        // one when the count changes.
        var lastPuff = $"puff_{Presses}";
        // Each press pairs a pump clip with the wheel clip of the same number, such as push_2 with
        // puff_2. The dust gets one emitter for each "puff." marker in the pump's drawing.
        return body.Node.Add(new WheelPumping
        {
            _mainCollider2D = body.Node.AddCollider(Pump, "press"),
            _pumpSpineAnimator = body.Node.Add(new Animator { Skeleton = body }),
            _wheelSpineAnimator = wheel.Node.Add(new Animator { Skeleton = wheel, States = { [lastPuff] = new(lastPuff, Then: "roll") } }),
            _animationNames = [.. Enumerable.Range(1, Presses).Select(press => new WheelPumpAnimation($"push_{press}", $"puff_{press}"))],
            _particleSystemsDust = [.. vents.Select(vent => Effects.Dust(vent, color: Color.White))],
        });
    }
}
