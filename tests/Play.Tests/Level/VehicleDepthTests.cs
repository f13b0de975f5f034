namespace Brumo.Play.Tests;

/// <summary>Which pieces of a vehicle are drawn in front of which.</summary>
public sealed class VehicleDepthTests
{
    [Theory]
    [InlineData(VehicleType.Wood, "ornament", "boom")]
    [InlineData(VehicleType.Wood, "ornament", "jib-ram")]
    [InlineData(VehicleType.Crane, "ornament", "boom")]
    [InlineData(VehicleType.Wood, "cab", "transfer")]
    [InlineData(VehicleType.Wood, "transfer", "driver")]
    [InlineData(VehicleType.Tractor, "roof", "ornament")]
    [InlineData(VehicleType.DumpTruck, "bed", "ornament")]
    [InlineData(VehicleType.DumpTruck, "transfer", "cab")]
    public void A_piece_is_drawn_behind_another(VehicleType type, string behind, string inFront)
    {
        using var game = TestGame.InEmptyLobby();
        var slots = Vehicle.Load(type).Rig.Slots.Select(slot => slot.Name).ToList();

        int Depth(string piece) => slots.FindIndex(slot => slot.Contains($":{piece}/", StringComparison.Ordinal));

        Assert.InRange(Depth(behind), 0, Depth(inFront) - 1);
    }
}
