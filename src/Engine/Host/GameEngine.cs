using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// One running game: its objects, clock and services. It belongs to the thread that made it, is current there until it is
/// disposed, and moves only when the host calls <see cref="Step"/>.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private const int MaxFixedStepsPerFrame = 8;

    /// <summary>Enough to fill a console that opens late, and few enough to cost nothing.</summary>
    private const int RecentLineCount = 64;

    [ThreadStatic]
    private static GameEngine? _current;

    private readonly Dictionary<Type, object> _states = [];
    private readonly GameEngine? _outerEngine = _current;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly LoopContext _context = new();
    private readonly DrawPass _drawPass = new();
    private readonly Queue<LogLine> _recentLines = new(RecentLineCount);
    private EngineSystem[] _systems = [];
    private bool _paused;

    public GameEngine(EngineOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Viewport = new Viewport(options.WindowSize);
        Input.PointerChanged += new PointerRouter().Route;
        MakeCurrent();
    }

    /// <summary>Raised for every log line.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>Raised for every exception that escapes from a callback.</summary>
    public event Action<Exception>? UnhandledFailure;

    /// <summary>Raised for every component when its fields have been set and none of its steps has run, for tools to adjust it.</summary>
    public event Action<Component>? ComponentCreating;

    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public EngineOptions Options { get; }

    public ServiceRegistry Services { get; } = new();

    public InputQueue Input { get; } = new();

    public Viewport Viewport { get; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitting { get; private set; }

    public int ErrorCount { get; private set; }

    /// <summary>The last lines of the log, oldest first, for whatever shows the log after they were written.</summary>
    public IReadOnlyCollection<LogLine> RecentLines => _recentLines;

    public int UnhandledCount { get; private set; }

    internal Clock Clock { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal World World { get; } = new();

    internal Random Random { get; }

    /// <summary>This engine's one instance of <typeparamref name="T"/>, made on first use.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (_states.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var state = new T();
        _states.Add(typeof(T), state);
        if (state is EngineSystem system)
        {
            _systems = [.. _systems.Append(system).OrderBy(each => each.Order)];
        }

        return state;
    }

    /// <summary>Plays one frame of <paramref name="delta"/> real seconds.</summary>
    public void Step(float delta)
    {
        MakeCurrent();
        Clock.Advance(delta);
        _context.RunPosted();
        World.RunStarts();
        Input.Deliver();
        ForEachSystem(static system => system.BeginFrame());
        RunFixedSteps();
        World.Update();
        Scheduler.Run(FramePhase.Update, Clock);
        ForEachSystem(static system => system.Update());
        _context.RunPosted();
        World.LateUpdate();
        ForEachSystem(static system => system.LateUpdate());
        Scheduler.Run(FramePhase.EndOfFrame, Clock);
        World.RunStarts();
        World.RemoveDestroyed();
        ForEachSystem(static system => system.EndFrame());
    }

    /// <summary>Draws the current frame on a surface of the given size in device pixels, letterboxed if need be.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        MakeCurrent();
        _drawPass.Draw(canvas, Viewport.Fit(new Vector2(width, height)));
    }

    /// <summary>Notes the window's new size. The game takes its aspect when the next scene loads.</summary>
    public void Resize(Vector2 windowSize) => Viewport.WindowSize = windowSize;

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        MakeCurrent();
        HasFocus = focused;
        if (!focused)
        {
            Input.CancelAll();
        }

        World.Broadcast(component => component.NotifyFocus(focused));
        ForEachSystem(system => system.FocusChanged(focused));
    }

    public void SetPaused(bool paused)
    {
        if (paused != _paused)
        {
            MakeCurrent();
            _paused = paused;
            World.Broadcast(component => component.NotifyPause(paused));
        }
    }

    /// <summary>Runs the quit handlers, then the destroy handlers, then lets the systems save and close.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        MakeCurrent();
        IsQuitting = true;
        World.Broadcast(static component => component.NotifyQuit());
        World.DestroyRoots(includeKept: true);
        ForEachSystem(static system => system.Quit());
    }

    public void Dispose()
    {
        Quit();
        if (_current == this)
        {
            _current = _outerEngine;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    /// <summary>Makes this the engine that the static facades and awaits of this thread use.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    internal void Write(LogLevel level, string message)
    {
        ErrorCount += level == LogLevel.Error ? 1 : 0;
        if (_recentLines.Count == RecentLineCount)
        {
            _recentLines.Dequeue();
        }

        _recentLines.Enqueue(new LogLine(level, message, Clock.UnscaledNow));
        Options.Log(level, message);
        Logged?.Invoke(level, message);
    }

    internal void NotifyCreating(Component component) => ComponentCreating?.Invoke(component);

    internal void ReportUnhandled(Exception exception)
    {
        UnhandledCount++;
        Write(LogLevel.Error, $"Unhandled failure: {exception}");
        UnhandledFailure?.Invoke(exception);
    }

    internal void ForEachSystem(Action<EngineSystem> action)
    {
        foreach (var system in _systems)
        {
            Log.Guard(action, system);
        }
    }

    internal Task PrepareAsync(Node root) => Task.WhenAll(_systems.Select(system => system.PrepareAsync(root)));

    private void RunFixedSteps()
    {
        for (var step = 0; step < MaxFixedStepsPerFrame && Clock.TakeFixedStep(); step++)
        {
            World.FixedUpdate();
            ForEachSystem(static system => system.FixedStep());
            Scheduler.Run(FramePhase.FixedStep, Clock);
        }
    }
}
