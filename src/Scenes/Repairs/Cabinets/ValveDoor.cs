/*
 * Assembles the wheel, two gears and sliding bar of a door and hands their nodes to one
 * RotateValve. The pictures are layered by order, with the bar and small gear at the back and the
 * turning arrow in front. The wheel's node is registered with the stage along with a mask as wide
 * as the arrow.
 */
namespace Brumo.Scenes;

/// <summary>A door with a hand wheel, whose gears draw a bar out of the frame.</summary>
internal static class ValveDoor
{
    private const float ArrowDiameter = 700;
    private const float GearTurn = 90;

    public static void Build(Cabinet cabinet, RotateValveController stage)
    {
        var sheet = Art.Load("repairs/doors/valve");
        var door = cabinet.Door;
        door.AddSprite(sheet["guide"], CabinetOrder.Fitting + 1);
        stage.Node.AddSprite(sheet["keeper"], CabinetOrder.Fitting + 1);

        var node = door.AddChild(sheet, "wheel.pivot");
        // The picture has a node of its own, which is the one given as the valve's transform. The
        // collider, arrow and mask hang from the parent, so turning the picture does not turn
        // them.
        var wheel = node.AddChild("Wheel").ShowSprite(sheet["wheel"], CabinetOrder.Fitting + 3);
        // Only the X of the first and last points counts, and the sign gives the direction: from
        // 100 to -200 the bar's move is -300 art pixels, divided into the door's units below.
        var travel = sheet.Marker("bar-travel").Points;
        node.Add(new RotateValve
        {
            _spriteRenderer = wheel,
            _mainCollider2D = node.AddCollider(sheet["wheel"]),
            _circleArrowImage = node.AddCircleArrow(ArrowDiameter, clockwise: true, CabinetOrder.Fitting + 4),
            _valveTransform = wheel.Node,
            _smalGearTransform = door.AddSprite(sheet["small-gear"], CabinetOrder.Fitting).Node,
            _bigGearTransform = door.AddSprite(sheet["big-gear"], CabinetOrder.Fitting + 1).Node,
            _flatGearTransform = door.AddSprite(sheet["bar"], CabinetOrder.Fitting).Node,
            _gearRotation = GearTurn,
            _gearMove = (travel[^1].X - travel[0].X) / door.PixelsPerUnit,
            _clockwise = true,
            _rotationVariant = true,
        });
        stage._dragAndDropObjectsList.Add(node);
        stage._maskSprites.Add(node.AddMask(new Vector2(ArrowDiameter), CabinetOrder.Mask));
    }
}
