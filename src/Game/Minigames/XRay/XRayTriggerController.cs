namespace VORN.Helpers.XRay;

/// <summary>The monitor's lens: whatever its trigger touches is handed to the monitor to be looked at.</summary>
public sealed class XRayTriggerController : Component, ITriggerEnterHandler
{
    internal XRayMonitorComponent _xRay = null!;

    public void OnTriggerEnter(Collider other) => _xRay.DefectCheck(other);
}
