namespace VORN.Helpers;

/// <summary>Flings the vehicle forward for as long as it is on the ramp.</summary>
public sealed class VehicleTriggerTrampline : VehicleTrigger
{
    private readonly string[] _sfxList = ["ski_jump_01", "ski_jump_02", "ski_jump_03"];

    internal float _forceX = 1000;

    private protected override void OnVehicleEnter(CarController car)
    {
        AudioUtility.PlayAny(_sfxList);
        car.StartTramplineSpeed();
    }

    private protected override void OnVehicleStay(CarController car) => car.AddTramplineForce(new Vector2(_forceX, 0));

    private protected override void OnVehicleExit(CarController car) => car.StopTramplineSpeed();
}
