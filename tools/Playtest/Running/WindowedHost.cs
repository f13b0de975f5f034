/*
 * Runs the engine in a real window: each Step pumps the window's events, then advances the engine
 * by one fixed step, and the pacer sets the speed. Subclasses can replace the stepping and
 * presenting.
 */
namespace Brumo.Playtest;

/// <summary>The game's own window, at the game's own speed, for watching the bot.</summary>
internal class WindowedHost : IHost
{
    private readonly WindowHost _host;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer = new();
    private readonly SystemMouse? _mouse;
    private int _stepsLeft;

    /// <param name="usesMouse">Whether the bot's first finger is the desktop's own mouse pointer.</param>
    public WindowedHost(GameLog log, RunOptions options, bool usesMouse = false)
    {
        _mouse = usesMouse ? new SystemMouse() : null;
        _host = new WindowHost(log, options.Size);
        Engine = _host.CreateEngine(options.Seed);
        // With the system mouse, the first finger reaches the engine by way of the window, so the
        // window's events must then take input.
        _events = new WindowEvents(Window, Engine, takesInput: usesMouse);
    }

    public GameEngine Engine { get; }

    protected GameWindow Window => _host.Window;

    public void Step()
    {
        if (!_events.Pump())
        {
            throw new PlaytestFailure("The window was closed.");
        }

        StepAndPresent();
    }

    public void Post(PointerEvent pointer)
    {
        if (_mouse is not null && pointer.Id == 0)
        {
            // Converts from engine screen to window to desktop coordinates; other fingers go
            // straight to the engine.
            _mouse.Perform(pointer.Phase, Window.Position + Engine.Viewport.ScreenToWindow(pointer.Position));
        }
        else
        {
            Engine.Input.Post(pointer);
        }
    }

    public void Dispose()
    {
        _mouse?.Dispose();
        Engine.Dispose();
        _events.Dispose();
        _host.Dispose();
    }

    protected virtual void StepAndPresent()
    {
        // Waits only when no steps are due. If the pacer returns 3, three calls advance the engine
        // and only the last presents.
        _stepsLeft = _stepsLeft > 0 ? _stepsLeft : _pacer.WaitForFrame();
        Engine.Step(FramePacer.StepSeconds);
        if (--_stepsLeft == 0)
        {
            Window.Present(Engine);
        }
    }
}
