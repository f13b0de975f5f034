using SkiaSharp;

namespace Brumo.Play.Tests;

/// <summary>Compares two renderings of one frame.</summary>
internal static class Frames
{
    /// <summary>How far a channel may stray before two pixels count as different: more than a blend's rounding.</summary>
    private const int Tolerance = 12;

    /// <summary>
    /// The pixels where <paramref name="frame"/> differs from <paramref name="plain"/> although that is flat all round them: a line
    /// across a plain area, rather than an edge that falls a pixel aside.
    /// </summary>
    public static List<(int X, int Y)> Seams(SKBitmap frame, SKBitmap plain)
    {
        var (seen, expected, width) = (frame.Pixels, plain.Pixels, plain.Width);
        var seams = new List<(int X, int Y)>();
        for (var y = 1; y < plain.Height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                var at = (y * width) + x;
                if (Differ(seen[at], expected[at]) && IsFlat(expected, width, at))
                {
                    seams.Add((x, y));
                }
            }
        }

        return seams;
    }

    private static bool IsFlat(SKColor[] pixels, int width, int at)
    {
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                if (Differ(pixels[at + (row * width) + column], pixels[at]))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) > Tolerance || Math.Abs(a.Green - b.Green) > Tolerance || Math.Abs(a.Blue - b.Blue) > Tolerance;
}
