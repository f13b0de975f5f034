/*
 * Builds the stage in which the player moves a scanner over the vehicle to find its defects.
 * AddScanner makes the tool and the mask of its screen; the x-ray, and the glow and icon of each
 * repair, are drawn only through that mask. AddDefect adds the separate, unmasked targets that the
 * scanner finds. Pictures and defects lie under one node on the car, which is passed out so that
 * the caller can switch them all off after the stage.
 */
namespace Brumo.Scenes;

/// <summary>The scanner, what shows through it, and the hidden defects.</summary>
internal static class XRayStageBuilder
{
    private static readonly Vector2 ScannerHiddenPosition = new(-20, 3);
    private static readonly Vector2 BadgeOffset = new(96, 96);

    private static ArtSheet Scanner => ScannerScreen.Sheet;

    /// <param name="findings">Holds all that lies over the vehicle during this stage only.</param>
    public static XRayLevelController Build(LevelSet set, List<ButtonTapObject> buttons, out Node findings)
    {
        var tool = AddScanner(set.Root.AddWorldSpace("ScannerSpace"), out var window);
        // The local copy is needed because a lambda cannot capture an out parameter, and the two
        // below use this node.
        var layer = findings = set.Car.AddChild("Findings");
        // Orders count up from the scanner's screen at 40: x-ray 41, glow 42, icon 43, sweep 44,
        // frame 45, found badge 46. A new layer has to fit in without breaking this sequence.
        layer.AddSprite(set.Vehicle.XRay, LevelOrder.Scanner + 1).Mask = window;
        // ToList makes the nodes once and in the order of the repairs; a lazy query would add them
        // again at each pass, and the lookups by repair.Index need the fixed order.
        var pictures = set.Vehicle.Repairs.Select(repair => AddXRayPicture(layer, repair, window)).ToList();
        var defects = set.Vehicle.Repairs.Select(repair => AddDefect(layer, repair)).ToList();
        return set.AddStage(new XRayLevelController
        {
            _dragAndDropObjectsList = [.. defects],
            _buttons = [.. buttons],
            _ftueС_HiddenInteractiveObjectsList = set.LeftOutIn(FirstPlay.VariantA, repair => defects[repair.Index]),
            _ftueB_HiddenInteractiveObjectsList = set.LeftOutIn(FirstPlay.VariantB, repair => defects[repair.Index]),
            _ftueС_ShowingButtonObjectsList = set.LeftOutIn(FirstPlay.VariantA, repair => buttons[repair.Index]),
            _ftueB_HiddenButtonObjectsList = set.LeftOutIn(FirstPlay.VariantB, repair => buttons[repair.Index]),
            _ftueA_HiddenRentgenList = set.LeftOutIn(FirstPlay.VariantA, repair => pictures[repair.Index]),
            _ftueB_HiddenRentgenList = set.LeftOutIn(FirstPlay.VariantB, repair => pictures[repair.Index]),
            _xRayTool = tool,
            _car = set.Car,
            _stagePostionX = set.RightOfCentre.X,
            _stageScale = set.RightOfCentre.Scale,
            _firstTutorialActiveObject = defects[0],
        });
    }

    private static XRayTool AddScanner(Node world, out SpriteMask window)
    {
        var node = world.AddChild("Scanner", ScannerHiddenPosition);
        window = ScannerScreen.Add(node, LevelOrder.Scanner);
        var tool = node.Add(new XRayTool
        {
            _root = node,
            _spriteRenderer = node.AddSprite(Scanner["frame"], LevelOrder.Scanner + 5),
            _mainCollider2D = node.AddBoxCollider(Scanner.Box("grab")),
            _triggerCollider2D = node.AddChild("Beam").AddBoxCollider(Scanner.Box("beam")),
            _canKeepObjectInHand = true,
        });
        // The beam starts switched off, while the grab area is left as it was made.
        tool._triggerCollider2D.Enabled = false;
        return tool;
    }

    private static Node AddXRayPicture(Node layer, Repair repair, SpriteMask window)
    {
        var picture = layer.AddChild($"XRay_{repair.Scene}", repair.Place);
        picture.AddSprite(Art.Load(Repair.Sheet)["glow"], LevelOrder.Scanner + 2).Mask = window;
        picture.AddSprite(repair.Icon, LevelOrder.Scanner + 3).Mask = window;
        LevelSet.Pulse(picture, scale: 0.88f, seconds: 0.45f);
        return picture;
    }

    private static Node AddDefect(Node layer, Repair repair)
    {
        var node = layer.AddChild($"Defect_{repair.Scene}", repair.Place);
        // The badge sits about 136 from the defect's middle, outside the circle of 70 that the
        // beam has to reach.
        var badge = node.AddChild("Found", BadgeOffset).ShowSprite(LevelSet.Props["found"], LevelOrder.Scanner + 6).Hidden();
        // At zero scale it stays invisible even when shown, until something enlarges it.
        badge.Node.LocalScale = Vector2.Zero;
        node.Add(new XRayDragObject
        {
            _mainCollider2D = node.Add(new CircleCollider { Radius = ScannerScreen.DefectRadius, Enabled = false }),
            _bird = badge,
            _spineSlotList = [repair.Slot],
            _findParticle = Effects.Sparkle(node),
        });
        return node;
    }
}
