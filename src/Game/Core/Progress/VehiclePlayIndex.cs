namespace VORN.Helpers;

/// <summary>The order in which the vehicles are played. Progress is saved by this index.</summary>
public sealed class VehiclePlayIndex
{
    private static readonly VehicleType[] Order =
    [
        VehicleType.Tractor,
        VehicleType.WreckingBall,
        VehicleType.Frontier,
        VehicleType.Excavator,
        VehicleType.Wood,
        VehicleType.Crane,
        VehicleType.Stone,
        VehicleType.DrillingMachine,
        VehicleType.WheelExcavator,
        VehicleType.DumpTruck,
        VehicleType.HeavyDrill,
        VehicleType.TractorShredder,
        VehicleType.HeavySaw,
        VehicleType.ConcreteMixer,
    ];

    public static int Count => Order.Length;

    /// <summary>Each type's play index, in play order.</summary>
    public Dictionary<VehicleType, int> Vehicles { get; } = Order.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    /// <summary>The play index, or -1 for a type that is not played.</summary>
    public int GetVehiclePlayIndexFromType(VehicleType vehicleType) => Vehicles.GetValueOrDefault(vehicleType, -1);

    public VehicleType GetVehicleTypeFromPlayIndex(int vehicleIndex) => Vehicles.FirstOrDefault(entry => entry.Value == vehicleIndex).Key;
}
