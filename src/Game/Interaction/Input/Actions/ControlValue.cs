namespace VORN.Input;

/// <summary>What a control reads at this moment; <see cref="HasValue"/> is false when there is no such control in use.</summary>
public readonly record struct ControlValue(bool HasValue, bool IsPressed = false, Vector2 Vector = default, int Integer = 0)
{
    // A button is read on every change of the pointer, so its two values are boxed once.
    private static readonly object Pressed = true;
    private static readonly object Released = false;

    public static ControlValue Button(bool isPressed) => new(true, IsPressed: isPressed);

    public static ControlValue Of(Vector2 vector) => new(true, Vector: vector);

    public static ControlValue Of(int integer) => new(true, Integer: integer);

    /// <summary>The value in its own type, for an action's listeners.</summary>
    public object? Boxed(string layout) => !HasValue ? null : layout switch
    {
        "Button" => IsPressed ? Pressed : Released,
        "Integer" => Integer,
        _ => Vector,
    };
}
