namespace Brumo.Desktop;

/// <summary>Gives an engine a real window, real speakers and the real clock.</summary>
public sealed class WindowHost : IDisposable
{
    private readonly GameLog _log;
    private readonly SoundDevice _audio;

    /// <param name="size">When null, the default size, enlarged as the desktop enlarges everything.</param>
    /// <exception cref="DisplayException">There is no display, or it cannot draw.</exception>
    public WindowHost(GameLog log, Vector2? size, bool fullscreen = false)
    {
        _log = log;
        NativeHeap.ReturnLargeBlocks();
        Window = new GameWindow(size, fullscreen);
        _audio = new SoundDevice(new SdlSpeakers(log.Write), log.Write);
    }

    public GameWindow Window { get; }

    public GameEngine CreateEngine(int seed)
    {
        var engine = new GameEngine(new EngineOptions
        {
            AssetRoot = AssetFiles.Locate(),
            Seed = seed,
            WindowSize = Window.PixelSize,
            Log = _log.Write,
            WallClock = () => DateTime.Now,
            UseWorkerThreads = true,
        });
        _log.WatchSaves(engine.State<KeyValueStore>());
        engine.Services.Add<IAudioDevice>(_audio);

        // Loading a scene leaves behind what it parsed and rasterised on the way.
        SceneManager.SceneLoaded += _ => NativeHeap.GiveBackFreePages();
        WindowIcon.Show(Window).Forget();
        return engine;
    }

    /// <summary>Plays until the window is closed or its display has gone, then runs the close.</summary>
    /// <param name="close">The closing save, giving the code that the game ends with.</param>
    /// <returns>What <paramref name="close"/> gave; a display that goes ends the process with it instead.</returns>
    public int Run(GameEngine engine, Func<int> close)
    {
        using var loss = DisplayLoss.Watch(() => CloseWithoutDisplay(engine, close));
        using var events = new WindowEvents(Window, engine);
        var pacer = new FramePacer(Window.RefreshRate);
        var device = engine.Services.Find<IDevice>();
        while (events.Pump())
        {
            // The game asks for the screen to stay on; until it does, the desktop's own sleep rules hold.
            var keepScreenOn = device?.KeepScreenOn ?? false;
            if (Window.KeepsScreenOn != keepScreenOn)
            {
                Window.KeepsScreenOn = keepScreenOn;
            }

            for (var steps = pacer.WaitForFrame(); steps > 0; steps--)
            {
                engine.Step(pacer.Step);
            }

            Window.Present(engine);
        }

        return close();
    }

    public void Dispose()
    {
        // The sound has an SDL of its own, so the window's stops whether or not the speakers have let go in time.
        _audio.Close();
        Window.Dispose();
    }

    private int CloseWithoutDisplay(GameEngine engine, Func<int> close)
    {
        Window.Abandon();
        engine.MakeCurrent();
        Log.Warning("Closing, as the display has gone.");
        return close();
    }
}
