/*
 * Mirrors the enabled rigid bodies, their solid colliders and their joints in the physics solver.
 * Adding a component only lists it; the next Step builds its counterpart, while removing one takes
 * the counterpart out at once. Step first brings the nodes to the bodies' true poses, then matches
 * bodies, solids and joints in that order, since each later stage looks up what the first has
 * made. After it has run the solver, ReportTouches passes on the touches, and Show can pose the
 * nodes between two steps.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Brumo.Engine;

/// <summary>
/// The rigid bodies. Components only state what they want; the solver's world is brought into line before each step,
/// so game code may change anything at any time.
/// </summary>
internal sealed class Simulation
{
    private const int VelocityPasses = 12;
    private const int PositionPasses = 6;

    // Each body applies its own share of gravity.
    private readonly SolverWorld _world = new(Vector2.Zero.ToSolver());
    private readonly ContactFilter _filter;
    private readonly List<Rigidbody> _rigidbodies = [];
    private readonly List<Joint> _joints = [];
    private readonly Dictionary<Rigidbody, SimulatedBody> _bodies = [];
    /// <summary>
    /// The same bodies as in _bodies, ordered so that a body comes before those on nodes below its
    /// own. Posing a parent moves its children, which must therefore be placed after it.
    /// </summary>
    private readonly List<SimulatedBody> _parentsFirst = [];
    private readonly Dictionary<Collider, SolidCollider> _solids = [];
    private readonly Dictionary<Joint, Link> _links = [];

    public Simulation(ContactFilter filter)
    {
        _filter = filter;
        // Runs before the solver acts on a touch, so a pair that the filter refuses is not pushed
        // apart.
        _world.ContactManager.PreSolve = FilterContact;
    }

    public void Add(Rigidbody body) => _rigidbodies.Add(body);

    public void Add(Joint joint) => _joints.Add(joint);

    public void Remove(Rigidbody body)
    {
        _rigidbodies.Remove(body);
        Release(body);
    }

    public void Remove(Joint joint)
    {
        _joints.Remove(joint);
        Release(joint);
    }

    /// <summary>Whether a touch between the two is the solver's to report, or no touch at all because they are one body.</summary>
    public bool Decides(Collider a, Collider b) =>
        _solids.TryGetValue(a, out var first) && _solids.TryGetValue(b, out var second)
        && (first.Owner == second.Owner || first.Owner.IsDynamic || second.Owner.IsDynamic);

    public void Step(List<Collider> colliders, float delta)
    {
        // Nothing can be left in the solver here: Remove released the last body together with its
        // joints and solids, and a collider without a body never gets a solid.
        if (_rigidbodies.Count == 0)
        {
            return;
        }

        // Between steps the nodes show a blend of two poses. This takes over moves made by hand
        // and puts the nodes where the bodies really are, before anything new is built from them.
        Show(1);
        MatchBodies();
        MatchSolids(colliders);
        MatchJoints();
        // Must follow the matching, because BeforeStep may spread the mass over the body's
        // fixtures.
        foreach (var body in _parentsFirst)
        {
            body.BeforeStep(delta);
        }

        var passes = new SolverIterations
        {
            VelocityIterations = VelocityPasses,
            PositionIterations = PositionPasses,
            TOIVelocityIterations = VelocityPasses,
            TOIPositionIterations = PositionPasses,
        };
        _world.Step(delta, ref passes);
        foreach (var body in _parentsFirst)
        {
            body.AfterStep();
        }

        // The overlap tests and the event handlers that follow should see the nodes at the end of
        // the step, not at a blend.
        Show(1);
    }

    /// <summary>Poses the nodes at a fraction of the last step, so that motion is smooth at any frame rate.</summary>
    public void Show(float fraction)
    {
        // All bodies read their nodes before any node is posed. In a single loop, posing a parent
        // would shift a child's node, and the child would take that for a move by hand.
        foreach (var body in _parentsFirst)
        {
            body.FollowNode();
        }

        foreach (var body in _parentsFirst)
        {
            body.Show(fraction);
        }
    }

    public void ReportTouches(ContactTracker tracker)
    {
        // The list is a ring whose head is no contact itself, so the walk starts after the head
        // and stops on reaching it again. An empty ring ends at once.
        for (var contact = _world.ContactList.Next; contact != _world.ContactList; contact = contact.Next)
        {
            // Enabled is false where FilterContact refused the pair, which then raises no events
            // either.
            if (contact.IsTouching && contact.Enabled)
            {
                tracker.Touch((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            }
        }
    }

    /// <summary>
    /// Relies on every fixture carrying its Collider in Tag; ReportTouches makes the same casts.
    /// </summary>
    private void FilterContact(Contact contact, ref Manifold oldManifold) =>
        contact.Enabled = _filter.Allows((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);

    private void MatchBodies()
    {
        foreach (var source in _rigidbodies)
        {
            if (!source.Simulated)
            {
                // Does nothing if the body is already out. The component stays listed, so setting
                // Simulated again builds a new body at the next step.
                Release(source);
            }
            else if (!_bodies.ContainsKey(source))
            {
                var body = _bodies[source] = new SimulatedBody(_world, source);
                _parentsFirst.Insert(PlaceBeforeChildren(source.Node), body);
            }
        }
    }

    private int PlaceBeforeChildren(Node node)
    {
        for (var i = 0; i < _parentsFirst.Count; i++)
        {
            // Going in before the first descendant is enough, as the body's own ancestors already
            // stand ahead of that one. With car and wheel listed, an axle between them gets index
            // 1; a body with no descendants goes last.
            if (_parentsFirst[i].Source.Node.IsUnder(node))
            {
                return i;
            }
        }

        return _parentsFirst.Count;
    }

    private void MatchSolids(List<Collider> colliders)
    {
        foreach (var (collider, solid) in _solids)
        {
            // An outdated solid is dropped here and, if the collider still qualifies, rebuilt by
            // the loop below in the same step.
            if (!collider.IsActiveAndEnabled || collider.IsTrigger || BodyOf(collider) != solid.Owner || !solid.IsCurrent)
            {
                solid.Detach();
                // A Dictionary allows removal while it is being enumerated, but not adding, so new
                // solids wait for the second loop.
                _solids.Remove(collider);
            }
        }

        foreach (var collider in colliders)
        {
            // Triggers and colliders without a simulated body stay out of the solver; PhysicsWorld
            // tests those for overlaps itself.
            if (!collider.IsTrigger && !_solids.ContainsKey(collider) && BodyOf(collider) is { } owner)
            {
                _solids.Add(collider, new SolidCollider(collider, owner));
            }
        }
    }

    private void MatchJoints()
    {
        foreach (var joint in _joints)
        {
            // The solver starts each step from the last one's forces, which would hurl a body that has become much lighter.
            var own = BodyOf(joint);
            // If the own mass goes from 5 to 1 with nothing connected, (5, null) no longer equals
            // (1, null) and the joint is rebuilt, without the old forces.
            var load = (own?.Source.Mass, joint.ConnectedBody?.Mass);
            if (_links.TryGetValue(joint, out var link) && link.Connected == joint.ConnectedBody && link.Load == load)
            {
                joint.Tune(link.Joint);
                continue;
            }

            Release(joint);
            // While either end is missing the joint simply waits and is tried again each step. A
            // joint that names its own body is never made.
            if (own is not null && OtherEnd(joint, own) is { } other && other != own.Body)
            {
                link = _links[joint] = new Link(joint.Create(own.Body, other), joint.ConnectedBody, load);
                _world.Add(link.Joint);
                joint.Tune(link.Joint);
            }
        }
    }

    /// <summary>
    /// A connected body that is not simulated gives null, so the joint waits instead of being
    /// nailed in place. The nail is made on first need and shared by all such joints of the body.
    /// </summary>
    private Body? OtherEnd(Joint joint, SimulatedBody own) =>
        joint.ConnectedBody is { } connected ? _bodies.GetValueOrDefault(connected)?.Body : own.Nail ??= _world.CreateBody();

    private SimulatedBody? BodyOf(Component component) =>
        component.Node.GetInParent<Rigidbody>() is { } source ? _bodies.GetValueOrDefault(source) : null;

    private void Release(Joint joint)
    {
        if (_links.Remove(joint, out var link))
        {
            _world.Remove(link.Joint);
        }
    }

    private void Release(Rigidbody source)
    {
        if (!_bodies.Remove(source, out var body))
        {
            return;
        }

        // Joints go while both their bodies are still in the solver, including those that other
        // bodies tied to this one. They stay in _joints and are linked again once both ends exist.
        foreach (var (joint, link) in _links)
        {
            if (link.Joint.BodyA == body.Body || link.Joint.BodyB == body.Body)
            {
                Release(joint);
            }
        }

        foreach (var (collider, solid) in _solids)
        {
            if (solid.Owner == body)
            {
                // No Detach is needed, since the fixtures leave the solver with their body.
                _solids.Remove(collider);
            }
        }

        _parentsFirst.Remove(body);
        _world.Remove(body.Body);
        if (body.Nail is not null)
        {
            // Only this body's joints use the nail, and they were released above.
            _world.Remove(body.Nail);
        }
    }

    /// <summary>
    /// Connected and Load record what the joint was built from, for MatchJoints to compare with the
    /// present state.
    /// </summary>
    private readonly record struct Link(SolverJoint Joint, Rigidbody? Connected, (float?, float?) Load);
}
