namespace VORN.Helpers;

/// <summary>A plug's cable: a row of evenly spaced segments from the fixed end to the plug.</summary>
public class WireTail : Component
{
    internal Node _wireHead = null!;
    internal float _segmentDiameter;

    /// <summary>From the fixed end to the plug. The scene supplies the first, and it is never removed.</summary>
    internal List<Node> _wireSegments = [];
    internal ObjectPool _pool = null!;

    private float _maximumLength = float.PositiveInfinity;
    private float _numberOfSegments;
    private WireComponent? _wireComponent;

    /// <summary>Where the plug was at the last growth.</summary>
    private Vector2 _target;
    private Vector2 _previousSegmentPosition;

    /// <summary>From the last segment to the plug, in degrees.</summary>
    private float _angle;
    private float _currentRotation;
    private float _newRotation;

    public event Action? LengthExceededAction;

    public IReadOnlyList<Node> wireSegments => _wireSegments;

    public void SetMaximumLength(float length) => _maximumLength = length;

    /// <summary>Tells the cable which plug it belongs to.</summary>
    public void SetWireComponent(WireComponent wireComponent) => _wireComponent = wireComponent;

    /// <summary>Fills the gap between the last segment and the plug.</summary>
    public void MoveTail()
    {
        var last = _wireSegments[^1];
        _target = _wireHead.Position;
        float gap = Vector2.Distance(_target, last.Position);
        if (gap > _segmentDiameter)
        {
            (_currentRotation, _previousSegmentPosition) = (last.Rotation, last.Position);
            _angle = (_target - _previousSegmentPosition).Angle();
            _newRotation = _angle;
            _numberOfSegments = gap / _segmentDiameter;
            for (float behind = _numberOfSegments - 1; behind > 0; behind--)
            {
                float t = behind / _numberOfSegments;
                AddSegment(Vector2.Lerp(_target, _previousSegmentPosition, t), _newRotation + (MathEx.DeltaAngle(_newRotation, _currentRotation) * t));
            }
        }

        if (_maximumLength / _segmentDiameter <= _wireSegments.Count)
        {
            LengthExceededAction?.Invoke();
        }
    }

    public Node AddSegment(Vector2 position, float angle)
    {
        var segment = _pool.GetPooledGameObject();
        segment.Position = position;
        segment.Rotation = angle;
        _wireSegments.Add(segment);
        return segment;
    }

    public void HideSegments(int step)
    {
        for (int i = 1; i <= step; i++)
        {
            _wireSegments[^i].SetActive(false);
        }
    }

    public void RemoveSegments(int step)
    {
        for (int i = 0; i < step; i++)
        {
            _pool.ReturnPooledGameObject(_wireSegments[^1]);
            _wireSegments.RemoveAt(_wireSegments.Count - 1);
        }

        _wireHead.Rotation = _wireSegments[^1].Rotation;
    }
}
