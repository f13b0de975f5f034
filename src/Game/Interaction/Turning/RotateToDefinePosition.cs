/*
 * Turns a handle either way with the finger, and switches a light animation, the arrow and the
 * sound as it enters or leaves the range around _targetAngle. BeginDrag notes the grip; each
 * Dragging call then works out a new angle, limits it if asked, and passes it to CheckComplete,
 * which calls ReachMark or LeaveMark only when the state changes. The angles are kept here and
 * _tracker is not made, so the base's SetDragParameters and CalculateDrag must not be called.
 */
namespace VORN.Helpers;

/// <summary>A handle that is done while it points at its mark, and is undone again when it is turned away.</summary>
public class RotateToDefinePosition : ATurnedObject
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;
    private const float LeastStep = 0.01f;

    internal Node _gearTransform = null!;
    internal Skeleton _skeletonAnimation = null!;
    internal string _lightOnName = "";
    internal string _lightOffName = "";
    internal float _targetAngle;
    internal float _gearSuccessPrecision = 10;
    internal bool _hasMinMaxValue = true;
    internal float _maxAngle;
    internal ParticleSystem? _applyParticle;

    private readonly WorkSound _sound = new("rotation_loop");
    private float _dragAngleOffset;
    private float _nextRotation;
    private float _lastRotation;

    /// <summary>The handle has left its mark.</summary>
    public event Action<Node>? ToolNotApplied;

    public override Node Pivot => _gearTransform;

    public override bool TurnsClockwise => false;

    /// <summary>The handle is on its mark.</summary>
    private bool _isComplete
    {
        get => IsDone;
        set => IsDone = value;
    }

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
        if (_isActive)
        {
            TakeHold();
            AddRotateBoltAudio();
            SetLastRotation(worldPosition);
        }
    }

    public override void Dragging(Vector2 worldPosition)
    {
        if (_isActive)
        {
            UpdateRotationOnDrag(worldPosition);
        }
    }

    public override void EndDrag(Vector2 worldPosition)
    {
        _sound.Stop();
        _isInteracted = false;
    }

    private void AddRotateBoltAudio() => _sound.Start();

    private void SetLastRotation(Vector2 finger)
    {
        _lastRotation = MathEx.Repeat(_gearTransform.Rotation, FullTurn);
        // Keeps the gap between handle and finger, so that the handle does not jump at the touch:
        // a handle at 90 and a finger at 30 give 60, and a finger at 50 then asks for 110.
        _dragAngleOffset = _lastRotation - AngleOf(finger);
    }

    private void UpdateRotationOnDrag(Vector2 finger)
    {
        _nextRotation = MathEx.Repeat(AngleOf(finger) + _dragAngleOffset, FullTurn);
        // A skipped move leaves _lastRotation alone, so tiny moves add up until together they
        // reach the least step.
        if (MathF.Abs(MathEx.DeltaAngle(_lastRotation, _nextRotation)) < LeastStep)
        {
            return;
        }

        if (_hasMinMaxValue)
        {
            _nextRotation = Limit(_nextRotation);
        }

        _gearTransform.Rotation = _lastRotation = _nextRotation;

        // At an end stop the grip slips along with the finger, so that turning back moves the handle at once.
        _dragAngleOffset = _lastRotation - AngleOf(finger);
        CheckComplete(finger);
    }

    private void CheckComplete(Vector2 finger)
    {
        if (MathF.Abs(_lastRotation - _targetAngle) < _gearSuccessPrecision)
        {
            // Only the shown angle snaps, while _lastRotation still follows the finger: with a
            // mark at 90 and a precision of 10, the handle rests at 90 until the finger has taken
            // it to 80 or 100.
            _gearTransform.Rotation = _targetAngle;
            if (!_isComplete)
            {
                ReachMark(finger);
            }
        }
        else if (_isComplete)
        {
            LeaveMark();
        }
    }

    private float AngleOf(Vector2 finger) => (finger - _gearTransform.Position).Angle();

    private float Limit(float next)
    {
        // Takes the shorter way round before clamping, so the handle stops at an end instead of
        // leaping across: from 10 to 350 the step is 340, read as -20, and the resulting -10 is
        // held at 0.
        float step = MathEx.Repeat(next - _lastRotation, FullTurn);
        return Math.Clamp(_lastRotation + (step < HalfTurn ? step : step - FullTurn), 0, _maxAngle);
    }

    private void ReachMark(Vector2 finger)
    {
        _applyParticle?.ShowAt(_gearTransform.Position);
        _isComplete = true;
        _skeletonAnimation.Play(_lightOnName);
        // The finger may still be down and Dragging goes on working, which is why LeaveMark starts
        // the sound again.
        EndDrag(finger);
        HideCirlceArrow();
        ReportDone();
    }

    private void LeaveMark()
    {
        AddRotateBoltAudio();
        _skeletonAnimation.Play(_lightOffName);
        _isComplete = false;
        ShowCircleArrow();
        ToolNotApplied?.Invoke(_gearTransform);
    }
}
