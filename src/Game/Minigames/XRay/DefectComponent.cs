namespace VORN.Helpers.XRay;

/// <summary>
/// A defect hidden in the vehicle. Once the x-ray lens finds it, its picture pulses over the monitor and goes out, and the marks that
/// it leaves on the vehicle's skeleton are shown.
/// </summary>
public sealed class DefectComponent : Component
{
    private const float PulseScale = 1.4f;
    private const float PulseSeconds = 0.3f;
    private const int PulsePasses = 4;

    internal SpriteRenderer _defectSprite = null!;
    internal Button? _button;
    internal Skeleton? _spine;

    /// <summary>Every slot of the skeleton whose name contains one of these belongs to this defect.</summary>
    internal string[] _correspondingSpineParts = [];
    internal string _xRayLayer = SortingLayers.Default;
    internal string _normalLayer = SortingLayers.Default;

    private readonly HiddenSlots _turnedOffSlots = new();
    private bool _isFound;

    public bool isFound => _isFound;

    public void ShowDefect(SpriteRenderer xRayFrame)
    {
        _turnedOffSlots.TurnOn();
        _isFound = true;
        _defectSprite.Enabled = true;
        _xRayLayer = xRayFrame.SortingLayer;
        Pulse();
    }

    /// <summary>Swells and shrinks back a few times in front of the monitor, then goes out.</summary>
    public void Pulse()
    {
        SetLayer(_xRayLayer);
        Node.TweenScale(PulseScale, PulseSeconds).SetLoops(PulsePasses, LoopType.Yoyo).OnComplete(OnPulseOver);
    }

    public void OnPulseOver()
    {
        SetLayer(_normalLayer);
        _defectSprite.Enabled = false;
    }

    public void HideDefect() => _defectSprite.Enabled = false;

    public void TurnOnButton() => _button?.Node.SetActive(true);

    public void SetLayer(string layer) => _defectSprite.SortingLayer = layer;

    /// <summary>Empties this defect's slots of the skeleton, until it is found.</summary>
    public void TurnSpinePartsOff()
    {
        if (_spine is not null)
        {
            _turnedOffSlots.TurnOff(_spine, _correspondingSpineParts);
        }
    }

    public void TurnSpinePartsOn() => _turnedOffSlots.TurnOn();

    protected override void Start() => _normalLayer = _defectSprite.SortingLayer;
}
