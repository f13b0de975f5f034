namespace VORN.Helpers;

/// <summary>The vehicle of a tile. <see cref="VehicleType.Empty"/> stands for one that is coming soon.</summary>
public sealed class SelectMashine : Component
{
    public VehicleType VehicleType { get; set; }

    public bool IsVehicleExist() => VehicleType != VehicleType.Empty;
}
