/*
 * Plays the whole celebration when a vehicle enters and then tells that vehicle it has finished,
 * again at each entry since nothing is remembered.
 */
namespace VORN.Helpers;

/// <summary>The finish line.</summary>
public sealed class SetCarOnFinish : VehicleTrigger
{
    internal List<ParticleSystem> _celebration = [];
    internal string[] _sounds = [];

    private protected override void OnVehicleEnter(CarController car)
    {
        _celebration.ForEach(effect => effect.Show());
        Array.ForEach(_sounds, sound => AudioUtility.Play(sound));
        car.SetCarFinish();
    }
}
