/*
 * Does colour arithmetic on each of the four parts separately, alpha included, and clamps none of
 * the results.
 */
using System.Globalization;

namespace Brumo.Engine;

/// <summary>A colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here rather than the parameter's 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static Color Hex(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8))
        {
            throw new FormatException($"\"{text}\" is not a colour.");
        }

        // Two digits make one channel: in "ff8000", index 1 reads "80", which gives 128 / 255,
        // about 0.5. Digits that are not hexadecimal throw a FormatException here.
        float Channel(int index) => byte.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
