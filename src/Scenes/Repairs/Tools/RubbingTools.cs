namespace Brumo.Scenes;

/// <summary>The tools that work on scratch surfaces. Each is added to a canvas, below the screen, in Brumo's paw.</summary>
internal static class RubbingTools
{
    /// <summary>Far enough right for the spray gun's mist to miss the work on its way up.</summary>
    private const float RestX = 1090;
    private const float HiddenY = -500;

    /// <summary>Keeps up with a wild scribble, and still leaves no gap between one stamp of the brush and the next.</summary>
    private const float FollowSpeed = 45;

    private static Emitter RustFlakes => new(BodyPart.Damage["flake"])
    {
        Rate = 16,
        Life = (0.5f, 0.8f),
        Speed = (300, 650),
        Angle = (20, 160),
        Gravity = 1900,
        Size = (16, 34),
        Spin = 500,
    };

    public static ToolComponent Grinder(Node canvas)
    {
        const string Path = "repairs/tools/grinder";
        var tool = Mount(canvas, "Grinder", Art.Load(Path), "grinder_loop");
        var skeleton = tool._root.AddSkeleton(Rig.Load(Path), StageOrder.Tool, loop: "work");
        tool._sprites = [skeleton];
        tool._toolAnimator = skeleton.Node.Add(new Animator { Skeleton = skeleton });
        tool._toolParticle = Effects.Sparks(tool._pointer.Node);
        tool._toolParticle.Emitters = [.. tool._toolParticle.Emitters, RustFlakes];

        // From behind the disc, so that they fly off its rim and do not hide it.
        (tool._toolParticle.SortingLayer, tool._toolParticle.SortingOrder) = (Layers.Default, StageOrder.Paw);
        tool._toolParticle.Node.LocalScale = new Vector2(1.5f);
        return tool;
    }

    /// <param name="paint">The name of the palette's gradient that it is filled with.</param>
    public static ToolComponent SprayGun(Node canvas, string paint)
    {
        var sheet = Art.Load("repairs/tools/spray").Recolor("paint", paint);
        var tool = Mount(canvas, "SprayGun", sheet, "spray_loop");
        tool._sprites = [tool._root.AddSprite(sheet["body"], StageOrder.Tool)];
        tool._toolParticle = Effects.Spray(tool._root.AddChild(sheet, "nozzle"), color: sheet.ColorOf("paint-light"));
        return tool;
    }

    private static ToolComponent Mount(Node canvas, string name, ArtSheet sheet, string workingLoop)
    {
        var (node, drawing) = ToolMount.AddCarrier(canvas, name, sheet, new Vector2(RestX, HiddenY));
        var grab = node.AddCollider(sheet.Marker("grab"), sheet.Point("tip"));
        return node.Add(new ToolComponent
        {
            _draggable = node.Add(new InteractableGameObject { _mainCollider2D = grab }),
            _pointer = node.AddChild("Tip").Add(new ToolPointer()),
            _mainRect = node,
            _root = drawing.AddChild("Root"),
            _handTransform = ToolMount.AddPaw(drawing, sheet),
            _defaultSpritelayer = [StageOrder.Tool],
            _topLayer = StageOrder.Tool,
            _movementspeed = FollowSpeed,
            _audioToolWorkingLoop = [workingLoop],
            _audioPlayLoop = true,
        });
    }
}
