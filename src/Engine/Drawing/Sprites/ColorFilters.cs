using SkiaSharp;

namespace Brumo.Engine;

/// <summary>The filters that tint pictures, kept so that drawing allocates nothing once a colour has been seen.</summary>
internal sealed class ColorFilters
{
    private const int Capacity = 1024;

    /// <summary>Colours are rounded to this many steps, so that the frames of a fade share filters.</summary>
    private const float Steps = 64;

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    private readonly Dictionary<(Vector3 Light, Vector3 Dark, bool Greyscale), SKColorFilter> _filters = [];

    /// <summary>The filter for all of a look but its alpha; null if it changes nothing.</summary>
    public SKColorFilter? For(in SpriteLook look)
    {
        var key = (Light: Rounded(look.Tint), Dark: Rounded(look.Dark), look.Greyscale);
        if (key == (Vector3.One, Vector3.Zero, false))
        {
            return null;
        }

        if (_filters.TryGetValue(key, out var known))
        {
            return known;
        }

        if (_filters.Count >= Capacity)
        {
            foreach (var filter in _filters.Values)
            {
                filter.Dispose();
            }

            _filters.Clear();
        }

        return _filters[key] = Create(key.Light, key.Dark, key.Greyscale);
    }

    private static Vector3 Rounded(Color color) => Vector3.Round(new Vector3(color.R, color.G, color.B) * Steps) / Steps;

    private static SKColorFilter Create(Vector3 light, Vector3 dark, bool greyscale)
    {
        if (dark == Vector3.Zero && !greyscale)
        {
            return SKColorFilter.CreateBlendMode((SKColor)new SKColorF(light.X, light.Y, light.Z), SKBlendMode.Modulate);
        }

        var range = light - dark;
        var red = (greyscale ? Luminance : new Vector3(1, 0, 0)) * range.X;
        var green = (greyscale ? Luminance : new Vector3(0, 1, 0)) * range.Y;
        var blue = (greyscale ? Luminance : new Vector3(0, 0, 1)) * range.Z;
        return SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
        [
            red.X, red.Y, red.Z, 0, dark.X,
            green.X, green.Y, green.Z, 0, dark.Y,
            blue.X, blue.Y, blue.Z, 0, dark.Z,
            0, 0, 0, 1, 0,
        ]);
    }
}
