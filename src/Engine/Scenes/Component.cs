namespace Brumo.Engine;

/// <summary>One job that a <see cref="Engine.Node"/> does. The engine calls the protected steps; a failure in one is logged.</summary>
public abstract class Component : IOwner
{
    private CancellationTokenSource? _destroySource;
    private bool _enabled = true;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when this component is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (_destroySource ??= new()).Token;

    internal bool IsCreated { get; private set; }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Node.World.DestroyLater(this);

    /// <summary>Leaves a routine running for as long as this component lives.</summary>
    public Routine Run(Routine routine) => routine.RunFor(this);

    /// <summary>Calls <paramref name="action"/> after some game time, if this component still lives.</summary>
    public Timer After(float seconds, Action action) => Timer.Start(this, seconds, action);

    public Task Delay(float seconds, CancellationToken token = default) => Wait.Seconds(seconds, this, token);

    public Task NextFrame() => Wait.NextFrame(this);

    public Task Until(Func<bool> condition, CancellationToken token = default) => Wait.Until(condition, this, token);

    /// <summary>Runs the first-frame step now, if it is still to come and the component is active.</summary>
    public void EnsureStarted()
    {
        if (!HasStarted && IsActiveAndEnabled)
        {
            HasStarted = true;
            Log.Guard(static component => component.Start(), this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    internal void Attach(Node node)
    {
        Node = Node is null ? node : throw new InvalidOperationException($"{this} is already attached.");
        OnAttached();
    }

    /// <summary>Runs as the component is added, even in the middle of a build.</summary>
    internal virtual void OnAttached()
    {
    }

    /// <summary>Creates, enables or disables the component, whichever its flags and its node's now call for.</summary>
    internal void Refresh()
    {
        if (Node is null || IsDestroyed)
        {
            return;
        }

        if (!IsCreated && Node.ActiveInHierarchy && !Node.World.HoldsBack(this))
        {
            IsCreated = true;
            Node.World.Enrol(this);
            GameEngine.Current.NotifyCreating(this);
            Log.Guard(static component => component.OnCreate(), this);
        }

        SetRunning(IsCreated && !IsDestroyed && _enabled && Node.ActiveInHierarchy);
    }

    internal void TearDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        IsDestroyed = true;
        if (IsCreated)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }

        Log.Guard(static source => source?.Cancel(), _destroySource);
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunFixedUpdate() => FixedUpdate();

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void NotifyCloned(Component original) => OnCloned(original);

    /// <summary>Runs once, when the node is first active: at once, or at the end of the build that makes it.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after creation and before the first update, and only while enabled.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Runs on a copy, before its creation, to take over private state that <see cref="Node.Clone"/> leaves fresh.</summary>
    protected virtual void OnCloned(Component original)
    {
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        if (running && !HasStarted)
        {
            Node.World.StartLater(this);
        }

        Log.Guard<Component>(running ? static each => each.OnEnable() : static each => each.OnDisable(), this);
    }
}
