namespace VORN.Helpers;

/// <summary>Turns a pivot with a finger that circles it, one way only, and adds up how far it has gone.</summary>
/// <param name="isRatchet">A backward move takes a new grip; otherwise the finger must first come back to where it was.</param>
public sealed class TurnTracker(Node pivot, float angleMax, bool clockwise, bool isRatchet)
{
    private const float FullTurn = 360;
    private const float HalfTurn = 180;

    private float _dragAngleOffset;
    private float _nextRotation;
    private float _lastRotation;
    private float _lastSuccessRotation;
    private float _angleCurrent;
    private bool _isComplete;

    /// <summary>Degrees turned so far, up to the most that counts; it never decreases.</summary>
    public float AngleCurrent => _angleCurrent;

    /// <summary>From 0 to 1; it never decreases.</summary>
    public float Progress => _angleCurrent / angleMax;

    public bool IsComplete => _isComplete;

    public void Grip(Vector2 finger)
    {
        _lastRotation = _lastSuccessRotation = pivot.Rotation;
        _dragAngleOffset = pivot.Rotation - AngleOf(finger);
    }

    /// <summary>Takes one position of the finger, and tells whether it turned the pivot.</summary>
    public bool Follow(Vector2 finger)
    {
        _nextRotation = AngleOf(finger) + _dragAngleOffset;
        float step = Forwards(_lastRotation, _nextRotation);
        bool isBehind = Forwards(_lastSuccessRotation, _nextRotation) > step;
        _lastRotation = _nextRotation;
        if (step > HalfTurn && isRatchet)
        {
            Grip(finger);
        }

        if (step > HalfTurn || (isBehind && !isRatchet))
        {
            return false;
        }

        _lastSuccessRotation = pivot.Rotation = _nextRotation;
        _angleCurrent = MathF.Min(_angleCurrent + step, angleMax);
        _isComplete = _angleCurrent >= angleMax;
        return true;
    }

    private float AngleOf(Vector2 finger) => (finger - pivot.Position).Angle();

    private float Forwards(float from, float to) => MathEx.Repeat(clockwise ? from - to : to - from, FullTurn);
}
