using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Brumo.Engine;

/// <summary>One SVG file: its named pictures and markers. Every coordinate is in art pixels, y up from the sheet's origin.</summary>
public sealed class ArtSheet
{
    private readonly MarkerSet _markers;
    private readonly ConcurrentDictionary<string, Sprite> _sprites = [];
    private readonly ConcurrentDictionary<(string From, string To), ArtSheet> _recolored = [];

    internal ArtSheet(ArtLibrary library, SvgFile file)
        : this(library, file, new MarkerSet(file), ImmutableDictionary<string, string>.Empty)
    {
    }

    private ArtSheet(ArtLibrary library, SvgFile file, MarkerSet markers, ImmutableDictionary<string, string> swaps)
    {
        Library = library;
        File = file;
        Swaps = swaps;
        _markers = markers;
    }

    /// <summary>The file's path from the assets folder.</summary>
    public string Path => File.Path;

    /// <summary>The file's viewBox.</summary>
    public Rect ViewBox => _markers.ViewBox;

    /// <summary>The ids of the named groups and uses, back to front.</summary>
    public IEnumerable<string> PictureNames => File.Root.Descendants()
        .Where(element => element.Name.LocalName is "g" or "use" && !SvgFile.IsMarker(element))
        .Select(SvgFile.IdOf)
        .OfType<string>();

    internal ArtLibrary Library { get; }

    internal SvgFile File { get; }

    /// <summary>Which gradient stands in for which.</summary>
    internal ImmutableDictionary<string, string> Swaps { get; }

    internal Matrix3x2 SvgToSheet => _markers.SvgToSheet;

    /// <summary>The picture of the element with this id, be it nested, hidden or kept in defs.</summary>
    public Sprite this[string name] =>
        TryGet(name, out var sprite) ? sprite : throw File.Fault(File.Root, $"there is no picture \"{name}\"");

    public bool Has(string name) => File.Find(name) is not null;

    public bool TryGet(string name, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = Has(name) ? _sprites.GetOrAdd(name, static (id, sheet) => new Sprite(sheet, id), this) : null;
        return sprite is not null;
    }

    /// <summary>The same drawing with the gradient <paramref name="from"/> and its flat colours swapped for another's.</summary>
    public ArtSheet Recolor(string from, string to) => _recolored.GetOrAdd((from, to), static (swap, sheet) => sheet.With(swap), this);

    /// <summary>A flat colour such as "paint-light", as this sheet's pictures would get it.</summary>
    public Color ColorOf(string name) => PictureDocument.ColorOf(this, name);

    /// <summary>What the drawing says of itself in the attribute <c>data-NAME</c> of its root, if it says it.</summary>
    public string? Data(string name) => (string?)File.Root.Attribute("data-" + name);

    public bool HasMarker(string name) => FindMarker(name) is not null;

    public Marker? FindMarker(string name) => _markers.Find(name);

    public Marker Marker(string name) => FindMarker(name) ?? throw File.Fault(_markers.Group, $"there is no marker \"{name}\"");

    /// <summary>The markers whose names start with the prefix, in the file's order.</summary>
    public IReadOnlyList<Marker> Markers(string prefix = "") =>
        [.. _markers.All.Where(marker => marker.Name.StartsWith(prefix, StringComparison.Ordinal))];

    public Vector2 Point(string marker) => Marker(marker).Center;

    public Rect Box(string marker) => Marker(marker).Box;

    public (Vector2 Center, float Radius) Circle(string marker) => (Marker(marker).Center, Marker(marker).Radius);

    public IReadOnlyList<Vector2> Polygon(string marker) => Marker(marker).Points;

    private ArtSheet With((string From, string To) swap)
    {
        if (File.Find(swap.To) is null && Library.Palette?.Find(swap.To) is null)
        {
            throw File.Fault(File.Root, $"there is no gradient \"{swap.To}\" to paint with");
        }

        return new ArtSheet(Library, File, _markers, Swaps.SetItem(swap.From, swap.To));
    }
}
