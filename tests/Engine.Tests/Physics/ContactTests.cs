/*
 * Checks contacts and queries between colliders that have no rigid body and move only when a test
 * moves them. Most tests put a ContactLog beside a collider, run the engine for a moment so that
 * contacts are found, and then compare the logged sequence. The query test runs no frame at all.
 */
namespace Brumo.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(false, "collision")]
    [InlineData(true, "trigger")]
    public void Colliders_moved_by_hand_under_a_canvas_enter_stay_and_exit(bool isTrigger, string kind)
    {
        var canvas = new Node("Canvas").Add(new Canvas()).Node;
        var target = canvas.AddChild("target", new Vector2(500, 0));
        target.Add(new BoxCollider { Size = new Vector2(200) });
        var tool = canvas.AddChild("tool");
        var heard = tool.Add(new ContactLog());
        tool.Add(new BoxCollider { Size = new Vector2(100) });
        // The log sits on the parent, so it must also hear its child's contacts. The tip reaches
        // 60 + 50 = 110 from the tool, while the tool's own box reaches 50.
        tool.AddChild("tip").Add(new CircleCollider { Radius = 50, Offset = new Vector2(60, 0), IsTrigger = isTrigger });

        // The target's left edge is at 400. At 280 the tip ends at 390 and misses, at 300 it ends
        // at 410 and overlaps, and the box never gets there, so the tip's trigger flag alone
        // decides the kind of contact.
        foreach (var x in new[] { 280, 300, 280 })
        {
            tool.LocalPosition = new Vector2(x, 0);
            _engine.Run(0.2f);
        }

        Assert.Equal([$"{kind} enter target", $"{kind} exit target"], heard.Events);
        Assert.InRange(heard.Stays, 8, 10);
    }

    [Fact]
    public void Switching_a_collider_off_raises_exit_at_once_on_both_sides_and_on_again_raises_enter()
    {
        var (tool, toolHeard) = Listener("tool");
        var (_, targetHeard) = Listener("target");
        _engine.Run(0.1f);

        tool.Node.SetActive(false);
        // Read before the engine runs again, so the exit must come from the switching off itself.
        Assert.Equal("collision exit target", toolHeard.Events[^1]);
        tool.Node.SetActive(true);
        _engine.Run(0.1f);

        Assert.Equal(["collision enter tool", "collision exit tool", "collision enter tool"], targetHeard.Events);
    }

    [Fact]
    public void A_tool_that_switches_itself_off_at_its_first_contact_takes_only_one_thing()
    {
        var (tool, heard) = Listener("tool");
        // This runs while contacts are being reported, when the tool overlaps both boxes. The
        // second must not be reported once the collider is off.
        heard.Entered = () => tool.Enabled = false;
        new Node("first").Add(new BoxCollider());
        new Node("second").Add(new BoxCollider());
        _engine.Run(0.1f);

        Assert.Equal(["collision enter first", "collision exit first"], heard.Events);
    }

    [Fact]
    public void Ignoring_a_layer_and_destroying_a_collider_each_end_the_contact()
    {
        var (_, heard) = Listener("car");
        var puddle = new Node("puddle") { Layer = "Lane" };
        puddle.Add(new BoxCollider());
        _engine.Run(0.1f);
        // Ignoring the layer ends the contact and allowing it again brings a new enter, so that
        // destroying the puddle has a contact to end.
        foreach (var ignore in new[] { true, false })
        {
            Physics.IgnoreLayerCollision("Lane", Node.DefaultLayer, ignore);
            _engine.Run(0.1f);
        }

        puddle.Destroy();
        _engine.Run(0.1f);

        Assert.Equal(["collision enter puddle", "collision exit puddle", "collision enter puddle", "collision exit puddle"], heard.Events);
    }

    /// <summary>
    /// Mirroring moves the outline to x from -4 to -0.2. (1, 1) would be inside only without the
    /// mirroring, (-2, 3) lies in the notch of the L, and (0, 3) misses the upright by 0.2, more
    /// than the query box reaches.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(-2, 3, false)]
    [InlineData(0, 3, false)]
    [InlineData(-3, 1, true)]
    [InlineData(-0.5f, 3, true)]
    public void Queries_see_a_new_mirrored_concave_outline(float x, float y, bool isInside)
    {
        var corner = new Node("L") { LocalScale = new Vector2(-1, 1), Layer = "Parts" };
        corner.Add(new PolygonCollider { Points = [new(0.2f, 0), new(4, 0), new(4, 2), new(1, 2), new(1, 4), new(0.2f, 4)] });
        var point = new Vector2(x, y);

        // No frame has run since the collider was added, so queries must take in new colliders by
        // themselves.
        Assert.Equal(isInside, Physics.PointAll(point).Count == 1);
        Assert.Equal(isInside, Physics.OverlapBox(point, new Vector2(0.1f), new LayerMask("Parts")));
        Assert.Empty(Physics.PointAll(point, new LayerMask("Other")));
    }

    /// <summary>
    /// Nodes start at the origin, so the boxes of two listeners overlap from the first run.
    /// </summary>
    private static (Collider Collider, ContactLog Heard) Listener(string name)
    {
        var node = new Node(name);
        return (node.Add(new BoxCollider()), node.Add(new ContactLog()));
    }
}
