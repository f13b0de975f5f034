using System.Collections;

namespace VORN.Input;

/// <summary>
/// A live set of action maps, built from a JSON document, whose actions read the engine's pointer. It owns its controls: dispose of
/// it to stop them.
/// </summary>
public sealed class ActionSet : IEnumerable<GameAction>, IDisposable
{
    private readonly PointerControls _controls;
    private readonly GameAction[] _actions;

    private ActionSet(string name, PointerControls controls, IReadOnlyList<ActionMap> maps, IReadOnlyList<ControlScheme> schemes)
    {
        (this.name, _controls, actionMaps, controlSchemes) = (name, controls, maps, schemes);
        _actions = [.. maps.SelectMany(static map => map.actions)];
        _controls.Changed += Update;
        _controls.Lost += Cancel;
    }

    public string name { get; }

    public IReadOnlyList<ActionMap> actionMaps { get; }

    public IReadOnlyList<ControlScheme> controlSchemes { get; }

    public IEnumerable<ActionBinding> bindings => this.SelectMany(static action => action.bindings);

    /// <summary>Only the bindings that match it are live; null leaves all of them live.</summary>
    public ActionBinding? bindingMask { get; set; }

    /// <summary>The device paths whose bindings are live; null leaves every device's live.</summary>
    public IReadOnlyList<string>? devices { get; set; }

    /// <exception cref="System.Text.Json.JsonException">The document is not an action set.</exception>
    /// <exception cref="KeyNotFoundException">A binding names an action or composite that there is not.</exception>
    public static ActionSet FromJson(string json, InputQueue input)
    {
        var document = Json.Read<ActionDocument>(json) ?? throw new System.Text.Json.JsonException("The action document is empty.");
        var controls = new PointerControls(input);
        ActionSet? set = null;
        var maps = document.maps.Select(map => ReadMap(map, controls, () => set!)).ToList();
        var schemes = document.controlSchemes.Select(static scheme =>
            new ControlScheme(scheme.name, scheme.bindingGroup, [.. scheme.devices.Select(static device => device.devicePath)])).ToList();
        set = new ActionSet(document.name, controls, maps, schemes);
        return set;
    }

    public void Enable()
    {
        foreach (var map in actionMaps)
        {
            map.Enable();
        }
    }

    public void Disable()
    {
        foreach (var map in actionMaps)
        {
            map.Disable();
        }
    }

    public bool Contains(GameAction action) => this.Any(each => each == action);

    public IEnumerator<GameAction> GetEnumerator() => ((IEnumerable<GameAction>)_actions).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <exception cref="KeyNotFoundException">None has that name or id, and <paramref name="throwIfNotFound"/> is set.</exception>
    public ActionMap? FindActionMap(string nameOrId, bool throwIfNotFound = false) =>
        actionMaps.FirstOrDefault(map => map.name == nameOrId || map.id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action map \"{nameOrId}\".") : null);

    /// <summary>Finds an action by its id, its name, or "map/name".</summary>
    /// <exception cref="KeyNotFoundException">None is found, and <paramref name="throwIfNotFound"/> is set.</exception>
    public GameAction? FindAction(string nameOrId, bool throwIfNotFound = false)
    {
        int slash = nameOrId.IndexOf('/', StringComparison.Ordinal);
        var found = slash < 0
            ? this.FirstOrDefault(action => action.id == nameOrId || action.name == nameOrId)
            : FindActionMap(nameOrId[..slash])?.FindAction(nameOrId[(slash + 1)..]);
        return found ?? (throwIfNotFound ? throw new KeyNotFoundException($"There is no action \"{nameOrId}\".") : null);
    }

    /// <summary>The first binding that matches the mask: its index among its action's bindings, or −1 when none does.</summary>
    public int FindBinding(ActionBinding mask, out GameAction? action)
    {
        foreach (var each in this)
        {
            int index = each.bindings.ToList().FindIndex(binding => binding.Matches(mask));
            if (index >= 0)
            {
                action = each;
                return index;
            }
        }

        action = null;
        return -1;
    }

    /// <summary>The index of the control scheme of that name, or −1.</summary>
    public int FindControlSchemeIndex(string schemeName) => controlSchemes.ToList().FindIndex(scheme => scheme.name == schemeName);

    /// <summary>Whether the mask and the devices leave a binding live.</summary>
    public bool IsLive(ActionBinding binding) => (bindingMask is null || binding.Matches(bindingMask)) && IsOnLiveDevice(binding.path);

    public void Dispose()
    {
        Disable();
        _controls.Changed -= Update;
        _controls.Lost -= Cancel;
        _controls.Dispose();
    }

    private static ActionMap ReadMap(ActionDocument.Map map, PointerControls controls, Func<ActionSet> set)
    {
        var actions = map.actions.Select(static action => new GameAction(
            action.name, action.id, Enum.Parse<ActionKind>(action.type), action.expectedControlType, action.interactions)).ToList();
        for (int i = 0; i < map.bindings.Count; i++)
        {
            var binding = ToBinding(map.bindings[i]);
            var action = actions.Find(each => each.name == binding.action)
                ?? throw new KeyNotFoundException($"A binding of the map \"{map.name}\" names the unknown action \"{binding.action}\".");
            if (!binding.isComposite)
            {
                action.AddBinding(binding, controls, set);
                continue;
            }

            var parts = map.bindings.Skip(i + 1).TakeWhile(static part => part.isPartOfComposite).Select(ToBinding).ToList();
            var composite = ActionComposite.Create(binding.path);
            var partNames = composite.Parts.Select(static part => part.Name).ToList();
            List<string[]> paths = [[]];
            foreach (var (index, partName) in partNames.Index())
            {
                composite.SetPart(partName, index + 1);
                paths.Add([.. parts.Where(part => part.name == partName).Select(static part => part.path)]);
            }

            action.AddBinding(binding, controls, set, composite, new CompositeContext(controls, [.. paths]));
            parts.ForEach(part => action.AddBinding(part, controls, set));
            i += parts.Count;
        }

        return new ActionMap(map.name, map.id, actions);
    }

    // A loop rather than a query: this runs for every binding at every change of the pointer.
    private bool IsOnLiveDevice(string path)
    {
        if (devices is null)
        {
            return true;
        }

        foreach (var device in devices)
        {
            if (path.StartsWith(device, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    private static ActionBinding ToBinding(ActionDocument.Binding binding) =>
        new(binding.action, binding.path, binding.name, binding.groups, binding.isComposite, binding.isPartOfComposite);

    private void Update()
    {
        foreach (var action in _actions)
        {
            action.Update();
        }
    }

    private void Cancel()
    {
        foreach (var action in _actions)
        {
            action.Cancel(isLost: true);
        }
    }
}
