/*
 * Adds up the one-way turning of a wheel in a TurnTracker and shows the total as wheel size, gear
 * angles and bar position. Init must run before the first drag, since it makes the tracker and
 * notes where the bar starts. At full progress Dragging finishes the work itself, without waiting
 * for EndDrag, and IsDone then keeps later drags from turning the wheel.
 */
namespace VORN.Helpers;

/// <summary>A valve wheel. As it is turned, two gears follow and a toothed bar slides aside.</summary>
public class RotateValve : ATurnedObject
{
    /// <summary>The key under which a valve's gear sound is registered.</summary>
    public const string SoundKey = "gear_mechanism_loop";

    private const float Growth = 0.1f;

    internal Node _valveTransform = null!;
    internal Node _smalGearTransform = null!;
    internal Node _bigGearTransform = null!;
    internal Node _flatGearTransform = null!;
    internal float _angleMax = 900;
    internal bool _clockwise;
    internal bool _rotationVariant;

    /// <summary>How far the gears have turned, and the bar has moved, when the valve is open.</summary>
    internal float _gearRotation;
    internal float _gearMove;

    private readonly WorkSound _sound = new(SoundKey);
    private Vector2 _flatGearStartPosition;

    public override Node Pivot => _valveTransform;

    public override bool TurnsClockwise => _clockwise;

    public override void SetActiveObject(bool value)
    {
        base.SetActiveObject(value);
        if (value)
        {
            ShowCircleArrow();
        }
    }

    public override void BeginDrag(Vector2 worldPosition, float snappingTime)
    {
        if (!IsDone)
        {
            TakeHold();
            _sound.Start();
            SetDragParameters(worldPosition);
        }
    }

    public override void Dragging(Vector2 worldPosition)
    {
        // IsDone is tested first because CalculateDrag itself turns the wheel.
        if (IsDone || !CalculateDrag(worldPosition))
        {
            return;
        }

        ShowProgress(_tracker.Progress);
        if (_tracker.IsComplete)
        {
            // The state is settled before the report, so listeners called by ReportDone find the
            // valve done and switched off.
            IsDone = true;
            _sound.Stop();
            HideCirlceArrow();
            SetActiveObject(false);
            ReportDone();
        }
    }

    public override void EndDrag(Vector2 worldPosition)
    {
        _sound.Stop();
        _isInteracted = false;
    }

    protected override void Init()
    {
        base.Init();
        _tracker = new TurnTracker(_valveTransform, _angleMax, _clockwise, _rotationVariant);
        _flatGearStartPosition = _flatGearTransform.LocalPosition;
    }

    private void ShowProgress(float progress)
    {
        // Each value comes from the whole progress, not from the last step, so no error builds up:
        // 450 of 900 degrees gives 0.5, a scale of 1.05, gears at half of _gearRotation in
        // opposite directions, and the bar moved by half of _gearMove.
        _valveTransform.LocalScale = new Vector2(1 + (Growth * progress));
        _bigGearTransform.Rotation = -_gearRotation * progress;
        _smalGearTransform.Rotation = _gearRotation * progress;
        _flatGearTransform.LocalPosition = _flatGearStartPosition + new Vector2(_gearMove * progress, 0);
    }
}
