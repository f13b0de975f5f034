namespace Brumo.Engine;

public enum BodyType
{
    /// <summary>Falls, is pushed, and moves its node.</summary>
    Dynamic,

    /// <summary>Goes where its node is put, and nothing pushes it: a floor, an anchor, a thing waiting to be let go.</summary>
    Static,
}

/// <summary>
/// Makes the colliders of its node, and of the nodes below that have no body of their own, one solid thing.
/// Moving the node by hand takes the body along. Velocities are in world units and degrees a second.
/// </summary>
public sealed class Rigidbody : Component
{
    public const float LeastMass = 0.0001f;

    public BodyType Type { get; set; }

    /// <summary>While false the body is left out of the simulation, and its colliders only sense.</summary>
    public bool Simulated { get; set; } = true;

    public float Mass
    {
        get;
        set => field = MathF.Max(value, LeastMass);
    } = 1;

    /// <summary>In the node's units; by default the middle of the colliders.</summary>
    public Vector2? CenterOfMass { get; init; }

    public float GravityScale { get; set; } = 1;

    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool FreezeRotation { get; set; }

    public Vector2 Velocity { get; set; }

    public float AngularVelocity { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes for the length of one fixed step.</summary>
    public void AddForce(Vector2 force) => AddImpulse(force * Time.FixedDelta);

    /// <summary>As <see cref="AddForce"/>, with the force given along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force) => AddForce(force.Rotated(Node.Rotation));

    protected override void OnEnable() => Physics.World.Simulation.Add(this);

    protected override void OnDisable() => Physics.World.Simulation.Remove(this);
}
