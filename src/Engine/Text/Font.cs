using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brumo.Engine;

/// <summary>A typeface from the assets folder. Text is shaped at <see cref="ShapingSize"/> and scaled when it is drawn.</summary>
public sealed class Font
{
    internal const float ShapingSize = 100;

    private readonly SKShaper _shaper;

    private Font(string path)
    {
        using var file = AssetFiles.Open(path);
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new AssetException(path, 0, "this is not a font file");
        _shaper = new SKShaper(typeface);
        Glyphs = new SKFont(typeface, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    /// <summary>Covers the Latin and Cyrillic alphabets.</summary>
    public static Font Default => Load("fonts/Nunito-ExtraBold.ttf");

    public static Font Arabic => Load("fonts/BalooBhaijaan2-ExtraBold.ttf");

    internal SKFont Glyphs { get; }

    public static Font Load(string path)
    {
        var loaded = Ambient.State<Library>().Fonts;
        if (!loaded.TryGetValue(path, out var font))
        {
            loaded[path] = font = new Font(path);
        }

        return font;
    }

    /// <summary>This font if it has every letter of the text, else the first built-in one that does.</summary>
    internal Font Covering(string text) =>
        Glyphs.ContainsGlyphs(text) ? this
        : Default.Glyphs.ContainsGlyphs(text) ? Default
        : Arabic.Glyphs.ContainsGlyphs(text) ? Arabic
        : this;

    internal SKShaper.Result Shape(string text, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        return _shaper.Shape(buffer, Glyphs);
    }

    private sealed class Library
    {
        public Dictionary<string, Font> Fonts { get; } = [];
    }
}
