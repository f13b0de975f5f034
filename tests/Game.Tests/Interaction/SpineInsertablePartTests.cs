/*
 * Checks that an insertable part empties the vehicle slots it stands for, and that HiddenSlots can
 * give a slot its picture back. Both tests load the same rig and pick a slot that has an
 * attachment, because emptying one without would prove nothing.
 */
namespace Brumo.Game.Tests;

public sealed class SpineInsertablePartTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_skeleton_part_empties_its_slots_from_the_start_and_does_not_follow_the_finger()
    {
        var vehicle = new Node("Vehicle").AddSkeleton(Rig.Load("repairs/tools/grinder"), 1);
        // The list is fixed here, before the part is added: a lazy query would run again later,
        // skip the emptied slot and make the first entry a different one.
        var shown = vehicle.Slots.Where(slot => slot.AttachmentName is not null).ToList();
        var node = new Node("Part");
        var part = node.Add(new SpineInsertableComponent
        {
            _draggable = node.Add(new InteractableGameObject()),
            _sprites = [node.AddSprite(BodyPart.Damage["bead"], 3)],
            _spineAnimation = vehicle,
            _correspondingSpineParts = [shown[0].Name],
        });
        _game.Step();

        Assert.Null(shown[0].AttachmentName);
        Assert.All(shown.Skip(1), slot => Assert.NotNull(slot.AttachmentName));
        for (var frame = 0; frame < 10; frame++)
        {
            part._draggable.Dragging(new Vector2(3, 0));
            _game.Step();
        }

        Assert.Equal(Vector2.Zero, node.Position);
    }

    /// <summary>A slot named by two of the fragments is emptied once, so that it shows its own picture again when the part is in.</summary>
    [Fact]
    public void A_slot_that_two_fragments_name_gets_its_picture_back()
    {
        var vehicle = new Node("Vehicle").AddSkeleton(Rig.Load("repairs/tools/grinder"), 1);
        var slot = vehicle.Slots.First(each => each.AttachmentName is not null);
        var picture = slot.AttachmentName;
        var hidden = new HiddenSlots();

        // The second fragment is the name without its last letter, so both match the slot.
        // Emptying it twice would store null as the picture to restore.
        hidden.TurnOff(vehicle, [slot.Name, slot.Name[..^1]]);
        Assert.Null(slot.AttachmentName);
        hidden.TurnOn();

        Assert.Equal(picture, slot.AttachmentName);
    }
}
