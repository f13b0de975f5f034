/*
 * Turns the callbacks of an input action module into pointer events. PointerDrag updates run a
 * small state machine: first contact stores the start, later updates add up the path until it
 * passes DragThreshold, and a lost contact, a cancel or a tap ends the press through EndPress,
 * which clears the shared state. Tap positions come from a separate action and are remembered
 * until Tap fires. The enable and disable switches do nothing until EnableActions has built the
 * module, which OnCreate sees to.
 */
using VORN.Helpers.Input;
using VORN.Input;

namespace VORN.Helpers;

/// <summary>Turns the gameplay pointer into taps and drags, at screen positions. It lives for the whole run.</summary>
public class MechanicInputController : Singleton<MechanicInputController>
{
    /// <summary>A press whose path is longer than this many pixels is a drag.</summary>
    private const float DragThreshold = 5;

    private MechanicInputActionModule? _mechanicInputActionModule;
    private bool _isPointerPressed;
    private float _dragDistance;
    private PointerAction _userPointerAction;
    private CustomPointerInput _inputContinue;
    private CustomPointerInput _inputBegin;
    private Vector2 _pointerTapPosition;

    public event Action<Vector2>? PointerTap;

    /// <summary>Carries the pointer as it was at the moment of contact.</summary>
    public event Action<CustomPointerInput>? PointerDragBegin;

    public event Action<CustomPointerInput>? PointerDragging;

    public event Action<CustomPointerInput>? PointerDragEnd;

    /// <summary>A press was cancelled, whether or not it had become a drag.</summary>
    public event Action<CustomPointerInput>? PointerCanceled;

    public void EnableActions()
    {
        // A second module would subscribe the same handlers again, and each gesture would be
        // announced twice.
        if (_mechanicInputActionModule is not null)
        {
            return;
        }

        _mechanicInputActionModule = new MechanicInputActionModule(GameEngine.Current.Input);
        _mechanicInputActionModule.Disable();
        _mechanicInputActionModule.UI.Enable();
        _mechanicInputActionModule.Gameplay.Enable();
        var gameplay = _mechanicInputActionModule.Gameplay;
        gameplay.PointerDrag.performed += OnPointerUpdate;
        gameplay.PointerDrag.canceled += OnPointerCancel;
        gameplay.Tap.performed += OnTap;
        gameplay.TapPosition.performed += OnTapPosition;
    }

    public void DisableActions()
    {
        if (_mechanicInputActionModule is not { } module)
        {
            return;
        }

        // Disabling comes before unsubscribing, so that a cancel raised by it still reaches
        // OnPointerCancel and ends a running press.
        module.Gameplay.Disable();
        module.UI.Disable();
        module.Disable();
        module.Gameplay.PointerDrag.performed -= OnPointerUpdate;
        module.Gameplay.PointerDrag.canceled -= OnPointerCancel;
        module.Gameplay.Tap.performed -= OnTap;
        module.Gameplay.TapPosition.performed -= OnTapPosition;
        module.Dispose();
        // Null makes the switches below do nothing and lets EnableActions build a new module.
        _mechanicInputActionModule = null;
    }

    /// <summary>Switching it off cancels a running press.</summary>
    public void EnableGameplayInput() => _mechanicInputActionModule?.Gameplay.Enable();

    public void DisableGameplayInput() => _mechanicInputActionModule?.Gameplay.Disable();

    public void EnableUiInput() => _mechanicInputActionModule?.UI.Enable();

    public void DisableUiInput() => _mechanicInputActionModule?.UI.Disable();

    public void EnableInput() => _mechanicInputActionModule?.Enable();

    public void DisableInput() => _mechanicInputActionModule?.Disable();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        EnableActions();
    }

    protected override void OnDestroy() => DisableActions();

    private void OnPointerUpdate(ActionContext context)
    {
        var input = context.ReadValue<CustomPointerInput>();
        // Kept for OnPointerCancel and OnTap, which pass on this latest value instead of reading
        // one from their own context.
        _inputContinue = input;
        if (!input.Contact)
        {
            if (_isPointerPressed)
            {
                // The event is picked before EndPress resets the action. A press that stayed
                // within the threshold ends here without an event.
                EndPress(_userPointerAction == PointerAction.Drag ? PointerDragEnd : null, input);
            }
        }
        else if (!_isPointerPressed)
        {
            // The delta of the first contact is not counted; the path starts with the next update.
            _isPointerPressed = true;
            _inputBegin = input;
        }
        else
        {
            Move(input);
        }
    }

    private void Move(CustomPointerInput input)
    {
        // Adds path length, not distance from the start: steps of 3 and 2 pixels make 5, which is
        // not yet a drag, and one more pixel makes 6 and raises PointerDragBegin. PointerDragging
        // starts with the update after that.
        _dragDistance += input.Delta.Length();
        if (_userPointerAction == PointerAction.Drag)
        {
            PointerDragging?.Invoke(input);
        }
        else if (_dragDistance > DragThreshold)
        {
            _userPointerAction = PointerAction.Drag;
            PointerDragBegin?.Invoke(_inputBegin);
        }
    }

    private void OnPointerCancel(ActionContext context)
    {
        // A press already ended by a release or a tap is not announced again as cancelled.
        if (_isPointerPressed)
        {
            EndPress(PointerCanceled, _inputContinue);
        }
    }

    private void OnTap(ActionContext context)
    {
        PointerTap?.Invoke(_pointerTapPosition);
        // A running drag keeps its state, so that its release can still raise PointerDragEnd.
        if (_userPointerAction != PointerAction.Drag && context.interaction == GameAction.TapInteraction)
        {
            EndPress(announce: null, _inputContinue);
        }
    }

    private void OnTapPosition(ActionContext context) => _pointerTapPosition = context.ReadValue<Vector2>();

    // The state is reset first, so that a subscriber that fails cannot leave a press stuck.
    private void EndPress(Action<CustomPointerInput>? announce, CustomPointerInput input)
    {
        _isPointerPressed = false;
        _dragDistance = 0;
        _userPointerAction = PointerAction.None;
        // The caller's value was passed in as an argument, so clearing the fields does not change
        // what is announced.
        _inputContinue = default;
        _inputBegin = default;
        announce?.Invoke(input);
    }
}
