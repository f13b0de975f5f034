/*
 * Fits a door with three padlocks and fills a carousel with their keys. Build pairs the sheet's
 * "lock-" markers with the entries of Locks, then adds a catcher on the door and a draggable key
 * on the rack for each pair. The shape's name is what joins the two: it is the catcher's name, the
 * key's drop tag, the rig's skin and part of the key's picture name.
 */
namespace Brumo.Scenes;

/// <summary>A door with three padlocks, each opened by the key of its own colour and shape.</summary>
internal static class KeyDoor
{
    private const string Path = "repairs/doors/key-lock";

    /// <summary>Each shape is also a skin of the lock's rig, in the same paint.</summary>
    private static readonly (string Shape, string Paint)[] Locks = [("heart", "red"), ("star", "blue"), ("triangle", "green")];

    public static void Build(Cabinet cabinet, KeyLockController stage)
    {
        var sheet = Art.Load(Path);
        // The rack must be on the stage before the loop, because AddKey puts its keys into it.
        stage._carouselController = CarouselRack.Add(cabinet.Canvas, new CarouselController());
        // Pairs go by position, so the first marker gets the red heart. Zip stops at the shorter
        // list: a fourth marker would get no lock, and a missing one would drop the triangle.
        foreach ((var place, (string shape, string paint)) in sheet.Markers("lock-").Zip(Locks))
        {
            var node = cabinet.Door.AddChild(sheet, place.Name);
            AddLock(node, sheet, shape);
            stage._maskSprites.Add(node.AddChild(sheet, "reach").AddMask(sheet.Box("reach").Size, CabinetOrder.Mask));
            // The key is registered as the thing to drag, while the mask above belongs to the
            // lock. Both lists grow once per pass, so equal indices mean the same pair.
            stage._dragAndDropObjectsList.Add(AddKey(stage, sheet.Recolor("paint", paint), shape).Node);
        }
    }

    private static void AddLock(Node node, ArtSheet sheet, string shape)
    {
        node.AddSprite(sheet["hasp"], CabinetOrder.Fitting);
        // The catching area is the "reach" marker, the same one that sizes the mask, and not the
        // outline of the hasp or padlock.
        node.AddCollider(sheet.Marker("reach"), Vector2.Zero);
        var padlock = node.AddSkeleton(Rig.Load(Path), CabinetOrder.Fitting + 1, loop: "idle");
        padlock.SetSkin(shape);
        node.Add(new LockCatcher
        {
            _catcherName = shape,
            _canCatchManyItems = false,
            _dropPosition = node.AddChild(sheet, "keyhole"),
            _skeletonAnimation = padlock,
            _animName = "open",
        });
    }

    private static OpenLockWithKey AddKey(KeyLockController stage, ArtSheet painted, string shape)
    {
        var key = stage._carouselController.AddItem(new OpenLockWithKey(), painted[$"key-{shape}"], dropTag: shape);
        // Relies on AddItem having given the key its renderer, so this cannot move above that
        // call.
        key._applySprite = key._spriteRenderer!;
        key._switchSprite = painted["key-in-lock"];
        key._dropParticle = stage._dropParticle;
        key._fsxNames = ["key_turn_01", "key_turn_02", "key_turn_03"];
        return key;
    }
}
