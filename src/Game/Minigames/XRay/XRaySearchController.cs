namespace VORN.Helpers.XRay;

/// <summary>
/// Lets a developer play an x-ray search, which no repair uses: it hides the vehicle's defects, starts the search within its area,
/// and ends when the search says that it is over.
/// </summary>
public sealed class XRaySearchController : ABaseStageController, IXRayInstantiatable
{
    internal XRayComponent _xRay = null!;
    internal CarComponent _car = null!;

    /// <summary>The rectangle of the interface that the monitor keeps to.</summary>
    internal Node _borders = null!;
    internal string _searchAnimation = "idle";

    public override void BeginStage()
    {
        base.BeginStage();
        _car.SetAnimation(_searchAnimation);
        Array.ForEach(_car.defects, defect => defect.TurnSpinePartsOff());

        // The monitor slides in from its area's edge as it starts, so the area must be known before the search is switched on.
        _xRay.SetXRayVariables(this, _borders, _car.defects);
        _xRay.Node.SetActive(true);
        SetObjectsActive(true);
    }

    public void XRaySearchComplete()
    {
        SetObjectsActive(false);
        CallStageFinished();
    }

    protected override void CheckStageCompleted()
    {
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }
}
