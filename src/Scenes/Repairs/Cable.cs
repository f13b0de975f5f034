namespace Brumo.Scenes;

/// <summary>The wire or hose that a plug pays out behind it.</summary>
internal static class Cable
{
    private const float SegmentDiameter = 0.08f;
    private const int PooledSegments = 40;

    /// <param name="start">The fixed end, in art pixels from <paramref name="holder"/>.</param>
    /// <param name="width">In art pixels.</param>
    public static WireTail Add(Node holder, Node plug, Vector2 start, string color, string outline, int order, float width = 30)
    {
        var node = holder.AddChild("Tail");
        var tail = node.Add(new WireTail
        {
            _wireHead = plug,
            _segmentDiameter = SegmentDiameter,
            _wireSegments = [node.AddChild("Start", start / node.PixelsPerUnit)],
            _pool = node.Add(new ObjectPool { _objectToPool = node.AddChild("Segment"), _amountToPool = PooledSegments }),
        });
        var line = node.Add(new LineRenderer
        {
            SortingOrder = order,
            Width = width,
            Color = Color.Hex(color),
            OutlineColor = Color.Hex(outline),
            ShineColor = Color.White.WithAlpha(0.4f),
        });
        node.Add(new WireCable { _tail = tail, _line = line });
        return tail;
    }
}
