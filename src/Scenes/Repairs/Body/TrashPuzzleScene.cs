using VORN.Helpers.TrashPuzzle;

namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: the hopper under a <see cref="TrashPuzzleManager"/>, with junk stuck in its holes to
/// throw into the bin, and then the patches that close them.
/// </summary>
internal static class TrashPuzzleScene
{
    public const string Name = "TrashPuzzle";

    private const string Variant = Name + "_hopper";
    private const string HolePrefix = "hole.";

    /// <summary>Far enough left, in canvas units, for the filling to be out of sight until it slides in.</summary>
    private const float FillableHiddenX = -2600;

    /// <summary>How far the cleaned surface moves aside for the filling: its gaps must then lie under the silhouettes.</summary>
    private const float SurfaceAsideX = 200;

    /// <summary>Where the bin waits, off the left edge, before it rolls in.</summary>
    private static readonly Vector2 BinHidden = new(-700, -53);

    /// <summary>From the bin's anchored point to the middle of its drawing, so that it stands on the garage floor.</summary>
    private static readonly Vector2 BinDrawing = new(150, 303);

    /// <summary>Small enough to sink out of sight at the end of the cleaning.</summary>
    private const float BinScale = 0.6f;

    /// <summary>What is stuck in each hole, in the order of the drawing's holes.</summary>
    private static readonly string[] Junk = ["rock", "can", "bottle", "branch"];

    private static readonly BodyPart Hopper = new("welding/hopper", "purple", "yellow");

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        Templates.Register(Variant, BuildVariant);
    }

    private static void Build()
    {
        var scene = RepairScene.Create(new RepairMinigameManager());
        var puzzle = Stretched(scene.Canvas.AddChild("TrashPuzzle"));
        var manager = puzzle.Add(new TrashPuzzleManager
        {
            _controllerParent = puzzle,
            _prefabs = [Variant],
            _binTransform = AddBin(scene.Canvas),
        });
        scene.AddStage(new TrashPuzzleSequenceController { _puzzle = manager });
    }

    private static Node BuildVariant(Node? parent)
    {
        var root = Stretched(new Node("Hopper", parent));
        var holes = Hopper.Sheet.Markers(HolePrefix).ToList();
        var surface = Stretched(root.AddChild("Cleanable")).AddWorldSpace("Panel");
        surface.AddSprite(Hopper.Sheet["behind"], BodyOrder.Behind);
        surface.AddSprite(Hopper.Painted["panel"], BodyOrder.Panel);
        surface.AddSprite(Hopper.Sheet["front"], BodyOrder.Front);
        var trash = holes.Select((hole, index) => AddTrash(surface.AddChild(Hopper.Sheet, hole.Name), Junk[index % Junk.Length]));
        var cleanable = surface.Parent!.Add(new CleanableSurface { _removableObjects = [.. trash] });

        root.Add(new TrashPuzzlePrefabController { _cleanable = cleanable, _fillable = AddFillable(root, holes) });
        return root;
    }

    private static RemovableComponent AddTrash(Node hole, string thing)
    {
        var shape = hole.Name[HolePrefix.Length..];
        hole.AddSprite(BodyPart.PatchShapes[shape + ".hole"], BodyOrder.Damage);
        var picture = hole.AddSprite(BodyPart.Junk[thing], BodyOrder.Junk);
        var collider = picture.Node.AddCollider(picture.Sprite!);
        collider.IsTrigger = true;
        return picture.Node.Add(new RemovableComponent
        {
            _draggable = picture.Node.Add(new InteractableGameObject { _mainCollider2D = collider }),
            _sprites = [picture],

            // Drawn between the bin's back and its front, so that it drops in.
            _topLayer = TrashBin.BackOrder + 1,
        });
    }

    private static FillableSurface AddFillable(Node root, List<Marker> holes)
    {
        var fillable = Stretched(root.AddChild("Fillable"));
        fillable.AnchoredPosition = new Vector2(FillableHiddenX, 0);
        var places = fillable.AddWorldSpace("Silhouette");
        places.LocalPosition = new Vector2(SurfaceAsideX, 0);

        var slots = PatchCarousel.AddRack(fillable);
        var gaps = holes.Select(hole => (places.AddChild(Hopper.Sheet, hole.Name), hole.Name[HolePrefix.Length..])).ToList();
        return PatchCarousel.AddSurface(fillable, slots, places, gaps);
    }

    private static Node AddBin(Node canvas)
    {
        var bin = canvas.AddChild(TrashBin.Tag).AnchorTo(Vector2.Zero, BinHidden);
        var drawing = bin.AddChild("Drawing", BinDrawing);
        drawing.LocalScale = new Vector2(BinScale);
        TrashBin.AddDropPosition(drawing);
        return bin;
    }

    private static Node Stretched(Node node)
    {
        (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return node;
    }
}
