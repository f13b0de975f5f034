namespace VORN.Helpers;

/// <summary>Draws a tail as a supple cable: a smooth curve along its segments that runs straight into the back of the plug.</summary>
public class WireCable : Component
{
    private const int SegmentsPerGuide = 16;
    private const int PointsPerBend = 8;

    /// <summary>How far behind the plug's middle the cable has lined up with it, in world units.</summary>
    private const float Lead = 1.4f;

    /// <summary>Segments this near the plug give way to the lead.</summary>
    private const int LeadSegments = 26;

    internal WireTail _tail = null!;
    internal LineRenderer _line = null!;

    private readonly List<Vector2> _guides = [];

    protected override void LateUpdate()
    {
        CollectGuides();

        // Each inner guide pulls a parabola between the middles of the legs on either side of it.
        _line.Points.Clear();
        _line.Points.Add(_guides[0]);
        for (int i = 1; i < _guides.Count - 1; i++)
        {
            var from = (_guides[i - 1] + _guides[i]) / 2;
            var to = (_guides[i] + _guides[i + 1]) / 2;
            for (int point = 0; point <= PointsPerBend; point++)
            {
                float t = (float)point / PointsPerBend;
                _line.Points.Add(Vector2.Lerp(Vector2.Lerp(from, _guides[i], t), Vector2.Lerp(_guides[i], to, t), t));
            }
        }

        _line.Points.Add(_guides[^1]);
    }

    private void CollectGuides()
    {
        var segments = _tail.wireSegments;
        var plug = _tail._wireHead;
        _guides.Clear();
        AddGuide(segments[0].Position);
        for (int i = SegmentsPerGuide; i < segments.Count - LeadSegments; i += SegmentsPerGuide)
        {
            AddGuide(segments[i].Position);
        }

        float lead = MathF.Min(Lead, Vector2.Distance(plug.Position, segments[0].Position));
        AddGuide(plug.Position - (MathEx.Direction(plug.Rotation) * lead));
        AddGuide(plug.Position);
    }

    private void AddGuide(Vector2 worldPoint) => _guides.Add(_line.Node.ToLocal(worldPoint));
}
