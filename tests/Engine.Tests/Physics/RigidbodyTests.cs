/*
 * Checks rigid bodies and joints by letting simulated seconds pass and comparing positions with
 * values worked out from the set-up. The helpers build a floor whose top is at y = 0, motor-driven
 * wheels and hinged chain links. Dispose also fails a test if the engine logged any error while it
 * ran.
 */
namespace Brumo.Engine.Tests;

public sealed class RigidbodyTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose()
    {
        Assert.Empty(_engine.Errors);
        _engine.Dispose();
    }

    [Fact]
    public void A_body_lands_keeps_touching_at_rest_and_falls_through_once_the_layer_is_ignored()
    {
        AddFloor();
        var box = new Node("box") { Position = new Vector2(0, 2) };
        box.Add(new Rigidbody { Mass = 0 });
        // The outline is concave, with its flat base at the node's own height, so at rest the
        // node's y is 0.
        box.Add(new PolygonCollider { Points = [new(-1, 0), new(1, 0), new(1, 1), new(0, 0.5f), new(-1, 1)] });
        var heard = box.Add(new ContactLog());

        _engine.Run(5);
        Assert.Equal(0, box.Position.Y, 0.03f);
        // A single enter, although the box rests for seconds and its outline has a notch. The
        // stays below show that a body at rest keeps reporting its contact.
        Assert.Equal(["collision enter floor"], heard.Events);
        Assert.True(heard.Stays > 200);

        Physics.IgnoreLayerCollision("Floor", Node.DefaultLayer);
        _engine.Run(1);
        Assert.True(box.Position.Y < -3);
        Assert.Equal("collision exit floor", heard.Events[^1]);
    }

    [Fact]
    public void A_motor_drives_a_cart_evenly_from_frame_to_frame_and_the_wheels_follow_when_it_is_moved_by_hand()
    {
        AddFloor();
        var cart = new Node("cart") { Position = new Vector2(0, 0.5f) };
        cart.Add(new Rigidbody { Mass = 10 });
        cart.Add(new BoxCollider { Size = new Vector2(3, 0.4f) });
        var wheels = new[] { AddWheel(cart, -1), AddWheel(cart, 1) };
        // Time for the cart to reach an even speed before it is measured.
        _engine.Run(4);
        // Four seconds at pi units a second is at most about 12.6, so after this jump the cart
        // must end well below -10 unless the physics pulls it back.
        cart.Position -= new Vector2(30, 0);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = cart.Position.X;
            _engine.Step();
            // One turn a second on wheels of radius 0.5 gives 2 * pi * 0.5 = pi units a second.
            // Each frame is checked by itself, so jerky motion fails even if the average is right.
            Assert.Equal(MathF.PI, (cart.Position.X - before) / TestEngine.Frame, 0.1f);
        }

        Assert.True(cart.Position.X < -10);
        // The wheels were mounted one unit from the cart's middle and must still be there after
        // the jump.
        Assert.All(wheels, wheel => Assert.Equal(1, wheel.LocalPosition.Length(), 0.05f));
    }

    [Fact]
    public void A_chain_on_a_canvas_hangs_from_its_nail_travels_with_its_door_and_drops_when_the_hinge_is_disabled()
    {
        var door = new Node("Canvas").Add(new Canvas()).Node.AddChild("door");
        var first = AddLink(door, null);
        var last = AddLink(first.Node, first.Node.Require<Rigidbody>());
        _engine.Run(8);
        door.LocalPosition = new Vector2(720, 0);
        _engine.Run(1);
        // On this canvas 144 pixels are one unit. The nail sits 72 pixels, or 0.5, from the door,
        // which has moved 720 pixels, or 5. Two links of length 1 hang from (5.5, 0), so the
        // middle of the last is 1.5 below.
        Assert.True(Vector2.Distance(new Vector2(5.5f, -1.5f), last.Node.Position) < 0.1f, last.Node.Position.ToString());

        // The last link must now fall on its own, though its node is still a child of the first,
        // which stays on the nail.
        last.Enabled = false;
        _engine.Run(3);
        Assert.Equal(-0.5f, first.Node.Position.Y, 0.1f);
        Assert.True(last.Node.Position.Y < -5);
    }

    private static void AddFloor()
    {
        var floor = new Node("floor") { Layer = "Floor" };
        floor.Add(new Rigidbody { Type = BodyType.Static });
        // The box is 1 high and shifted down by 0.5, which puts its top at y = 0.
        floor.Add(new BoxCollider { Size = new Vector2(100, 1), Offset = new Vector2(0, -0.5f), Friction = 1 });
    }

    private static Node AddWheel(Node cart, float x)
    {
        var wheel = cart.AddChild("wheel", new Vector2(x, 0));
        wheel.Add(new CircleCollider { Friction = 1 });
        var body = wheel.Add(new Rigidbody { Mass = 10 });
        // The joint belongs to the cart and is anchored where the wheel stands. A negative speed
        // turns the wheel clockwise, which drives the cart to the right.
        cart.Add(new WheelJoint { ConnectedBody = body, Anchor = wheel.LocalPosition, UseMotor = true, Motor = new JointMotor(-360, 50) });
        return wheel;
    }

    private static HingeJoint AddLink(Node parent, Rigidbody? previous)
    {
        var link = parent.AddChild("link", new Vector2(144, 0));
        // Drag damps the swinging, so that the chain hangs still when it is measured.
        link.Add(new Rigidbody { LinearDrag = 2 });
        link.Add(new BoxCollider { Size = new Vector2(144, 30) });
        // The anchor is the link's left end, which meets the right end of the link before it.
        // Without a previous body the link hangs from a fixed point that moves with its parent.
        return link.Add(new HingeJoint { ConnectedBody = previous, Anchor = new Vector2(-72, 0) });
    }
}
