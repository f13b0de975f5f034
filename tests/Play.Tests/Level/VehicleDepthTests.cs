/*
 * Checks a vehicle's rig by the order of its slots and by what those slots hold. One test loads
 * the rig and compares the list positions of two pieces, where an earlier slot counts as further
 * behind. The other stands up a live skeleton, applies the stripped look and reads which slots
 * still have an attachment. Both recognise a piece by its name between a colon and a slash inside
 * the slot name.
 */
namespace Brumo.Play.Tests;

/// <summary>Which pieces of a vehicle are drawn in front of which, and what is left when the track is off.</summary>
public sealed class VehicleDepthTests
{
    [Theory]
    [InlineData(VehicleType.Wood, "ornament", "boom")]
    [InlineData(VehicleType.Wood, "ornament", "jib-ram")]
    [InlineData(VehicleType.Crane, "counterweight", "ornament")]
    [InlineData(VehicleType.Wood, "cab", "transfer")]
    [InlineData(VehicleType.Wood, "transfer", "driver")]
    [InlineData(VehicleType.Tractor, "roof", "ornament")]
    [InlineData(VehicleType.DumpTruck, "bed", "ornament")]
    [InlineData(VehicleType.DumpTruck, "transfer", "cab")]
    [InlineData(VehicleType.Excavator, "track-underframe", "track")]
    public void A_piece_is_drawn_behind_another(VehicleType type, string behind, string inFront)
    {
        using var game = TestGame.InEmptyLobby();
        var slots = Vehicle.Load(type).Rig.Slots.Select(slot => slot.Name).ToList();

        // The colon and slash keep "track" from matching "track-underframe". The first matching
        // slot stands for the piece, and a piece without a slot gives -1.
        int Depth(string piece) => slots.FindIndex(slot => slot.Contains($":{piece}/", StringComparison.Ordinal));

        // With the pieces at 4 and 7, 4 must lie in 0 to 6. The lower bound also fails a missing
        // piece behind, and a missing one in front leaves an empty range.
        Assert.InRange(Depth(behind), 0, Depth(inFront) - 1);
    }

    [Fact]
    public void With_the_track_off_its_bare_frame_is_left()
    {
        using var game = TestGame.InEmptyLobby();
        var vehicle = Vehicle.Load(VehicleType.Excavator);
        var skeleton = vehicle.AddSkeleton(new Node("Stand"));
        SpineCustomization.Apply(skeleton, vehicle.StrippedLook);

        var shown = skeleton.Data.Slots.Where(slot => skeleton.FindSlot(slot.Name)!.Attachment is not null).Select(slot => slot.Name).ToList();

        Assert.Contains(shown, slot => slot.Contains(":track-underframe/", StringComparison.Ordinal));
        Assert.DoesNotContain(shown, slot => slot.Contains(":track/", StringComparison.Ordinal));
    }
}
