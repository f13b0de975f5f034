/*
 * Reads the named shapes of a file's marker group once, in the constructor, and carries them from
 * SVG space, y down, to sheet space, y up. SvgGeometry gives each outline and transform, and Read
 * joins them into a Marker. The origin has to be settled first, because SvgToSheet is made from it
 * and the markers then pass through that matrix.
 */
using System.Xml.Linq;

namespace Brumo.Engine;

/// <summary>The markers of one SVG file, and the origin that they and its pictures are measured from.</summary>
internal sealed class MarkerSet
{
    private const string OriginName = "origin";

    private readonly OrderedDictionary<string, Marker> _markers = [];

    public MarkerSet(SvgFile file)
    {
        if (SvgGeometry.Numbers((string?)file.Root.Attribute("viewBox")) is not [var x, var y, var width, var height])
        {
            throw file.Fault(file.Root, "the drawing needs a viewBox of four numbers");
        }

        Group = file.Root.Descendants().FirstOrDefault(SvgFile.IsMarkerGroup) ?? file.Root;
        List<XElement> shapes = Group == file.Root ? [] : [.. Group.Descendants().Where(IsNamedShape)];
        // The origin is read with the identity matrix, as SvgToSheet does not exist yet. Without
        // such a marker, the middle of the viewBox serves.
        var origin = shapes.Find(shape => SvgFile.IdOf(shape) == OriginName) is { } named
            ? Read(file, named, Matrix3x2.Identity).Center
            : new Vector2(x + (width / 2), y + (height / 2));
        SvgToSheet = Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(1, -1);
        // The flip makes the SVG's lower edge, y + height, the minimum. A viewBox of "0 0 100 60"
        // without an origin marker gives (-50, -30, 100, 60).
        ViewBox = new Rect(x - origin.X, origin.Y - y - height, width, height);

        foreach (var shape in shapes)
        {
            var marker = Read(file, shape, SvgToSheet);
            if (!_markers.TryAdd(marker.Name, marker))
            {
                throw file.Fault(shape, $"the marker \"{marker.Name}\" is there twice");
            }
        }
    }

    /// <summary>The element that holds the markers, or the root of a file that has none.</summary>
    public XElement Group { get; }

    public Matrix3x2 SvgToSheet { get; }

    public Rect ViewBox { get; }

    public IEnumerable<Marker> All => _markers.Values;

    public Marker? Find(string name) => _markers.GetValueOrDefault(name);

    private static bool IsNamedShape(XElement element) => element.Name.LocalName != "g" && SvgFile.IdOf(element) is not null;

    private static Marker Read(SvgFile file, XElement element, Matrix3x2 svgToSheet)
    {
        var name = SvgFile.IdOf(element)!;
        var (shape, points) = SvgGeometry.Outline(element);
        if (points.Length == 0)
        {
            throw file.Fault(element, $"the marker \"{name}\" is not a circle, ellipse, rect, line, polygon, polyline or path");
        }

        var toSheet = SvgGeometry.TransformToRoot(element) * svgToSheet;
        // A non-zero M12 tilts the rect's horizontal edges, so its bounds may no longer match its
        // outline. It then counts as a polygon with the same points.
        var isTurnedBox = shape == MarkerShape.Box && toSheet.M12 != 0;
        return new Marker(name, isTurnedBox ? MarkerShape.Polygon : shape, [.. points.Select(point => Vector2.Transform(point, toSheet))]);
    }
}
