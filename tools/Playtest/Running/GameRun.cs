namespace Brumo.Playtest;

/// <summary>The whole game from launch to quit, stepped frame by frame, with what it has logged so far.</summary>
internal sealed class GameRun : IDisposable
{
    private readonly GameLog _log;
    private readonly Watcher _watcher = new();
    private readonly List<AnalyticsEvent> _events = [];
    private readonly List<string> _errors = [];
    private Exception? _unhandled;
    private bool _isDisposed;

    /// <exception cref="PlaytestFailure">The scene asked for is one that the game passes through as it starts.</exception>
    public GameRun(RunOptions options)
    {
        Options = options.Scene is { } scene && IsStartup(scene) ? throw StartupSceneAsked(scene) : options;
        Picks = new Picks(options.Picks);
        Folder = new DataFolder(options.Data ?? Directory.CreateTempSubdirectory("playtest").FullName);
        _log = new GameLog(Folder);
        Host = options.Host(_log, options);
        Shots = options.Shots is null ? null : new Screenshots(Engine, options.Shots, options.ShotInterval);
        Engine.Logged += OnLogged;
        Engine.UnhandledFailure += failure => _unhandled ??= failure;
        Engine.ComponentCreating += Picks.Apply;
        GameBoot.Start(Engine, Folder, new BootOptions
        {
            Configure = _ => Arrange(),
            FirstScene = options.Scene,
            Vehicle = options.Vehicle,
            BeforeFirstScene = SetStage,
        });
    }

    // Each start-up scene opens the next by itself, and a run given a scene opens it through them; so the bot can neither wait for
    // one to open nor play one to its end.
    private static bool IsStartup(string scene) => scene is Constants.Scenes.SPLASH or Constants.Scenes.INITIALIZATION;

    private static PlaytestFailure StartupSceneAsked(string scene) => new(
        $"\"{scene}\" is a start-up scene, which every run passes through before any other; it cannot be opened by itself. " +
        "To play from it, run the whole game with `play`, or watch it with `idle --seconds S`.");

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public RunOptions Options { get; }

    public IHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public DataFolder Folder { get; }

    public Picks Picks { get; }

    public Screenshots? Shots { get; }

    public Activity Activity => _watcher.Current;

    public IReadOnlyList<AnalyticsEvent> Events => _events;

    public IReadOnlyList<string> Errors => _errors;

    public long Frames { get; private set; }

    public float Seconds => Frames * Options.StepSeconds;

    /// <exception cref="PlaytestFailure">A failure escaped from the game's code in this frame.</exception>
    public void Step()
    {
        Host.Step();
        Frames++;
        ThrowIfFailed();
        _watcher.Look();
        Shots?.Observe(Activity);
        Stepped?.Invoke();
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        Shots?.Finish();
        Engine.Quit();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        Shots?.Finish();
        Host.Dispose();
        _log.Dispose();
        if (Options.Data is null)
        {
            Directory.Delete(Folder.Root, recursive: true);
        }
    }

    private void Arrange()
    {
        if (Ambient.Service<IAnalytics>() is LocalAnalytics analytics)
        {
            analytics.EventLogged += _events.Add;
        }

        Options.Arrange?.Invoke();
    }

    private void SetStage()
    {
        if (Options.Stage is { } stage)
        {
            MashinesSave.SetMachineStageProgress(MashinesSave.CurrentVehicleIndex, stage);
        }
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }

    private void ThrowIfFailed()
    {
        if (_unhandled is { } failure)
        {
            _unhandled = null;
            throw new PlaytestFailure($"Unhandled failure in {Activity}: {failure.Message}", failure);
        }
    }
}
