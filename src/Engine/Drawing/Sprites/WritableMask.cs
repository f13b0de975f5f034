using SkiaSharp;

namespace Brumo.Engine;

/// <summary>A grid of values from 0 to 255, bottom row first, that the game writes and a <see cref="MaskedSprite"/> shows.</summary>
public sealed class WritableMask(int width, int height)
{
    private readonly byte[] _values = new byte[width * height];

    public int Width => width;

    public int Height => height;

    public ReadOnlySpan<byte> Values => _values;

    /// <summary>Changes whenever the values may have.</summary>
    internal int Version { get; private set; }

    /// <summary>The values, for writing.</summary>
    public Span<byte> Edit()
    {
        Version++;
        return _values;
    }

    internal SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul), Values);
}
