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

    public event Action<Vector2>? PointerTap;

    /// <summary>Carries the pointer as it was at the moment of contact.</summary>
    public event Action<CustomPointerInput>? PointerDragBegin;

    public event Action<CustomPointerInput>? PointerDragging;

    public event Action<CustomPointerInput>? PointerDragEnd;

    /// <summary>A press was cancelled, whether or not it had become a drag.</summary>
    public event Action<CustomPointerInput>? PointerCanceled;

    public void EnableActions()
    {
        if (_mechanicInputActionModule is null)
        {
            _mechanicInputActionModule = new MechanicInputActionModule(GameEngine.Current.Input);
            _mechanicInputActionModule.PointerDrag += OnPointerUpdate;
            _mechanicInputActionModule.PointerDragCanceled += OnPointerCancel;
            _mechanicInputActionModule.Tap += OnTap;
        }
    }

    public void DisableActions()
    {
        DisableGameplayInput();
        _mechanicInputActionModule?.Dispose();
        _mechanicInputActionModule = null;
    }

    public void EnableGameplayInput() => _mechanicInputActionModule?.Enabled = true;

    public void DisableGameplayInput() => _mechanicInputActionModule?.Enabled = false;

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        EnableActions();
    }

    protected override void OnDestroy() => DisableActions();

    private void OnPointerUpdate(CustomPointerInput input)
    {
        _inputContinue = input;
        if (!input.Contact)
        {
            EndPress(_userPointerAction == PointerAction.Drag ? PointerDragEnd : null);
        }
        else if (!_isPointerPressed)
        {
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

    private void OnPointerCancel() => EndPress(_isPointerPressed ? PointerCanceled : null);

    private void OnTap() => PointerTap?.Invoke(_mechanicInputActionModule!.TapPosition);

    // The state is reset first, so that a subscriber that fails cannot leave a press stuck.
    private void EndPress(Action<CustomPointerInput>? announce)
    {
        _isPointerPressed = false;
        _dragDistance = 0;
        _userPointerAction = PointerAction.None;
        announce?.Invoke(_inputContinue);
    }
}
