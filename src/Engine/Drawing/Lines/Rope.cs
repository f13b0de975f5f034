namespace Brumo.Engine;

/// <summary>A wire or hose that hangs between two nodes and follows them.</summary>
public sealed class Rope : LineRenderer
{
    private const int Segments = 24;

    public Node? From { get; set; }

    public Node? To { get; set; }

    /// <summary>How far its middle hangs, as a share of the distance between its ends.</summary>
    public float Sag { get; set; } = 0.15f;

    /// <summary>Which way and how far it runs out of its first end before it bends, in that node's units.</summary>
    public Vector2 FromLead { get; set; }

    /// <summary>The same for its other end.</summary>
    public Vector2 ToLead { get; set; }

    protected internal override void Draw(DrawContext context)
    {
        if (From is null || To is null)
        {
            return;
        }

        var (start, end) = (From.Position, To.Position);
        var droop = new Vector2(0, -Sag * Vector2.Distance(start, end) * 4 / 3);
        var first = FromLead == Vector2.Zero ? Vector2.Lerp(start, end, 1f / 3) + droop : From.ToWorld(FromLead);
        var second = ToLead == Vector2.Zero ? Vector2.Lerp(start, end, 2f / 3) + droop : To.ToWorld(ToLead);
        Points.Clear();
        for (var i = 0; i <= Segments; i++)
        {
            var t = (float)i / Segments;
            var u = 1 - t;
            Points.Add(Node.ToLocal((u * u * u * start) + (3 * u * u * t * first) + (3 * u * t * t * second) + (t * t * t * end)));
        }

        base.Draw(context);
    }
}
