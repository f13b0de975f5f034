/*
 * Feeds raw SDL mouse and finger events to a WindowInput and checks the pointers that the engine
 * then reports. Each test hands its events over through Mouse and Finger, runs one engine step and
 * compares what the constructor's handler has gathered in _seen. The mouse arrives as pointer 0
 * and fingers are numbered from 1.
 */
using Brumo.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Brumo.Play.Tests;

public sealed class WindowInputTests : IDisposable
{
    private readonly GameEngine _engine = new(new EngineOptions { WindowSize = new Vector2(1920, 1080) });
    private readonly List<(int Id, PointerPhase Phase, Vector2 Position)> _seen = [];
    private readonly WindowInput _input;

    public WindowInputTests()
    {
        // At this density mouse places are doubled to get pixels, while fingers come as fractions
        // of the window and need no density.
        _input = new WindowInput(_engine) { PixelDensity = 2 };
        _engine.Input.PointerChanged += pointer => _seen.Add((pointer.Id, pointer.Phase, pointer.Position));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_click_and_two_fingers_inside_one_frame_all_arrive_at_their_places()
    {
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 240, 135);
        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 240, 135);
        Finger(SDL_EVENT_FINGER_DOWN, id: 90, 0.25f, 0.25f);
        Finger(SDL_EVENT_FINGER_DOWN, id: 7, 1, 1);
        Finger(SDL_EVENT_FINGER_CANCELED, id: 7, 1, 1);
        Finger(SDL_EVENT_FINGER_UP, id: 90, 0.25f, 0.25f);
        _engine.Step(FramePacer.StepSeconds);

        // The mouse gives 240 x 2 = 480 across and 135 x 2 = 270 down, which is 1080 - 270 = 810
        // up. A quarter of 1920 by 1080 is the same point.
        var (upperLeft, corner) = (new Vector2(480, 810), new Vector2(1920, 0));
        Assert.Equal(
            [
                (0, PointerPhase.Down, upperLeft), (0, PointerPhase.Up, upperLeft),
                (1, PointerPhase.Down, upperLeft), (2, PointerPhase.Down, corner),
                (2, PointerPhase.Cancel, corner), (1, PointerPhase.Up, upperLeft),
            ],
            _seen);
    }

    [Fact]
    public void A_finger_takes_the_lowest_free_number_however_many_touches_came_before()
    {
        for (var touch = 0; touch < 12; touch++)
        {
            Finger(SDL_EVENT_FINGER_DOWN, id: 100 + touch, 0.5f, 0.5f);
            Finger(SDL_EVENT_FINGER_UP, id: 100 + touch, 0.5f, 0.5f);
        }

        Finger(SDL_EVENT_FINGER_DOWN, id: 1, 0.5f, 0.5f);
        Finger(SDL_EVENT_FINGER_DOWN, id: 2, 0.5f, 0.5f);
        Finger(SDL_EVENT_FINGER_UP, id: 1, 0.5f, 0.5f);
        Finger(SDL_EVENT_FINGER_DOWN, id: 3, 0.5f, 0.5f);
        _engine.Step(FramePacer.StepSeconds);

        // Twelve touches give a Down and an Up each, so the first 24 reports belong to the loop.
        Assert.All(_seen.Take(24), pointer => Assert.Equal(1, pointer.Id));
        // Finger 3 gets number 1 because finger 1 has just given it back, while finger 2 still
        // holds 2.
        Assert.Equal([1, 2, 1, 1], _seen.Skip(24).Take(4).Select(pointer => pointer.Id));
    }

    [Fact]
    public void The_letterbox_takes_no_press_and_a_drag_into_it_stays_on_the_edge()
    {
        // The extra 1000 pixels leave a bar of 500 on each side. The press at 100 is pixel 200,
        // inside the bar; the one at 300 lands on 600 - 500 = 100. The release at -50 is held at 0
        // and gives two reports.
        _engine.Resize(new Vector2(2920, 1080));
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 270);
        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 100, 270);
        Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 300, 270);
        Mouse(SDL_EVENT_MOUSE_BUTTON_UP, -50, 270);
        _engine.Step(FramePacer.StepSeconds);

        Assert.Equal([new(100, 540), new(0, 540), new(0, 540)], _seen.ConvertAll(pointer => pointer.Position));
    }

    private void Mouse(SDL_EventType type, float x, float y) => _input.Handle(new SDL_Event
    {
        button = new() { type = type, button = (byte)SDL3.SDL_BUTTON_LEFT, down = type == SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y },
    });

    private void Finger(SDL_EventType type, int id, float x, float y) =>
        _input.Handle(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } });
}
