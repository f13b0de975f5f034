namespace Brumo.Engine;

/// <summary>Characters that were typed, as the keyboard's layout made them.</summary>
public readonly record struct TextEvent(string Text)
{
    public static TextEvent Backspace => new("\b");
}
