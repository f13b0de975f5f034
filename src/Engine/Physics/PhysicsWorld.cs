namespace Brumo.Engine;

/// <summary>Runs the fixed step: moves the bodies, finds what touches, and tells the listeners once the world is at rest again.</summary>
internal sealed class PhysicsWorld : EngineSystem
{
    private readonly ContactTracker _contacts = new();
    private readonly List<Sensor> _sensors = [];
    private bool _hasLostColliders;

    public PhysicsWorld() => Simulation = new Simulation(Filter);

    public List<Collider> Colliders { get; } = [];

    public ContactFilter Filter { get; } = new();

    public Simulation Simulation { get; }

    public PlacedShape QueryShape { get; } = new();

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        _hasLostColliders = true;

        // What touched a destroyed collider hears of it at the next step, if it is still there itself.
        if (!collider.Node.IsTearingDown)
        {
            _contacts.EndAll(collider);
        }
    }

    protected internal override void FixedStep()
    {
        if (_hasLostColliders)
        {
            _hasLostColliders = false;
            Filter.ForgetDestroyed();
        }

        Simulation.Step(Colliders, Time.FixedDelta);
        Simulation.ReportTouches(_contacts);
        FindOverlaps();
        _contacts.Deliver();
        ShowBodies();
    }

    protected internal override void BeginFrame() => ShowBodies();

    // While more steps are due in this frame, the fraction is above 1.
    private void ShowBodies() => Simulation.Show(MathF.Min(Time.FixedStepFraction, 1));

    /// <summary>Touches that the simulation does not decide: those of triggers and of colliders moved only by their nodes.</summary>
    private void FindOverlaps()
    {
        foreach (var collider in Colliders)
        {
            _sensors.Add(new Sensor(collider, collider.Shape, ContactTracker.ListenerOf(collider)));
        }

        for (var i = 0; i < _sensors.Count; i++)
        {
            var sensor = _sensors[i];
            for (var j = 0; sensor.Listener is not null && j < _sensors.Count; j++)
            {
                var other = _sensors[j];
                var isTestedFromOtherSide = j < i && other.Listener is not null;
                if (!isTestedFromOtherSide && other.Listener != sensor.Listener && sensor.Shape.Overlaps(other.Shape)
                    && !Simulation.Decides(sensor.Collider, other.Collider) && Filter.Allows(sensor.Collider, other.Collider))
                {
                    _contacts.Touch(sensor.Collider, other.Collider);
                }
            }
        }

        _sensors.Clear();
    }

    private readonly record struct Sensor(Collider Collider, PlacedShape Shape, Node? Listener);
}
