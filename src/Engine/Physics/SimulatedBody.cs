using nkast.Aether.Physics2D.Dynamics;
using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Brumo.Engine;

/// <summary>Keeps one <see cref="Rigidbody"/>, its node and its twin in the solver in agreement.</summary>
internal sealed class SimulatedBody
{
    /// <summary>Below this, a change of place (world units) or angle (degrees) is rounding and not a move.</summary>
    private const float Noise = 0.001f;

    private Vector2 _shownPosition;
    private float _shownRotation;
    private Vector2 _previousPosition;
    private float _previousAngle;
    private float _appliedMass;

    public SimulatedBody(SolverWorld world, Rigidbody source)
    {
        Source = source;
        NoteShown();
        (_previousPosition, _previousAngle) = (_shownPosition, float.DegreesToRadians(_shownRotation));
        Body = world.CreateBody(_previousPosition.ToSolver(), _previousAngle);
        Body.SleepingAllowed = false;

        // Nothing is fast or thin enough to pass through a floor in one step, and the solver's search for that makes garbage.
        Body.IgnoreCCD = true;
    }

    public Rigidbody Source { get; }

    public Body Body { get; }

    /// <summary>What this body's joints are nailed to when they name no other body. It follows when the node is moved by hand.</summary>
    public Body? Nail { get; set; }

    public bool IsDynamic => Source.Type == BodyType.Dynamic;

    /// <summary>The body's colliders changed, so its mass must be spread over them again.</summary>
    public void Reshaped() => _appliedMass = 0;

    /// <summary>Takes over whatever was done to the node since it was last shown.</summary>
    public void FollowNode()
    {
        var moved = Source.Node.Position - _shownPosition;
        var isTurned = MathF.Abs(MathEx.DeltaAngle(_shownRotation, Source.Node.Rotation)) > Noise;
        if (moved.Length() <= Noise && !isTurned)
        {
            return;
        }

        // The node shows a moment between two steps, so the body moves by as much as the node did rather than to where it is.
        var angle = isTurned ? float.DegreesToRadians(Source.Node.Rotation) : Body.Rotation;
        _previousPosition += moved;
        _previousAngle = isTurned ? angle : _previousAngle;
        Body.SetTransform(Body.Position + moved.ToSolver(), angle);
        Nail?.SetTransform(Nail.Position + moved.ToSolver(), 0);
        NoteShown();
    }

    public void BeforeStep(float delta)
    {
        (_previousPosition, _previousAngle) = (Body.Position.ToVector(), Body.Rotation);
        var type = IsDynamic ? SolverBodyType.Dynamic : SolverBodyType.Static;
        if (Body.BodyType != type || Body.FixedRotation != Source.FreezeRotation || _appliedMass != Source.Mass)
        {
            Body.BodyType = type;
            Body.FixedRotation = Source.FreezeRotation;
            SpreadMass();
        }

        if (IsDynamic)
        {
            Body.LinearVelocity = (Source.Velocity + Physics.Gravity * Source.GravityScale * delta).ToSolver();
            Body.AngularVelocity = Source.FreezeRotation ? 0 : float.DegreesToRadians(Source.AngularVelocity);
            Body.LinearDamping = Source.LinearDrag;
            Body.AngularDamping = Source.AngularDrag;
        }
    }

    public void AfterStep()
    {
        if (!IsDynamic)
        {
            return;
        }

        Source.Velocity = Body.LinearVelocity.ToVector();
        Source.AngularVelocity = float.RadiansToDegrees(Body.AngularVelocity);

        // A wheel that has rolled for half an hour would have no precision left in its angle.
        if (MathF.Abs(Body.Rotation) > 100 * MathF.Tau)
        {
            var turns = MathF.Truncate(Body.Rotation / MathF.Tau) * MathF.Tau;
            Body.Rotation -= turns;
            _previousAngle -= turns;
        }
    }

    /// <summary>Puts the node where the body was at that fraction of the last step.</summary>
    public void Show(float fraction)
    {
        var node = Source.Node;
        if (IsDynamic || node.Position != _shownPosition)
        {
            node.Position = Vector2.Lerp(_previousPosition, Body.Position.ToVector(), fraction);
            node.Rotation = float.RadiansToDegrees(float.Lerp(_previousAngle, Body.Rotation, fraction));
            NoteShown();
        }
    }

    private void NoteShown() => (_shownPosition, _shownRotation) = (Source.Node.Position, Source.Node.Rotation);

    private void SpreadMass()
    {
        _appliedMass = Source.Mass;
        if (!IsDynamic)
        {
            return;
        }

        Body.ResetMassData();
        var center = Body.LocalCenter.ToVector();
        var inertiaPerMass = Body.FixtureList.Count == 0 ? 1 : Body.Inertia / Body.Mass - center.LengthSquared();
        Body.Mass = Source.Mass;
        if (Source.CenterOfMass is { } chosen)
        {
            center = chosen * Source.Node.WorldScale;
            Body.LocalCenter = center.ToSolver();
        }

        if (!Source.FreezeRotation)
        {
            // The solver takes the inertia about the body's origin.
            Body.Inertia = Source.Mass * (inertiaPerMass + center.LengthSquared());
        }
    }
}
