/*
 * Fits a bolt at each "bolt-" marker when Cabinet's fastening template makes its stage. What
 * belongs to the door, the hole and its mask, hangs on the door and lifts with it, while the bolt
 * hangs on the stage. Each pass adds one bolt node and one mask to the stage's lists, so equal
 * indexes in them mean the same corner.
 */
namespace Brumo.Scenes;

/// <summary>A door held by a bolt in each corner.</summary>
internal static class BoltDoor
{
    private const float ArrowDiameter = 420;
    private const float HintRadius = 1.3f;
    private const float WrenchReach = 3.2f;

    private static ArtSheet Sheet => Art.Load("repairs/doors/bolts");

    public static void Build(Cabinet cabinet, RotateBoltsController stage)
    {
        foreach (var place in Sheet.Markers("bolt-"))
        {
            // The hole's position within the door is reused under the stage node, so both nodes
            // must share origin and scale at this moment.
            var hole = cabinet.Door.AddChild(Sheet, place.Name);
            hole.AddSprite(Sheet["hole"], CabinetOrder.Fitting);

            // Not a child of the door, which would carry the fallen bolt back up through the picture.
            var node = stage.Node.AddChild("Bolt", hole.LocalPosition + new Vector2(0, RotateBolt.HeadDrop));
            AddBolt(node, place.Radius / node.PixelsPerUnit);
            stage._dragAndDropObjectsList.Add(node);
            stage._maskSprites.Add(hole.AddMask(place.Box.Size, CabinetOrder.Mask));
        }
    }

    private static void AddBolt(Node node, float reach)
    {
        // Cancels the HeadDrop by which the node was raised, so shank, head, arrow and colliders
        // all sit on the hole.
        var seat = new Vector2(0, -RotateBolt.HeadDrop);
        node.AddChild("Shank", seat).ShowSprite(Sheet["shank"], CabinetOrder.Fitting + 2);
        // The wrench is a child of the head, which is the _rotateTransform, so it swings round as
        // the head turns.
        var head = node.AddChild("Head", seat);
        var wrench = head.AddChild("Wrench", new Vector2(RotateBolt.WrenchAwayX, 0)).ShowSprite(Sheet["wrench"], CabinetOrder.Fitting + 4);
        wrench.Alpha = 0;
        node.Add(new RotateBolt
        {
            _spriteRenderer = head.ShowSprite(Sheet["head"], CabinetOrder.Fitting + 3),
            _mainCollider2D = node.Add(new CircleCollider { Radius = reach, Offset = seat }),
            _wrenchCollision = node.Add(new CircleCollider { Radius = WrenchReach, Offset = seat, Enabled = false }),
            _circleArrowImage = node.AddChild("Seat", seat).AddCircleArrow(ArrowDiameter, clockwise: true, CabinetOrder.Fitting + 1),
            _rotateTransform = head,
            _wrenchRoot = wrench.Node,
            _wrenchSpriteRenderer = wrench,
            _rotateSize = HintRadius,
            _clockwise = true,
            _rotationVariant = true,
        });
    }
}
