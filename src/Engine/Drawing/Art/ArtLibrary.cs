using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Brumo.Engine;

/// <summary>The drawings of one assets folder, each read once. What it hands out never changes, so engines share it.</summary>
internal sealed class ArtLibrary(string folder)
{
    private const string PalettePath = "shared/palette.svg";

    private static readonly ConcurrentDictionary<string, ArtLibrary> Libraries = [];

    private readonly ConcurrentDictionary<string, SvgFile?> _files = [];
    private readonly ConcurrentDictionary<string, ArtSheet> _sheets = [];

    /// <summary>The gradients that every drawing may use by name.</summary>
    public SvgFile? Palette => FindFile(PalettePath);

    public static ArtLibrary Of(string folder) => Libraries.GetOrAdd(folder, static path => new ArtLibrary(path));

    public ArtSheet Sheet(string path) => _sheets.GetOrAdd(path, static (key, library) => library.ReadSheet(key), this);

    public ArtSheet Sheet(string name, Func<XDocument> compose) =>
        _sheets.GetOrAdd(name, key => new ArtSheet(this, new SvgFile(key, compose())));

    public SvgFile? FindFile(string path) => _files.GetOrAdd(path, static (key, library) => library.ReadFile(key), this);

    private ArtSheet ReadSheet(string path) => new(this, FindFile(path) ?? throw new AssetException(path, 0, "there is no such drawing"));

    private SvgFile? ReadFile(string path)
    {
        var fullPath = Path.Combine(folder, path);
        return File.Exists(fullPath) ? SvgFile.Parse(path, File.ReadAllText(fullPath)) : null;
    }
}
