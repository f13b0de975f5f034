/*
 * Components reach their life-cycle steps by way of queues and lists. Build holds creation back,
 * Enrol puts a component into a list for each kind of step it has, and RunStarts empties the start
 * queue before every pass over such a list. Objects to destroy wait in a queue too, until
 * RemoveDestroyed tears them down and then prunes the lists, so a step can add to a list but does
 * not shorten it in mid-pass.
 */
namespace Brumo.Engine;

/// <summary>All the live objects of one engine, and the order in which their life-cycle steps run.</summary>
internal sealed class World
{
    private readonly List<Component> _updating = [];
    private readonly List<Component> _lateUpdating = [];
    private readonly List<Component> _fixedUpdating = [];
    private readonly Queue<Component> _toCreate = [];
    private readonly Queue<Component> _toStart = [];
    private readonly Queue<IOwner> _toDestroy = [];
    /// <summary>
    /// How many builds are nested now; creation waits until the outermost one has brought this back
    /// to zero.
    /// </summary>
    private int _buildDepth;

    public List<Node> Roots { get; } = [];

    /// <summary>Runs a builder with creation held back to its end, so that components find each other wired up.</summary>
    public T Build<T>(Func<T> builder)
    {
        // A copy, since the builder may add to the live list; after a failure, the roots that are
        // not in it get torn down.
        var rootsBefore = Roots.ToArray();
        _buildDepth++;
        try
        {
            return builder();
        }
        catch
        {
            DiscardFailedBuild(rootsBefore);
            throw;
        }
        finally
        {
            _buildDepth--;
            // A nested build ends at a depth above zero and leaves its components to the outer
            // one. The depth is zero by the time Refresh runs, so HoldsBack no longer delays what
            // a Refresh creates.
            while (_buildDepth == 0 && _toCreate.TryDequeue(out var component))
            {
                component.Refresh();
            }
        }
    }

    /// <summary>Whether a build is running; if so, the component is created when it ends.</summary>
    public bool HoldsBack(Component component)
    {
        if (_buildDepth > 0)
        {
            _toCreate.Enqueue(component);
        }

        return _buildDepth > 0;
    }

    public void Enrol(Component component)
    {
        var steps = ComponentSteps.Of(component);
        (steps.Update ? _updating : null)?.Add(component);
        (steps.LateUpdate ? _lateUpdating : null)?.Add(component);
        (steps.FixedUpdate ? _fixedUpdating : null)?.Add(component);
    }

    public void StartLater(Component component) => _toStart.Enqueue(component);

    public void DestroyLater(IOwner target) => _toDestroy.Enqueue(target);

    public void RunStarts()
    {
        while (_toStart.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    public void Update() => Run(_updating, static component => component.RunUpdate());

    public void LateUpdate() => Run(_lateUpdating, static component => component.RunLateUpdate());

    public void FixedUpdate() => Run(_fixedUpdating, static component => component.RunFixedUpdate());

    public void Broadcast(Action<Component> message)
    {
        // Works on a copy, because a handler may change the tree; the state is therefore checked
        // right before each call and not while collecting.
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
            {
                Log.Guard(message, component);
            }
        }
    }

    public void RemoveDestroyed()
    {
        if (_toDestroy.Count == 0)
        {
            return;
        }

        // A teardown may queue further targets, and this loop still takes them, so the lists are
        // pruned only once the queue is empty.
        while (_toDestroy.TryDequeue(out var target))
        {
            (target as Node)?.TearDown();
            if (target is Component component)
            {
                component.TearDown();
                component.Node.Forget(component);
            }
        }

        _updating.RemoveAll(static component => component.IsDestroyed);
        _lateUpdating.RemoveAll(static component => component.IsDestroyed);
        _fixedUpdating.RemoveAll(static component => component.IsDestroyed);
    }

    public void DestroyRoots(bool includeKept)
    {
        // A destroy handler may make new objects, which belong to the old scene too; but it cannot keep that up for ever.
        const int MaxRounds = 4;
        for (var round = 0; round < MaxRounds; round++)
        {
            Roots.FindAll(root => includeKept || !root.IsKeptAcrossScenes).ForEach(DestroyLater);
            RemoveDestroyed();
        }
    }

    private void DiscardFailedBuild(Node[] rootsBefore)
    {
        Roots.Except(rootsBefore).ToList().ForEach(root => root.TearDown());
        // The failed build still counts here, so 1 means the outermost. In a nested build the
        // queue also holds components of the builds around it, which go on if they catch the
        // exception.
        while (_buildDepth == 1 && _toCreate.TryDequeue(out var component))
        {
            component.Node.Destroy();
        }
    }

    private void Run(List<Component> components, Action<Component> step)
    {
        RunStarts();
        // The count is read anew on each turn because a step may enrol components, at which a
        // foreach would throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActiveAndEnabled: true, HasStarted: true })
            {
                Log.Guard(step, components[i]);
            }
        }
    }
}
