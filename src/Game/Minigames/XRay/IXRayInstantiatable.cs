namespace VORN.Helpers.XRay;

/// <summary>Whatever sets an x-ray search up and goes on once every defect of it has been found.</summary>
public interface IXRayInstantiatable
{
    /// <summary>The search is over: the monitor is on its way out of the picture. It comes once.</summary>
    void XRaySearchComplete();
}
