/*
 * Turns a rectangle into Skia's, with YMin as its Top.
 */
using SkiaSharp;

namespace Brumo.Engine;

internal static class SkiaRects
{
    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.XMin, rect.YMin, rect.Width, rect.Height);
}
