namespace VORN.Helpers.Input;

/// <summary>The whole state of the gameplay pointer.</summary>
/// <param name="Contact">The finger is on the screen, or the button is down.</param>
/// <param name="InputId">Which finger it is; 0 for the mouse.</param>
/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">The movement since the previous update.</param>
public readonly record struct CustomPointerInput(bool Contact, int InputId, Vector2 Position, Vector2 Delta);
