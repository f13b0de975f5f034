using SDL;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>Turns the mouse, fingers, keys and focus into the engine's events. The mouse is pointer 0, and each finger takes the lowest free number from 1.</summary>
internal sealed class WindowInput(GameEngine engine)
{
    private const int MouseId = 0;

    private readonly Dictionary<SDL_FingerID, int> _fingers = [];

    /// <summary>Pixels for each unit of a mouse position.</summary>
    public float PixelDensity { get; set; } = 1;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.button == SDL_BUTTON_LEFT:
                PostMouse(happened.button.down ? PointerPhase.Down : PointerPhase.Up, happened.button.x, happened.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PostMouse(PointerPhase.Move, happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                _fingers[happened.tfinger.fingerID] = FreeFingerId();
                PostFinger(PointerPhase.Down, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(PointerPhase.Move, happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PostFinger(happened.Type == SDL_EventType.SDL_EVENT_FINGER_UP ? PointerPhase.Up : PointerPhase.Cancel, happened.tfinger);
                _fingers.Remove(happened.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(happened.key.key) is { } key:
                engine.Input.Post(new KeyEvent(key, happened.key.down));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                engine.Input.Post(TextEvent.Backspace);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                engine.Input.Post(new TextEvent(happened.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };

    // The lowest number that no finger on the screen has, so that numbers stay small however many touches came before.
    private int FreeFingerId()
    {
        var id = MouseId + 1;
        while (_fingers.ContainsValue(id))
        {
            id++;
        }

        return id;
    }

    private void PostMouse(PointerPhase phase, float x, float y) => Post(MouseId, phase, new Vector2(x, y) * PixelDensity);

    private void PostFinger(PointerPhase phase, in SDL_TouchFingerEvent finger)
    {
        if (_fingers.TryGetValue(finger.fingerID, out var id))
        {
            Post(id, phase, new Vector2(finger.x, finger.y) * engine.Viewport.WindowSize);
        }
    }

    // A drag that leaves the window, or strays into the letterbox, stays on the edge of the screen. A press there touches nothing.
    private void Post(int id, PointerPhase phase, Vector2 pixel)
    {
        var position = engine.Viewport.WindowToScreen(pixel);
        if (phase != PointerPhase.Down || Screen.Area.Contains(position))
        {
            engine.Input.Post(new PointerEvent(id, phase, Screen.Area.Clamp(position)));
        }
    }
}
