using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Brumo.Engine;

/// <summary>A pin through two bodies, about which they swing freely.</summary>
public sealed class HingeJoint : Joint
{
    internal override SolverJoint Create(Body own, Body other) =>
        new RevoluteJoint(own, other, Node.ToWorld(Anchor).ToSolver(), useWorldCoordinates: true);
}
