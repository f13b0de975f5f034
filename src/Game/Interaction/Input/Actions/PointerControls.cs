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
    private readonly Dictionary<string, (string Layout, Func<ControlValue> Read)> _controls;
    private int? _followedId;
    private bool _isTouch;
    private int _touchId;
    private Vector2 _position;
    private Vector2 _delta;
    private Vector2 _startPosition;

    public PointerControls(InputQueue input)
    {
        _input = input;
        _controls = new(StringComparer.Ordinal)
        {
            ["<Pointer>/press"] = ("Button", () => ControlValue.Button(IsPressed)),
            ["<Pointer>/position"] = ("Vector2", () => ControlValue.Of(_position)),
            ["<Pointer>/delta"] = ("Vector2", () => ControlValue.Of(_delta)),
            ["<Mouse>/leftButton"] = ("Button", () => _isTouch ? default : ControlValue.Button(IsPressed)),
            ["<Mouse>/position"] = ("Vector2", () => _isTouch ? default : ControlValue.Of(_position)),
            ["<Touchscreen>/touch0/tap"] = ("Button", () => _isTouch ? ControlValue.Button(IsPressed) : default),
            ["<Touchscreen>/touch0/touchId"] = ("Integer", () => _isTouch ? ControlValue.Of(_touchId) : default),
            ["<Touchscreen>/touch0/startPosition"] = ("Vector2", () => _isTouch ? ControlValue.Of(_startPosition) : default),
        };
        _input.PointerChanged += OnPointerChanged;
    }

    /// <summary>The followed pointer has changed.</summary>
    public event Action? Changed;

    /// <summary>The followed pointer's press ended without a release, as when the window loses focus.</summary>
    public event Action? Lost;

    public bool IsPressed => _followedId is not null;

    /// <summary>
    /// The present value of a control: a button, a vector or an integer. It has no value for a path that names a device that is not
    /// the one in use, or nothing that there is.
    /// </summary>
    public ControlValue Read(string path) => _controls.TryGetValue(path, out var control) ? control.Read() : default;

    /// <summary>Whether the path names a control that can ever be read here.</summary>
    public bool Knows(string path) => _controls.ContainsKey(path);

    /// <summary>The layout of a known control: "Button", "Vector2" or "Integer".</summary>
    public string LayoutOf(string path) => _controls.TryGetValue(path, out var control) ? control.Layout : "";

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
