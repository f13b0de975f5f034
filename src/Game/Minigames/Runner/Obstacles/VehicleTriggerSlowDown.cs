/*
 * Slows a vehicle from entry to exit and keeps splashes going in between. Entry spawns the first
 * splash, and each stay callback may replace it through SpawnDrops.
 */
namespace VORN.Helpers;

/// <summary>A puddle: slows the vehicle, and splashes while it drives through.</summary>
public sealed class VehicleTriggerSlowDown : VehicleTrigger
{
    private static readonly string[] Sfx = ["swamp_01", "swamp_02", "swamp_03"];

    internal ParticleSystem _particleSystem = null!;
    internal SpriteRenderer _spritePadle = null!;

    private ParticleSystem? _spawnedParticleSystem;

    private protected override void OnVehicleEnter(CarController car)
    {
        car.SetVehicleSlowDown();
        SpawnDrops(car);
    }

    private protected override void OnVehicleStay(CarController car)
    {
        // The next splash waits until the last has died out, so they do not pile up, and a
        // standing vehicle makes none.
        if (!_spawnedParticleSystem.IsAlive() && car.VehicleSpeedData.IsMove)
        {
            SpawnDrops(car);
        }
    }

    private protected override void OnVehicleExit(CarController car) => car.StopVehicleSlowDown();

    private void SpawnDrops(CarController car)
    {
        AudioUtility.PlayAny(Sfx);
        // The splash takes the puddle's position but the vehicle's X, and sorts one step above the
        // puddle's picture.
        _spawnedParticleSystem = _particleSystem.Spawn(Node.Position.WithX(car.PadleDropsTransform.Position.X));
        _spawnedParticleSystem.SortingLayer = _spritePadle.SortingLayer;
        _spawnedParticleSystem.SortingOrder = _spritePadle.SortingOrder + 1;
    }
}
