namespace Brumo.Engine;

/// <summary>The logical screen: always 1080 pixels high, with its origin at the bottom left.</summary>
public static class Screen
{
    public static float Width => GameEngine.Current.Viewport.Width;

    public static float Height => Viewport.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / Height;

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers: in a desktop window, all of it.</summary>
    public static Rect SafeArea => Area;
}
