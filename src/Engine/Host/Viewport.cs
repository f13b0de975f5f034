namespace Brumo.Engine;

/// <summary>The logical screen that the game sees, and where it lies in the window.</summary>
public sealed class Viewport
{
    public const float Height = 1080;

    private const float NarrowestAspect = 4f / 3;
    private const float WidestAspect = 21f / 9;

    internal Viewport(Vector2 windowSize)
    {
        WindowSize = windowSize;
        AdoptWindowAspect();
    }

    public float Width { get; private set; }

    public Vector2 WindowSize { get; internal set; }

    /// <summary>Turns a window position (y down, in the units of <see cref="WindowSize"/>) into a screen position (y up).</summary>
    public Vector2 WindowToScreen(Vector2 position)
    {
        var area = Fit(WindowSize);
        return new Vector2(position.X - area.XMin, area.YMax - position.Y) * (Height / area.Height);
    }

    public Vector2 ScreenToWindow(Vector2 position)
    {
        var area = Fit(WindowSize);
        var scaled = position * (area.Height / Height);
        return new Vector2(area.XMin + scaled.X, area.YMax - scaled.Y);
    }

    /// <summary>The largest centred area of a surface that has the screen's aspect.</summary>
    internal Rect Fit(Vector2 surface)
    {
        var scale = MathF.Min(surface.X / Width, surface.Y / Height);
        return Rect.Around(surface / 2, new Vector2(Width, Height) * scale);
    }

    internal void AdoptWindowAspect() =>
        Width = MathF.Round(Height * Math.Clamp(WindowSize.X / MathF.Max(1, WindowSize.Y), NarrowestAspect, WidestAspect));
}
