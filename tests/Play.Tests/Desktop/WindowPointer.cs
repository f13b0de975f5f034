using Brumo.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Brumo.Play.Tests;

/// <summary>
/// The mouse or one finger, as the window reports it, so that a test can play the same gesture with either. It is aimed in screen
/// pixels.
/// </summary>
internal sealed class WindowPointer(WindowInput input, Viewport viewport, bool isTouch, ulong fingerId = 1)
{
    public void Press(Vector2 screenPoint) => Send(isTouch ? SDL_EVENT_FINGER_DOWN : SDL_EVENT_MOUSE_BUTTON_DOWN, screenPoint);

    public void Move(Vector2 screenPoint) => Send(isTouch ? SDL_EVENT_FINGER_MOTION : SDL_EVENT_MOUSE_MOTION, screenPoint);

    public void Lift(Vector2 screenPoint) => Send(isTouch ? SDL_EVENT_FINGER_UP : SDL_EVENT_MOUSE_BUTTON_UP, screenPoint);

    /// <summary>The system takes a finger away, as it does for a gesture of its own.</summary>
    public void Cancel(Vector2 screenPoint) => Send(SDL_EVENT_FINGER_CANCELED, screenPoint);

    private void Send(SDL_EventType type, Vector2 screenPoint)
    {
        var pixel = viewport.ScreenToWindow(screenPoint);
        if (isTouch)
        {
            var (x, y) = (pixel.X / viewport.WindowSize.X, pixel.Y / viewport.WindowSize.Y);
            input.Handle(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)fingerId, x = x, y = y } });
        }
        else if (type == SDL_EVENT_MOUSE_MOTION)
        {
            input.Handle(new SDL_Event { motion = new() { type = type, x = pixel.X, y = pixel.Y } });
        }
        else
        {
            var isDown = type == SDL_EVENT_MOUSE_BUTTON_DOWN;
            input.Handle(new SDL_Event
            {
                button = new() { type = type, button = (byte)SDL3.SDL_BUTTON_LEFT, down = isDown, x = pixel.X, y = pixel.Y },
            });
        }
    }
}
