namespace Brumo.Desktop;

/// <summary>The size at which a window is made.</summary>
internal static class WindowSize
{
    /// <summary>
    /// The wanted size, shrunk as need be, keeping its shape, to fit in the display's usable area; as wanted when the area is not
    /// known. A window larger than the screen would hide the corner buttons, and with no window manager nothing would fit it.
    /// </summary>
    public static Vector2 Fit(Vector2 wanted, Vector2 usable)
    {
        if (usable.X <= 0 || usable.Y <= 0)
        {
            return wanted;
        }

        var shrink = MathF.Min(1, MathF.Min(usable.X / wanted.X, usable.Y / wanted.Y));
        return Vector2.Max(Vector2.One, Vector2.Min(usable, Vector2.Truncate(wanted * shrink)));
    }
}
