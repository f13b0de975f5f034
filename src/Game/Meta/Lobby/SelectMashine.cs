namespace VORN.Helpers;

/// <summary>The vehicle of a tile. <see cref="VehicleType.Empty"/> stands for one that is coming soon.</summary>
public sealed class SelectMashine : Component
{
    private VehicleType _vehicleType;

    public VehicleType VehicleType
    {
        get => _vehicleType;
        set => _vehicleType = value;
    }

    public bool IsVehicleExist() => _vehicleType != VehicleType.Empty;
}
