using VORN.Helpers.Input;

namespace VORN.Input;

/// <summary>
/// Reduces the mouse and all fingers to the one gameplay pointer: the first that goes down is followed until it lifts, and others are
/// ignored meanwhile. Every press that is not cancelled is one tap, either when it lifts or when it has become a hold.
/// </summary>
public sealed class MechanicInputActionModule : IDisposable
{
    private const float HoldSeconds = 0.4f;

    private readonly InputQueue _input;
    private int? _pointerId;
    private float _pressTime;
    private bool _isHold;

    public MechanicInputActionModule(InputQueue input)
    {
        _input = input;
        _input.PointerChanged += OnPointerChanged;
    }

    /// <summary>Every change of the pointer, and one update a frame while it is held.</summary>
    public event Action<CustomPointerInput>? PointerDrag;

    public event Action? PointerDragCanceled;

    public event Action? Tap;

    /// <summary>Where the latest press began.</summary>
    public Vector2 TapPosition { get; private set; }

    /// <summary>Switching it off cancels a running press.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                Cancel();
            }
        }
    } = true;

    public void Dispose() => _input.PointerChanged -= OnPointerChanged;

    private void OnPointerChanged(PointerEvent pointer)
    {
        if (Enabled && _pointerId is null && pointer.Phase == PointerPhase.Down)
        {
            (_pointerId, _pressTime, _isHold, TapPosition) = (pointer.Id, Time.UnscaledNow, false, pointer.Position);
        }

        if (pointer.Id != _pointerId)
        {
            return;
        }

        if (pointer.Phase == PointerPhase.Cancel)
        {
            Cancel();
            return;
        }

        bool contact = pointer.Phase != PointerPhase.Up;
        _pointerId = contact ? _pointerId : null;
        if (!_isHold && (!contact || Time.UnscaledNow - _pressTime >= HoldSeconds))
        {
            _isHold = contact;
            Log.Guard(static tap => tap?.Invoke(), Tap);
        }

        PointerDrag?.Invoke(new CustomPointerInput(contact, pointer.Id, pointer.Position, pointer.Delta));
    }

    private void Cancel()
    {
        _pointerId = null;
        PointerDragCanceled?.Invoke();
    }
}
