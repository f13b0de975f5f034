/*
 * Keeps the open, done, coming-soon and selected flags of one lobby tile, and the visuals that go
 * with them. VehicleSprite and ImageScale must be set before Initialize, which sizes the tile from
 * them. Selecting starts a short lead-in whose completion starts the endless pulse, and
 * unselecting stops both. The flags are independent of each other, so the lobby combines them to
 * decide which buttons to show.
 */
namespace VORN.Helpers;

/// <summary>A tile's state and look: grey while it is closed, dimmed until it is selected, and then pulsing among sparkles.</summary>
public sealed class LockVehicleComponent : Component
{
    private const float PulseLow = 0.9f;
    private const float PulseHigh = 1.1f;
    private const float LeadInTime = 0.25f;
    private const float SwingTime = 0.5f;

    private static readonly Color UnselectedTint = new(0.5f, 0.5f, 0.5f, 1);

    internal Node _rectTransform = null!;
    internal Image _vehicleImage = null!;
    internal Label _comingSoonImage = null!;
    internal ParticleSystem _particleSystemSelected = null!;
    internal Node _rootScaler = null!;

    /// <summary>Shown while the vehicle is closed, so that colour is not the only clue.</summary>
    internal Node _padlock = null!;

    /// <summary>The pulse loop, and the lead-in that starts it.</summary>
    private Sequence? _sequence;
    private Sequence? _startSequence;

    public bool IsVehicleOpen { get; private set; }

    public bool IsVehicleDone { get; private set; }

    public bool ComingSoon { get; private set; }

    public bool IsSelected { get; private set; }

    public Sprite? VehicleSprite { get; set; }

    public float ImageScale { get; set; } = 1;

    public void Initialize()
    {
        _vehicleImage.Sprite = VehicleSprite;
        _vehicleImage.SetNativeSize();
        // SetNativeSize has just reset the size, so a repeated call does not compound the scale: a
        // sprite 200 wide at 0.5 gives 100 each time, for image and tile alike.
        _rectTransform.SizeDelta = _vehicleImage.Node.SizeDelta *= ImageScale;
    }

    public void SetOpen() => SetOpen(true);

    public void SetClose() => SetOpen(false);

    public void SetDone() => IsVehicleDone = true;

    public void SetComingSoonActive(bool isComingSoon)
    {
        ComingSoon = isComingSoon;
        _comingSoonImage.Node.SetActive(isComingSoon);
        // The padlock and IsVehicleOpen are untouched here; the lobby calls SetOpen afterwards to
        // change them.
        if (isComingSoon)
        {
            _vehicleImage.Greyscale = false;
        }
    }

    public void SelectVehicle()
    {
        SetSelected(true);
        // Selecting again while either sequence runs must not start a second one on the same
        // scale.
        if (!_startSequence.IsRunning() && !_sequence.IsRunning())
        {
            _startSequence = new Sequence(_rootScaler).Append(_rootScaler.TweenScale(PulseLow, LeadInTime)).OnComplete(Pulse);
        }
    }

    public void UnselectVehicle()
    {
        SetSelected(false);
        StopAnimation();
    }

    /// <summary>
    /// Leaves IsSelected as it is. The scale is reset because a killed tween can stop anywhere
    /// between 0.9 and 1.1.
    /// </summary>
    public void StopAnimation()
    {
        _startSequence?.Kill();
        _sequence?.Kill();
        _rootScaler.LocalScale = Vector2.One;
    }

    /// <summary>
    /// Starts from PulseLow, where the lead-in ends, so each one-second loop joins the next without
    /// a jump.
    /// </summary>
    private void Pulse() => _sequence = new Sequence(_rootScaler)
        .Append(_rootScaler.TweenScale(PulseHigh, SwingTime))
        .Append(_rootScaler.TweenScale(PulseLow, SwingTime))
        .SetLoops(Tween.Endless);

    private void SetOpen(bool isOpen)
    {
        IsVehicleOpen = isOpen;
        _vehicleImage.Greyscale = !isOpen;
        _padlock.SetActive(!isOpen);
    }

    private void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        _vehicleImage.Color = isSelected ? Color.White : UnselectedTint;
        _particleSystemSelected.Node.SetActive(isSelected);
    }
}
