using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>Hands what happens to the window on to the engine.</summary>
public sealed unsafe class WindowEvents : IDisposable
{
    /// <summary>A closed terminal, an interrupt and a request to end: each is a close, with the game's closing save.</summary>
    private static readonly PosixSignal[] ClosingSignals = [PosixSignal.SIGHUP, PosixSignal.SIGINT, PosixSignal.SIGTERM];

    private readonly GameWindow _window;
    private readonly GameEngine _engine;
    private readonly WindowInput? _input;
    private readonly PosixSignalRegistration[] _signals;
    private bool _isMinimised;
    private bool _isClosed;

    /// <summary>The signal that asked for a close, set by the thread that takes signals; null until one has.</summary>
    private volatile object? _closingSignal;

    /// <param name="takesInput">False when a bot plays, so that the real mouse and focus do not disturb it.</param>
    public WindowEvents(GameWindow window, GameEngine engine, bool takesInput = true)
    {
        _window = window;
        _engine = engine;
        _input = takesInput ? new WindowInput(engine) { PixelDensity = window.PixelDensity } : null;
        _signals = [.. ClosingSignals.Select(signal => PosixSignalRegistration.Create(signal, Close))];
    }

    /// <summary>Takes every waiting event, and sleeps for as long as the window is minimised. False once it has been closed.</summary>
    public bool Pump()
    {
        if (_window.TakesText != _engine.Input.WantsText)
        {
            _window.TakesText = _engine.Input.WantsText;
        }

        SDL_Event next;
        while (!_isClosed && (_isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            Handle(next);
        }

        return !_isClosed;
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    // Being told to end is closing the window: the game gets to save.
    private void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _closingSignal = signal.Signal;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                SetClosed();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _engine.Resize(_window.PixelSize);
                _input?.PixelDensity = _window.PixelDensity;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11 && !happened.key.repeat:
                _window.IsFullscreen = !_window.IsFullscreen;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                _input?.Handle(happened);
                break;
        }
    }

    private void SetClosed()
    {
        _isClosed = true;
        if (_closingSignal is PosixSignal signal)
        {
            _engine.MakeCurrent();
            Log.Info($"Closing, as {signal} asked.");
        }
    }

    private void SetMinimised(bool minimised)
    {
        _isMinimised = minimised;
        _engine.SetPaused(minimised);
    }
}
