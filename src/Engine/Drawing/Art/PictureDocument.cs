/*
 * Copies one picture, with everything that it refers to, into a single SVG string. Copy and
 * Attributes walk the tree; a url(#...) goes through ResolveUrl and an href through ImportLinked,
 * and both use Import to put the target into _defs under a new id. Import calls Copy in turn, so
 * references inside the target are followed too. An instance gathers the state of one document, so
 * the static methods make a new one for each call.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// Makes a small, self-contained SVG of one picture: its element inside bare copies of its ancestors, and whatever it refers to,
/// from its own file, other files and the palette.
/// </summary>
internal sealed partial class PictureDocument
{
    /// <summary>How far from its file's (0, 0) a picture may reach. The document's top left corner is this far up and left.</summary>
    public const int Reach = 16384;

    private static readonly string[] RootOnlyAttributes = ["viewBox", "width", "height"];

    private readonly ArtSheet _sheet;
    private readonly XElement _defs = new(SvgFile.Namespace + "defs");
    /// <summary>
    /// Keyed by the source element, not by its id, so equal ids from different files stay apart and
    /// an element used twice is copied once.
    /// </summary>
    private readonly Dictionary<XElement, string> _imported = [];
    /// <summary>
    /// Elements whose copies are still being made. A link that meets one of them again is a cycle.
    /// </summary>
    private readonly HashSet<XElement> _importing = [];

    private PictureDocument(ArtSheet sheet) => _sheet = sheet;

    public static string Write(ArtSheet sheet, XElement picture) => new PictureDocument(sheet).Write(picture);

    public static Color ColorOf(ArtSheet sheet, string name)
    {
        // The bare name of a gradient resolves to a reference such as "url(#i0)", which does not
        // parse as a colour and so ends in the fault.
        var text = new PictureDocument(sheet).ResolveUrl(sheet.File, sheet.File.Root, Url().Match($"url(#{name})"));
        return SKColor.TryParse(text, out var color)
            ? new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f)
            : throw sheet.File.Fault(sheet.File.Root, $"\"{name}\" is not a flat colour");
    }

    private static XElement Shown(XElement element)
    {
        element.Attribute("display")?.Remove();
        return element;
    }

    /// <summary>
    /// An explicit data- attribute wins; otherwise light is the first stop and dark the last. The
    /// shades line and shine have no such fallback, and null makes ResolveUrl fail.
    /// </summary>
    private static string? FlatColor(XElement gradient, string shade) => (string?)(gradient.Attribute("data-" + shade) ?? shade switch
    {
        "light" => gradient.Elements().FirstOrDefault()?.Attribute("stop-color"),
        "dark" => gradient.Elements().LastOrDefault()?.Attribute("stop-color"),
        _ => null,
    });

    /// <summary>
    /// In "url(#paint-light)", id is "paint-light", gradient is "paint" and shade is "light". The
    /// gradient group is lazy so that it leaves the suffix to shade.
    /// </summary>
    [GeneratedRegex(@"url\(#(?<id>(?<gradient>[^)]+?)(-(?<shade>line|shine|light|dark))?)\)")]
    private static partial Regex Url();

    private string Write(XElement picture)
    {
        var content = Shown(Copy(_sheet.File, picture));
        // Ancestors come nearest first, so each wraps the one before and the root ends up
        // outermost. Their transforms and inherited paint still apply, while the picture's
        // siblings are left out.
        foreach (var ancestor in picture.Ancestors())
        {
            var attributes = Attributes(_sheet.File, ancestor).Where(attribute => !RootOnlyAttributes.Contains(attribute.Name.LocalName));
            content = Shown(new XElement(SvgFile.Namespace + "g", attributes, content));
        }

        var root = new XElement(SvgFile.Namespace + "svg", _defs, content);
        root.SetAttributeValue("viewBox", $"-{Reach} -{Reach} {2 * Reach} {2 * Reach}");
        root.SetAttributeValue("width", 2 * Reach);
        root.SetAttributeValue("height", 2 * Reach);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Copy(SvgFile file, XElement element)
    {
        // Only children are filtered by display, so a hidden picture can still be drawn by its own
        // name. Nested defs are skipped because Import fetches what is used from them.
        var children = element.Elements()
            .Where(child => child.Name.Namespace == SvgFile.Namespace && child.Name.LocalName != "defs")
            .Where(child => (string?)child.Attribute("display") != "none");
        return new XElement(element.Name, Attributes(file, element), children.Select(child => Copy(file, child)));
    }

    private IEnumerable<XAttribute> Attributes(SvgFile file, XElement element)
    {
        foreach (var attribute in element.Attributes())
        {
            // Comparing the local name catches xlink:href too, which is written out as a plain
            // href. Ids are dropped below, since Import gives new ones.
            if (attribute.Name.LocalName == "href")
            {
                yield return new XAttribute("href", "#" + ImportLinked(file, element, attribute.Value));
            }
            else if (attribute.Name.Namespace == XNamespace.None && !attribute.IsNamespaceDeclaration && attribute.Name != "id")
            {
                yield return new XAttribute(attribute.Name, Url().Replace(attribute.Value, url => ResolveUrl(file, element, url)));
            }
        }
    }

    private string ResolveUrl(SvgFile file, XElement user, Match url)
    {
        var id = url.Groups["id"].Value;
        if (FindPaint(file, id) is var (home, paint))
        {
            return $"url(#{Import(home, paint)})";
        }

        var gradient = FindPaint(file, url.Groups["gradient"].Value)?.Paint;
        var color = gradient is null ? null : FlatColor(gradient, url.Groups["shade"].Value);
        return color ?? throw file.Fault(user, $"there is no gradient, colour or clip path \"{id}\"");
    }

    /// <summary>Looks in the file that names it, then in the sheet being drawn, then in the palette.</summary>
    private (SvgFile Home, XElement Paint)? FindPaint(SvgFile file, string id)
    {
        // With "paint" swapped for "gold", "paint-light" is first sought whole and unswapped;
        // ResolveUrl then asks for "paint", gets "gold" and takes its light shade.
        var name = _sheet.Swaps.GetValueOrDefault(id, id);
        foreach (var home in (ReadOnlySpan<SvgFile?>)[file, _sheet.File, _sheet.Library.Palette])
        {
            // A picture may be named after a colour ("glass", "lamp") without hiding it.
            if (home?.Find(name) is { Name.LocalName: "linearGradient" or "radialGradient" or "clipPath" or "mask" or "pattern" } paint)
            {
                return (home, paint);
            }
        }

        return null;
    }

    private string ImportLinked(SvgFile file, XElement user, string link)
    {
        if (link.Split('#') is not [var path, var id])
        {
            throw file.Fault(user, $"the link \"{link}\" names no element");
        }

        // From "repairs/wire/cabinet.svg", the path "../parts.svg" leads to "repairs/parts.svg";
        // the slice drops the leading slash of LocalPath.
        var home = path.Length == 0 ? file : _sheet.Library.FindFile(new Uri(new Uri("assets://root/" + file.Path), path).LocalPath[1..]);
        if (home?.FindLinked(id) is { } target)
        {
            return _importing.Contains(target) ? throw file.Fault(user, $"\"{link}\" contains itself") : Import(home, target);
        }

        // A link within the file may also name a paint of the sheet or the palette, for instance a
        // gradient that builds on a shared one.
        return path.Length == 0 && FindPaint(file, id) is var (palette, gradient)
            ? Import(palette, gradient)
            : throw file.Fault(user, $"there is nothing at \"{link}\"");
    }

    private string Import(SvgFile file, XElement element)
    {
        if (!_imported.TryGetValue(element, out var id))
        {
            // Registered before Copy runs, because nested imports count on from here: the ids are
            // i0, i1 and so on, without repeats.
            id = _imported[element] = $"i{_imported.Count}";
            _importing.Add(element);
            var copy = Shown(Copy(file, element));
            _importing.Remove(element);
            copy.SetAttributeValue("id", id);
            _defs.Add(copy);
        }

        return id;
    }
}
