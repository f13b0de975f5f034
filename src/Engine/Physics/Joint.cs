using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Brumo.Engine;

/// <summary>Ties the body of its node to another, as the two stand at the next fixed step. Disabling it lets go.</summary>
public abstract class Joint : Component
{
    /// <summary>The other body; with none, the joint is nailed to the place where it is.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>Where the bodies are joined, in the node's units.</summary>
    public Vector2 Anchor { get; set; }

    internal abstract SolverJoint Create(Body own, Body other);

    /// <summary>Hands the settings that may change during play to the solver.</summary>
    internal virtual void Tune(SolverJoint joint)
    {
    }

    protected override void OnEnable() => Physics.World.Simulation.Add(this);

    protected override void OnDisable() => Physics.World.Simulation.Remove(this);
}
