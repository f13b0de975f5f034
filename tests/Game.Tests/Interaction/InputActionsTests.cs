/*
 * Feeds pointer events into the engine's input and follows them through MechanicInputActionModule
 * to its actions and listeners. Events are posted first and handled in the next engine step, so a
 * test steps the game before it looks at the results. Each test gets its own engine and enabled
 * module, built in the constructor and disposed of afterwards.
 */
using VORN.Helpers.Input;
using VORN.Input;

namespace Brumo.Game.Tests;

/// <summary>The input actions over the engine's pointer: their maps and schemes, their listeners, and what they read.</summary>
public sealed class InputActionsTests : IDisposable
{
    /// <summary>
    /// The tests treat pointer 0 as the mouse and a higher number as a finger, and expect the same
    /// number back as the InputId.
    /// </summary>
    private const int Mouse = 0;
    private const int Finger = 3;

    private readonly TestEngine _game = new();
    private readonly MechanicInputActionModule _module;

    public InputActionsTests()
    {
        // The engine is made current and the pointer composite registered before the module is
        // created over that engine's input.
        _game.Engine.MakeCurrent();
        CustomPointerInputComposite.Register();
        _module = new MechanicInputActionModule(_game.Engine.Input);
        _module.Enable();
    }

    public void Dispose()
    {
        // The module goes first, since it was built on the input of the engine that is disposed of
        // next.
        _module.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void The_module_holds_the_two_maps_and_the_five_schemes_and_finds_actions_and_bindings()
    {
        Assert.Equal(["Tap", "PointerDrag", "TapPosition"], _module.Gameplay.Get().actions.Select(action => action.name));
        Assert.Equal(
            ["Navigate", "Submit", "Cancel", "Point", "Click", "ScrollWheel", "MiddleClick", "RightClick", "TrackedDevicePosition", "TrackedDeviceOrientation"],
            _module.UI.Get().actions.Select(action => action.name));
        Assert.Equal(["Keyboard&Mouse", "Gamepad", "Touch", "Joystick", "XR"], _module.controlSchemes.Select(scheme => scheme.name));
        Assert.Equal(["<Keyboard>", "<Mouse>"], _module.KeyboardMouseScheme.devices);
        Assert.Equal("XR", _module.XRScheme.bindingGroup);

        // An action can be found by its map and name joined with a slash, or by its id.
        Assert.Same(_module.UI.Click, _module.FindAction("UI/Click"));
        Assert.Same(_module.Gameplay.Tap, _module.FindAction(_module.Gameplay.Tap.id));
        // An unknown name gives null by default, and an exception just when the caller asks for
        // one.
        Assert.Null(_module.FindAction("Jump"));
        Assert.Throws<KeyNotFoundException>(() => _module.FindAction("Jump", throwIfNotFound: true));
        // The result is the index of the binding, here 1, and the action that owns it comes out
        // beside it. Asking for the same path in the Touch group finds nothing and gives -1.
        Assert.Equal(1, _module.FindBinding(new ActionBinding("", "<Mouse>/leftButton"), out var action));
        Assert.Same(_module.Gameplay.Tap, action);
        Assert.Equal(-1, _module.FindBinding(new ActionBinding("", "<Mouse>/leftButton", groups: "Touch"), out _));
        Assert.Contains(_module.UI.TrackedDeviceOrientation, _module);
    }

    [Fact]
    public void A_listener_hears_every_phase_once_until_it_is_removed_or_replaced()
    {
        var first = new Listener();
        var second = new Listener();
        // Adding the same listener twice must not double what it hears, and adding null must do
        // nothing.
        _module.Gameplay.AddCallbacks(first);
        _module.Gameplay.AddCallbacks(first);
        _module.Gameplay.AddCallbacks(null);
        TapWith(Mouse);
        // The press gives the first three entries and the release the last two: the drag performs
        // on both, while the tap starts on one and performs on the other.
        Assert.Equal(["Tap Started", "PointerDrag Performed", "TapPosition Performed", "Tap Performed", "PointerDrag Performed"], first.Heard);

        // Setting a listener drops those there before, so removing the first one afterwards finds
        // nothing to remove and must not disturb the second.
        _module.Gameplay.SetCallbacks(second);
        _module.Gameplay.RemoveCallbacks(first);
        first.Heard.Clear();
        TapWith(Mouse);
        Assert.Empty(first.Heard);

        // The tap position has not changed since, so it does not perform again.
        Assert.Equal(["Tap Started", "PointerDrag Performed", "Tap Performed", "PointerDrag Performed"], second.Heard);

        // Disabling one map leaves the other enabled. The count of 4 is what the second listener
        // had already heard, so this tap added nothing.
        _module.Gameplay.Disable();
        TapWith(Mouse);
        Assert.False(_module.Gameplay.enabled);
        Assert.True(_module.UI.enabled);
        Assert.Equal(4, second.Heard.Count);
    }

    [Theory]
    [InlineData(Mouse, 0)]
    [InlineData(Finger, Finger)]
    public void The_pointer_carries_its_whole_state_and_the_tap_position_its_device_s_point(int pointer, int inputId)
    {
        List<CustomPointerInput> updates = [];
        // The values are copied into a list as they come, because all three events are handled
        // within one step.
        _module.Gameplay.PointerDrag.performed += context => updates.Add(context.ReadValue<CustomPointerInput>());
        Post(pointer, PointerPhase.Down, new Vector2(100, 100));
        Post(pointer, PointerPhase.Move, new Vector2(130, 140));
        Post(pointer, PointerPhase.Up, new Vector2(130, 140));
        _game.Step();

        Assert.Equal([true, true, false], updates.Select(update => update.Contact));
        Assert.All(updates, update => Assert.Equal(inputId, update.InputId));
        // The move from (100, 100) to (130, 140) gives a delta of (30, 40).
        Assert.Equal(new Vector2(30, 40), updates[1].Delta);
        // For the mouse the tap position follows the pointer to its last place; for a finger it
        // stays where the touch began.
        Assert.Equal(pointer == Mouse ? new Vector2(130, 140) : new Vector2(100, 100), _module.Gameplay.TapPosition.ReadValue<Vector2>());
    }

    [Fact]
    public void A_press_that_is_lost_or_switched_off_is_cancelled()
    {
        var canceled = 0;
        _module.Gameplay.PointerDrag.canceled += _ => canceled++;
        Post(Finger, PointerPhase.Down, Vector2.One);
        Post(Finger, PointerPhase.Cancel, Vector2.One);
        Post(Finger, PointerPhase.Down, Vector2.One);
        // The step handles all three events and leaves the second press held, so that disabling
        // the map has something to cancel. The lost press and this one make two.
        _game.Step();
        _module.Gameplay.Disable();

        Assert.Equal(2, canceled);
    }

    private void TapWith(int pointer)
    {
        // The press and the release share one position and one frame, so no movement comes between
        // them.
        Post(pointer, PointerPhase.Down, new Vector2(10, 10));
        Post(pointer, PointerPhase.Up, new Vector2(10, 10));
        _game.Step();
    }

    // A held pointer also moves once a frame, so a whole gesture is posted for one frame.
    private void Post(int pointer, PointerPhase phase, Vector2 position) => _game.Engine.Input.Post(new PointerEvent(pointer, phase, position));

    /// <summary>
    /// Records each callback as the action's name and phase, which lets a test compare the order
    /// across actions in one list.
    /// </summary>
    private sealed class Listener : IGameplayActions
    {
        public List<string> Heard { get; } = [];

        public void OnTap(ActionContext context) => Heard.Add($"Tap {context.phase}");

        public void OnPointerDrag(ActionContext context) => Heard.Add($"PointerDrag {context.phase}");

        public void OnTapPosition(ActionContext context) => Heard.Add($"TapPosition {context.phase}");
    }
}
