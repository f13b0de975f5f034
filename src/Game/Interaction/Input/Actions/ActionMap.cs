namespace VORN.Input;

/// <summary>A named group of actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    internal ActionMap(string name, string id, IReadOnlyList<GameAction> actions)
    {
        (this.name, this.id, this.actions) = (name, id, actions);
        foreach (var action in actions)
        {
            action.actionMap = this;
        }
    }

    public string name { get; }

    public string id { get; }

    public IReadOnlyList<GameAction> actions { get; }

    /// <summary>True while any of its actions is.</summary>
    public bool enabled => actions.Any(static action => action.enabled);

    public void Enable()
    {
        foreach (var action in actions)
        {
            action.Enable();
        }
    }

    public void Disable()
    {
        foreach (var action in actions)
        {
            action.Disable();
        }
    }

    /// <exception cref="KeyNotFoundException">None has that name or id, and <paramref name="throwIfNotFound"/> is set.</exception>
    public GameAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        actions.FirstOrDefault(action => action.name == nameOrId || action.id == nameOrId)
        ?? (throwIfNotFound ? throw new KeyNotFoundException($"The map \"{name}\" has no action \"{nameOrId}\".") : null);
}
