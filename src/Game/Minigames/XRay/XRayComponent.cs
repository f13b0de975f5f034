namespace VORN.Helpers.XRay;

/// <summary>A search for hidden defects with the x-ray monitor. When the last is found, the monitor leaves and the manager hears.</summary>
public sealed class XRayComponent : Component
{
    private const float LingerSeconds = 1;
    private const float LeavingSeconds = 1;

    internal XRayMonitorComponent _monitor = null!;
    internal IXRayInstantiatable? _manager;
    internal DefectComponent[] _defects = [];

    private Routine? _completion;

    /// <summary>Called by the manager once it has made the search, before the monitor starts.</summary>
    public void SetXRayVariables(IXRayInstantiatable manager, Node borders, DefectComponent[] defects)
    {
        (_manager, _defects) = (manager, defects);
        _monitor.SetBorders(borders);
    }

    /// <summary>Ends the search when every defect has been found; a search without defects therefore never ends.</summary>
    public void CheckForCompletion()
    {
        if (_completion is null && Array.TrueForAll(_defects, defect => defect.isFound))
        {
            _completion = Run(SearchComplete());
        }
    }

    public async Routine SearchComplete()
    {
        await Delay(LingerSeconds);
        _monitor.HideMonitor();
        await Delay(LeavingSeconds);
        _manager?.XRaySearchComplete();
    }

    protected override void Start() => _monitor.DefectFoundAction += CheckForCompletion;

    protected override void OnDestroy() => _monitor.DefectFoundAction -= CheckForCompletion;
}
