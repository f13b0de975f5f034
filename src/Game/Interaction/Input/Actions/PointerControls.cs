namespace VORN.Input;

/// <summary>
/// The controls that the actions read, fed by the engine's pointer events. The mouse (pointer 0) and the fingers are reduced to one
/// pointer: the first that goes down is followed until it lifts, and others are ignored meanwhile, so that a second finger cannot
/// disturb the first.
/// </summary>
public sealed class PointerControls : IDisposable
{
    private const int MouseId = 0;

    private readonly InputQueue _input;
    private readonly Dictionary<string, Func<object?>> _controls;
    private int? _followedId;
    private bool _isTouch;
    private int _touchId;
    private Vector2 _position;
    private Vector2 _delta;
    private Vector2 _startPosition;

    public PointerControls(InputQueue input)
    {
        _input = input;
        _controls = new Dictionary<string, Func<object?>>(StringComparer.Ordinal)
        {
            ["<Pointer>/press"] = () => IsPressed,
            ["<Pointer>/position"] = () => _position,
            ["<Pointer>/delta"] = () => _delta,
            ["<Mouse>/leftButton"] = () => _isTouch ? null : IsPressed,
            ["<Mouse>/position"] = () => _isTouch ? null : _position,
            ["<Touchscreen>/touch0/tap"] = () => _isTouch ? IsPressed : null,
            ["<Touchscreen>/touch0/touchId"] = () => _isTouch ? _touchId : null,
            ["<Touchscreen>/touch0/startPosition"] = () => _isTouch ? _startPosition : null,
        };
        _input.PointerChanged += OnPointerChanged;
    }

    /// <summary>The followed pointer has changed.</summary>
    public event Action? Changed;

    /// <summary>The followed pointer's press ended without a release, as when the window loses focus.</summary>
    public event Action? Lost;

    public bool IsPressed => _followedId is not null;

    /// <summary>
    /// The present value of a control: a bool for a button, a vector or an integer. Null for a path that names a device that is not
    /// the one in use, or nothing that there is.
    /// </summary>
    public object? Read(string path) => _controls.TryGetValue(path, out var read) ? read() : null;

    public void Dispose() => _input.PointerChanged -= OnPointerChanged;

    private void OnPointerChanged(PointerEvent pointer)
    {
        if (_followedId is null && pointer.Phase == PointerPhase.Down)
        {
            (_followedId, _isTouch, _touchId, _startPosition) = (pointer.Id, pointer.Id != MouseId, pointer.Id, pointer.Position);
        }

        if (pointer.Id != _followedId)
        {
            return;
        }

        (_position, _delta) = (pointer.Position, pointer.Delta);
        if (pointer.Phase is PointerPhase.Up or PointerPhase.Cancel)
        {
            _followedId = null;
        }

        if (pointer.Phase == PointerPhase.Cancel)
        {
            Lost?.Invoke();
        }
        else
        {
            Changed?.Invoke();
        }
    }
}
