namespace VORN.Helpers;

/// <summary>A vehicle's picture, and the scale at which the lobby shows it. <see cref="VehicleType.Empty"/> is a placeholder.</summary>
public sealed record VehicleIconData(VehicleType vehicle = VehicleType.Empty, Sprite? icon = null, float scale = 1);

/// <summary>The pictures on the lobby's tiles and the sticker book's tabs.</summary>
public sealed class VehicleIconScriptableObject
{
    public VehicleIconData[] VehiclesIcons { get; init; } = [];

    public VehicleIconData? Find(VehicleType vehicle) => Array.Find(VehiclesIcons, row => row.vehicle == vehicle);
}
