/*
 * Checks how loose parts leave the vehicle: dragged by finger, carried by a grabber, or released
 * with no drag at all. The constructor sets up the drop zone that the removal tests share, and
 * AddPart and AddGrabber place a part at the origin and a tool wherever the test wants it. Tests
 * drive the draggable directly through DragTo, EndDrag and CanceledDrag, or move the grabber's
 * node, and then run the engine until the flight is over. A part takes no finger drag until
 * EnableInput is called, so that call comes before the drag under test.
 */
namespace Brumo.Game.Tests;

/// <summary>Parts taken off the vehicle, by finger or with a grabber, onto a drop zone, and loose parts let go.</summary>
public sealed class RemovablePartTests : IDisposable
{
    /// <summary>
    /// Tests run at least 0.1 s longer than this before they look at where a part came to rest, so
    /// a slower flight in the component makes them fail.
    /// </summary>
    private const float Flight = 0.5f;

    private static readonly Vector2 Bin = new(5, 0);
    /// <summary>
    /// Differs from Bin, so a part that merely stays where it was let go fails the check on its
    /// final place.
    /// </summary>
    private static readonly Vector2 BinBottom = new(5, -1);

    private readonly TestEngine _game = new();

    public RemovablePartTests()
    {
        var zone = new Node("Bin") { Position = Bin };
        zone.Add(new BoxCollider { Size = new Vector2(2, 2) });
        zone.Add(new DropPosition { _finalPosition = new Node("Bottom") { Position = BinBottom } });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_part_follows_the_finger_only_once_enabled_and_is_removed_on_the_zone_at_once_then_shrinks_away()
    {
        var part = AddPart(new RemovableComponent());
        var removals = new List<bool>();
        // Stores the flag as it stands while the event is raised: the single true expected below
        // proves both that the event came once and that isRemoved was set before it.
        part.ComponentRemovedAction += () => removals.Add(part.isRemoved);

        DragTo(part, Bin);
        Assert.Equal(Vector2.Zero, part.Node.Position);

        part.EnableInput();
        DragTo(part, Bin);
        Assert.Equal(part._topLayer, part._sprites[0].SortingOrder);
        part._draggable.EndDrag(Bin);

        // Checked before the engine runs again, so the removal has to happen inside EndDrag and
        // not at the end of the flight.
        Assert.Equal([true], removals);
        _game.Run(Flight + 0.1f);
        Assert.False(part.Node.ActiveSelf);
        Assert.Equal(BinBottom, part.Node.Position);
        Assert.False(part.IsInputEnabled);
    }

    [Fact]
    public void A_part_let_go_off_the_zone_flies_back_with_its_orders_and_input_and_a_cancel_counts_as_a_release()
    {
        var part = AddPart(new RemovableComponent());
        part.EnableInput();
        var removals = 0;
        part.ComponentRemovedAction += () => removals++;

        // Over the zone and off it again: leaving the zone forgets it.
        DragTo(part, Bin);
        DragTo(part, new Vector2(0, 3));
        part._draggable.CanceledDrag(new Vector2(0, 3));
        // Input is off during the flight back and returns only on landing, which the check after
        // the run confirms.
        Assert.False(part.IsInputEnabled);
        _game.Run(Flight + 0.1f);

        Assert.Equal((0, Vector2.Zero, 3), (removals, part.Node.Position, part._sprites[0].SortingOrder));
        Assert.True(part.IsInputEnabled);
        Assert.True(part.Node.ActiveSelf);
    }

    [Fact]
    public void A_part_with_a_grabber_ignores_the_finger_is_carried_by_the_grabber_and_is_removed_on_touching_the_zone()
    {
        var grabber = AddGrabber(new Vector2(0, -4));
        var part = AddPart(new RemovableComponent { _tool = grabber });
        part.EnableInput();
        var removals = 0;
        part.ComponentRemovedAction += () => removals++;

        DragTo(part, Bin);
        part._draggable.EndDrag(Bin);
        // The finger has dragged and released the part right on the zone, yet with a tool assigned
        // it must neither move nor count as removed.
        _game.Step(2);
        Assert.Equal((Vector2.Zero, 0), (part.Node.Position, removals));

        // The tool's tip reaches the part: the tool snaps onto it and holds it.
        grabber.Node.Position = new Vector2(0, -0.5f);
        _game.Run(0.4f);
        Assert.True(grabber.isGrabbingItem);
        Assert.Same(grabber.Node, part.Node.Parent);
        Assert.Equal(part._topLayer, part._sprites[0].SortingOrder);

        // The part is now a child of the grabber's node and travels with it. No release follows:
        // touching the zone is enough to remove the part and free the grabber.
        grabber.Node.Position = Bin;
        _game.Step(2);
        Assert.Equal((1, false, true), (removals, grabber.isGrabbingItem, part.isRemoved));
        _game.Run(Flight + 0.1f);
        Assert.False(part.Node.ActiveSelf);
    }

    [Fact]
    public void A_skeleton_part_hands_its_slots_to_its_own_pictures_while_it_is_grabbed()
    {
        var vehicle = new Node("Vehicle").AddSkeleton(Rig.Load("repairs/tools/grinder"), 1);
        var slot = vehicle.Slots.First(each => each.AttachmentName is not null);
        var grabber = AddGrabber(new Vector2(0, -4));
        var part = AddPart(new SpineRremovableComponent
        {
            _tool = grabber,
            _spineAnimation = vehicle,
            _correspondingSpineParts = [slot.Name],
        });
        part._sprites[0].Enabled = false;
        _game.Step();
        // With the tool still far away, the vehicle must go on showing the slot; only the grab may
        // empty it.
        Assert.NotNull(slot.AttachmentName);

        grabber.Node.Position = new Vector2(0, -0.5f);
        _game.Run(0.4f);

        Assert.Null(slot.AttachmentName);
        Assert.True(part._sprites[0].Enabled);
    }

    /// <summary>
    /// A press let go without a single drag frame leaves a loose part as it was. An insertable part would otherwise fly back to
    /// a parent and a scale that no drag has recorded, and vanish.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_part_let_go_without_being_dragged_stays_as_it_was(bool insertable)
    {
        ALoosePart part = insertable ? AddPart(new InseartableComponent()) : AddPart(new RemovableComponent());
        part.EnableInput();
        // Parent, scale and place all differ from what a new part has, so a reset of one of them
        // shows up in the final comparison.
        var holder = new Node("Holder");
        part.Node.SetParent(holder);
        part.Node.LocalScale = new Vector2(2);
        var place = new Vector2(0, 3);
        part.Node.Position = place;

        part._draggable.EndDrag(place);
        _game.Run(Flight * 3);

        Assert.Equal((holder, new Vector2(2), place, true), (part.Node.Parent, part.Node.LocalScale, part.Node.Position, part.IsInputEnabled));
    }

    private T AddPart<T>(T part)
        where T : ALoosePart
    {
        var node = new Node("Trash");
        part._draggable = node.Add(new InteractableGameObject
        {
            _mainCollider2D = node.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true }),
        });
        // The 3 is the sorting order that the fly-back test expects to find restored.
        part._sprites = [node.AddSprite(BodyPart.Damage["bead"], 3)];
        node.Add(part);
        // One frame passes before the test gets the part, so a grabber assigned as its tool has to
        // be built earlier.
        _game.Step();
        return part;
    }

    private GrabberComponnt AddGrabber(Vector2 position)
    {
        var node = new Node("Pliers") { Position = position };
        // From a start at (0, -4) the tip is at (0, -3.5), well clear of a part of radius 0.5 at
        // the origin.
        var tip = node.AddChild("Tip", new Vector2(0, 0.5f));
        tip.Add(new CircleCollider { Radius = 0.2f });
        var root = node.AddChild("Root");
        return node.Add(new GrabberComponnt
        {
            _draggable = node.Add(new InteractableGameObject { _mainCollider2D = node.Add(new CircleCollider { Radius = 0.1f }) }),
            _pointer = tip.Add(new ToolPointer()),
            _mainRect = node,
            _root = root,
        });
    }

    /// <summary>Drags, frame by frame, long enough for the part to arrive.</summary>
    private void DragTo(RemovableComponent part, Vector2 target)
    {
        // Repeats the target each frame and never ends the drag, so the caller decides whether a
        // release, a cancel or another drag follows.
        for (var frame = 0; frame < 60; frame++)
        {
            part._draggable.Dragging(target);
            _game.Step();
        }
    }
}
