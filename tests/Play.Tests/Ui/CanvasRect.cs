namespace Brumo.Play.Tests;

/// <summary>Where a rectangle of the world lies on the screen, in canvas units, as the main camera shows it.</summary>
internal static class CanvasRect
{
    public static Rect Of(Rect world)
    {
        var perPixel = Canvas.ScreenSize.X / Screen.Width;
        return Rect.Between(Camera.Main.WorldToScreen(world.Min) * perPixel, Camera.Main.WorldToScreen(world.Max) * perPixel);
    }
}
