namespace VORN.Helpers;

/// <summary>Boosts the vehicle that drives over it.</summary>
public sealed class VehicleTriggerSpeedUp : VehicleTrigger
{
    private const float BoostSeconds = 2.25f;

    private protected override void OnVehicleEnter(CarController car) => car.SetVehicleSpeedUp(BoostSeconds);
}
