using nkast.Aether.Physics2D.Dynamics;

namespace Brumo.Engine;

/// <summary>A collider as the solver has it: fixed to a body, in the shape that it had when it was made.</summary>
internal sealed class SolidCollider
{
    private const float Tolerance = 0.001f;

    private readonly List<Fixture> _fixtures = [];
    private readonly Matrix3x2 _toBody;
    private readonly int _version;

    public SolidCollider(Collider collider, SimulatedBody owner)
    {
        (Collider, Owner) = (collider, owner);
        (_toBody, _version) = (ToBody(), collider.Version);
        var shape = new PlacedShape();
        collider.Place(shape, _toBody);
        foreach (var piece in SolverShapes.ConvexPieces(shape))
        {
            var fixture = new Fixture(piece) { Tag = collider, Friction = collider.Friction, Restitution = collider.Bounciness };
            owner.Body.Add(fixture);
            _fixtures.Add(fixture);
        }

        owner.Reshaped();
    }

    public Collider Collider { get; }

    public SimulatedBody Owner { get; }

    /// <summary>Whether the collider still has the shape, and the place on its body, that the solver knows.</summary>
    public bool IsCurrent
    {
        get
        {
            var change = ToBody() - _toBody;
            return Collider.Version == _version
                && new Vector4(change.M11, change.M12, change.M21, change.M22).Length() + change.Translation.Length() < Tolerance;
        }
    }

    public void Detach()
    {
        _fixtures.ForEach(Owner.Body.Remove);
        Owner.Reshaped();
    }

    /// <summary>Built from local poses, which stay exact however far the body travels.</summary>
    private Matrix3x2 ToBody()
    {
        var bodyNode = Owner.Source.Node;
        var matrix = Matrix3x2.Identity;
        for (var node = Collider.Node; node != bodyNode; node = node.Parent!)
        {
            matrix *= MathEx.Pose(node.LocalPosition, node.LocalRotation, node.LocalScale);
        }

        return matrix * Matrix3x2.CreateScale(bodyNode.WorldScale);
    }
}
