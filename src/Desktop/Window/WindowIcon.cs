using SkiaSharp;
using Svg.Skia;

namespace Brumo.Desktop;

/// <summary>Brumo's face on the window and the task bar.</summary>
internal static class WindowIcon
{
    private const string Drawing = "ui/icon.svg";
    private const int Side = 128;

    /// <summary>The icon is drawn away from the main thread, so that the first frame does not wait for it.</summary>
    public static async Task Show(GameWindow window)
    {
        var text = AssetFiles.ReadText(Drawing);
        using var icon = await Background.Run(() => Rasterise(text));
        window.SetIcon(icon);
    }

    private static SKBitmap Rasterise(string text)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new AssetException($"{Drawing} holds no picture.");
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }
}
