/*
 * Filters trigger callbacks so that subclasses hear only of colliders whose node yields a
 * CarController. Each public handler looks the car up afresh and passes it to the matching hook; a
 * subclass must supply the enter hook, while stay and exit do nothing unless overridden.
 */
namespace VORN.Helpers;

/// <summary>A trigger that minds only the vehicle's body.</summary>
public abstract class VehicleTrigger : Component, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    /// <summary>The vehicle that entered last.</summary>
    private protected CarController? _carController;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.TryGet<CarController>(out var car))
        {
            // Stored before the hook runs, so OnVehicleEnter can already read it; leaving does not
            // clear it.
            _carController = car;
            OnVehicleEnter(car);
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.TryGet<CarController>(out var car))
        {
            OnVehicleStay(car);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.TryGet<CarController>(out var car))
        {
            OnVehicleExit(car);
        }
    }

    private protected abstract void OnVehicleEnter(CarController car);

    private protected virtual void OnVehicleStay(CarController car)
    {
    }

    private protected virtual void OnVehicleExit(CarController car)
    {
    }
}
