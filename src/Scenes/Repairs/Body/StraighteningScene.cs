using VORN.Helpers.Straightening;

namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: the door under a <see cref="StraighteningManager"/>. The drawing's "junk.THING" are the
/// stones to throw in the bin, its "spot-N" the dents to tap out, and under each dent lies a stain to rub clean.
/// </summary>
internal static class StraighteningScene
{
    public const string Name = "Straightening";

    private const string SpotPrefix = "spot-";
    private const string JunkPrefix = "junk.";
    private const float DentRadius = 110;

    private static readonly BodyPart Door = new("alignment/door", "blue", "yellow");

    public static void Build()
    {
        var scene = Door.CreateScene();
        var world = scene.World;
        world.AddSprite(Door.Painted["panel"], BodyOrder.Panel);
        var spots = Door.Sheet.Markers(SpotPrefix).Select(spot => world.AddChild(Door.Sheet, spot.Name)).ToList();
        TrashBin.AddStanding(world);
        var surface = world.Add(new StraightableSurfaseController
        {
            _stones = [.. Door.Sheet.Markers(JunkPrefix).Select(marker => AddStone(world.AddChild(Door.Sheet, marker.Name)))],
            _dents = [.. spots.Select(AddDent)],
            _erasableSpots = [.. spots.Select(AddStain)],
        });
        world.Add(new StraighteningManager { _surfaseController = surface });
        scene.AddStage(new StraighteningSequenceController { _surface = surface });
    }

    private static RemovableComponent AddStone(Node place)
    {
        var picture = place.AddSprite(BodyPart.Junk[place.Name[JunkPrefix.Length..]], BodyOrder.Junk);
        var collider = picture.Node.AddCollider(picture.Sprite!);
        collider.IsTrigger = true;
        return picture.Node.Add(new RemovableComponent
        {
            // Its picture puts it above the dent that it is stuck in, for the finger.
            _draggable = picture.Node.Add(new InteractableGameObject { _mainCollider2D = collider, _spriteRenderer = picture }),
            _sprites = [picture],
            _topLayer = TrashBin.BackOrder + 1,
        });
    }

    private static DentComponent AddDent(Node spot)
    {
        var node = spot.AddChild("Dent");
        var picture = node.AddSprite(BodyPart.Damage["dent-1"], BodyOrder.Damage);
        return node.Add(new DentComponent
        {
            _interactable = node.Add(new InteractableGameObject
            {
                _mainCollider2D = node.Add(new CircleCollider { Radius = DentRadius / node.PixelsPerUnit }),
                _spriteRenderer = picture,
            }),
            _sprite = picture,
        });
    }

    private static ScratchCardController AddStain(Node spot)
    {
        var stain = spot.AddErasable(BodyPart.Damage["stain"], BodyOrder.Rust, tool: null);
        stain.Card.DisableInput();
        return stain;
    }
}
