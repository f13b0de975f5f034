namespace VORN.Input;

/// <summary>
/// One action of an action map: it reads the controls of its bindings and tells its listeners when it starts, performs and is
/// cancelled. A button's "Tap" interaction performs when the press is released within <see cref="TapSeconds"/>, and its "Hold"
/// interaction when the press has lasted <see cref="HoldSeconds"/>; with both, a press released between the two performs nothing.
/// </summary>
public sealed class GameAction
{
    public const string TapInteraction = "Tap";
    public const string HoldInteraction = "Hold";
    public const float TapSeconds = 0.2f;
    public const float HoldSeconds = 0.4f;

    private readonly List<ActionBinding> _bindings = [];
    private readonly List<ActionBinding> _plainBindings = [];
    private readonly List<(ActionComposite Composite, CompositeContext Context)> _composites = [];
    private PointerControls? _controls;
    private Func<ActionSet>? _set;
    private object? _value;
    private float _pressTime;
    private bool _isPressed;
    private bool _isHeld;

    internal GameAction(string name, string id, ActionKind type, string expectedControlType = "", string interactions = "")
    {
        (this.name, this.id, this.type, this.expectedControlType) = (name, id, type, expectedControlType);
        this.interactions = interactions.Length == 0 ? [] : interactions.Split(',');
    }

    public event Action<ActionContext>? started;

    public event Action<ActionContext>? performed;

    public event Action<ActionContext>? canceled;

    public string name { get; }

    public string id { get; }

    public ActionKind type { get; }

    public string expectedControlType { get; }

    public IReadOnlyList<string> interactions { get; }

    public IReadOnlyList<ActionBinding> bindings => _bindings;

    public ActionMap? actionMap { get; internal set; }

    public ActionPhase phase { get; private set; } = ActionPhase.Disabled;

    public bool enabled => phase != ActionPhase.Disabled;

    public void Enable()
    {
        if (!enabled)
        {
            phase = ActionPhase.Waiting;
            _value = null;
        }
    }

    /// <summary>An action in the middle of something is cancelled first.</summary>
    public void Disable()
    {
        if (enabled)
        {
            Cancel(isLost: false);
            phase = ActionPhase.Disabled;
        }
    }

    /// <summary>The value of the last callback.</summary>
    public T ReadValue<T>() => _value is T typed ? typed : default!;

    public override string ToString() => actionMap is null ? name : $"{actionMap.name}/{name}";

    internal void AddBinding(
        ActionBinding binding, PointerControls controls, Func<ActionSet> set, ActionComposite? composite = null, CompositeContext? context = null)
    {
        (_controls, _set) = (controls, set);
        _bindings.Add(binding);
        if (composite is not null && context is not null)
        {
            _composites.Add((composite, context));
        }
        else if (!binding.isComposite && !binding.isPartOfComposite && controls.Knows(binding.path))
        {
            // A binding to a device that this game never has cannot change, so it is not read at all.
            _plainBindings.Add(binding);
        }
    }

    internal void Update()
    {
        if (!enabled || _controls is null || (_plainBindings.Count == 0 && _composites.Count == 0))
        {
            return;
        }

        switch (type)
        {
            case ActionKind.Button:
                UpdateButton();
                break;
            case ActionKind.Value:
                UpdateValue();
                break;
            default:
                UpdatePassThrough();
                break;
        }
    }

    /// <summary>
    /// Ends what the action is in the middle of: a press of its button, or for the other kinds any press of the pointer. When the
    /// controls are lost, the press has already gone.
    /// </summary>
    internal void Cancel(bool isLost)
    {
        bool isBusy = type == ActionKind.Button ? _isPressed : isLost || _controls?.IsPressed == true;
        if (isBusy && phase is ActionPhase.Started or ActionPhase.Performed)
        {
            _isPressed = false;
            Raise(canceled, ActionPhase.Canceled, _isHeld ? HoldInteraction : interactions.FirstOrDefault());
            phase = ActionPhase.Waiting;
        }
    }

    private void UpdateButton()
    {
        bool pressed = false;
        foreach (var binding in _plainBindings)
        {
            pressed |= IsLive(binding) && _controls!.Read(binding.path).IsPressed;
        }

        float now = Time.UnscaledNow;
        if (pressed && !_isPressed)
        {
            (_isPressed, _isHeld, _pressTime, _value) = (true, false, now, true);
            Raise(started, ActionPhase.Started, interactions.FirstOrDefault());
            if (interactions.Count == 0)
            {
                Raise(performed, ActionPhase.Performed);
            }
        }
        else if (pressed && !_isHeld && interactions.Contains(HoldInteraction) && now - _pressTime >= HoldSeconds)
        {
            _isHeld = true;
            Raise(performed, ActionPhase.Performed, HoldInteraction);
        }
        else if (!pressed && _isPressed)
        {
            _isPressed = false;
            _value = false;
            if (!_isHeld && interactions.Contains(TapInteraction) && now - _pressTime <= TapSeconds)
            {
                Raise(performed, ActionPhase.Performed, TapInteraction);
            }
            else
            {
                Raise(canceled, ActionPhase.Canceled, _isHeld ? HoldInteraction : interactions.FirstOrDefault());
            }

            phase = ActionPhase.Waiting;
        }
    }

    // The control of the greatest magnitude wins; each change of it performs.
    private void UpdateValue()
    {
        Vector2? best = null;
        foreach (var binding in _plainBindings)
        {
            var value = IsLive(binding) ? _controls!.Read(binding.path) : default;
            if (value.HasValue && (best is null || value.Vector.LengthSquared() > best.Value.LengthSquared()))
            {
                best = value.Vector;
            }
        }

        if (best is { } vector && !(_value is Vector2 last && last == vector))
        {
            _value = vector;
            Raise(performed, ActionPhase.Performed);
        }
    }

    private void UpdatePassThrough()
    {
        var value = EvaluateComposites() ?? FirstPlainValue();
        if (value is not null)
        {
            _value = value;
            Raise(performed, ActionPhase.Performed);
        }
    }

    private object? EvaluateComposites()
    {
        foreach (var (composite, context) in _composites)
        {
            if (context.HasControls)
            {
                return composite.Evaluate(context);
            }
        }

        return null;
    }

    private object? FirstPlainValue()
    {
        foreach (var binding in _plainBindings)
        {
            var value = IsLive(binding) ? _controls!.Read(binding.path) : default;
            if (value.HasValue)
            {
                return value.Boxed(_controls!.LayoutOf(binding.path));
            }
        }

        return null;
    }

    private bool IsLive(ActionBinding binding) => _set!().IsLive(binding);

    private void Raise(Action<ActionContext>? callback, ActionPhase reached, string? interaction = null)
    {
        phase = reached;
        Log.Guard(callback, new ActionContext(this, reached, _value, interaction));
    }
}
