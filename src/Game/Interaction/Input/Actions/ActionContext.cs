namespace VORN.Input;

/// <summary>What one callback of an action is about.</summary>
/// <param name="interaction">The interaction that drove the callback, such as "Tap" or "Hold"; null for an action without any.</param>
public readonly record struct ActionContext(GameAction action, ActionPhase phase, object? value, string? interaction = null)
{
    public bool started => phase == ActionPhase.Started;

    public bool performed => phase == ActionPhase.Performed;

    public bool canceled => phase == ActionPhase.Canceled;

    /// <summary>The action's value at the moment of the callback, or the type's default when it holds no such value.</summary>
    public T ReadValue<T>() => value is T typed ? typed : default!;
}
