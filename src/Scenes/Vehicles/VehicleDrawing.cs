using System.Xml;
using System.Xml.Linq;

namespace Brumo.Scenes;

/// <summary>
/// A working copy of a vehicle's drawing, to which the pictures that nobody has to draw are added: wheels, pistons, rusty and
/// x-rayed pieces. Places are given in art pixels, y up, from the ground under the vehicle's middle.
/// </summary>
internal sealed class VehicleDrawing
{
    public const string Kit = "/vehicles/kit/";
    public const float OutlineWidth = 9;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly Vector2 Size = new(1700, 1000);
    private static readonly Matrix3x2 ToSvg = new(1, 0, 0, -1, Size.X / 2, Size.Y);
    private static readonly Matrix3x2 FromSvg = new(1, 0, 0, -1, -Size.X / 2, Size.Y);

    private readonly ArtSheet _authored;
    private readonly XElement _root;

    public VehicleDrawing(string path)
    {
        _authored = Art.Load(path);
        _root = XDocument.Parse(AssetFiles.ReadText(_authored.Path), LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace).Root!;
        if (_authored.ViewBox.Size != Size || Find("markers") is not { } markers)
        {
            throw Error(_root, $"a vehicle needs viewBox=\"0 0 {Size.X} {Size.Y}\" and a group of markers");
        }

        Pieces = [.. _root.Elements().Where(element => element != markers && element.Name.LocalName != "defs" && !IsHidden(element))];
        markers.Add(Element("circle", ("id", "origin"), ("cx", Size.X / 2), ("cy", Size.Y), ("r", 1)));
    }

    /// <summary>What the artist drew at the top level, from back to front.</summary>
    public IReadOnlyList<XElement> Pieces { get; }

    public static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>Puts a picture that was drawn round (0, 0) at a place, keeping its outlines at their usual width.</summary>
    public static XElement Stamp(string link, Vector2 place, float scale = 1) => Element(
        "use",
        ("href", link),
        ("stroke-width", OutlineWidth / scale),
        ("transform", Text(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Transform(place, ToSvg)))));

    public static XElement Line(Vector2 from, Vector2 to, string color, float width)
    {
        var (start, end) = (Vector2.Transform(from, ToSvg), Vector2.Transform(to, ToSvg));
        return Element(
            "line", ("x1", start.X), ("y1", start.Y), ("x2", end.X), ("y2", end.Y), ("stroke", $"url(#{color})"), ("stroke-width", width));
    }

    /// <summary>A bar with round ends, filled and outlined with one of the palette's gradients.</summary>
    public static XElement Bar(Rect box, string gradient)
    {
        var corner = Vector2.Transform(new Vector2(box.XMin, box.YMax), ToSvg);
        return Element(
            "rect",
            ("x", corner.X),
            ("y", corner.Y),
            ("width", box.Width),
            ("height", box.Height),
            ("rx", box.Height / 2),
            ("fill", $"url(#{gradient})"),
            ("stroke", $"url(#{gradient}-line)"));
    }

    public XElement? Find(string id) => _root.Elements().FirstOrDefault(element => (string?)element.Attribute("id") == id);

    /// <summary>Adds a picture and returns its name.</summary>
    public string Add(string name, params IEnumerable<XElement> content)
    {
        _root.Add(new XElement(Svg + "g", new XAttribute("id", name), content));
        return name;
    }

    /// <summary>Adds a picture of some layers as they lie at rest.</summary>
    public void Compose(string name, IEnumerable<Layer> layers) => Add(name, layers
        .Where(layer => layer.IsShownAtRest)
        .Select(layer => Element("use", ("href", "#" + layer.Picture), ("transform", Text(FromSvg * layer.Placement * ToSvg)))));

    public bool HasMarker(string name) => _authored.HasMarker(name);

    public Vector2 Point(string marker) => _authored.Point(marker) + new Vector2(0, Size.Y / 2);

    /// <summary>What a group of the drawing covers, as the artist drew it.</summary>
    public Rect Bounds(string picture) => _authored[picture].Bounds.Moved(new Vector2(0, Size.Y / 2));

    public float Radius(string marker) => _authored.Marker(marker).Radius;

    public float Number(XElement element, string attribute) =>
        (float?)element.Attribute(attribute) ?? throw Error(element, $"the {element.Name.LocalName} needs \"{attribute}\"");

    public Vector2 Point(XElement element, string x, string y) =>
        Vector2.Transform(new Vector2(Number(element, x), Number(element, y)), FromSvg);

    public AssetException Error(XElement element, string message) => new(_authored.Path, ((IXmlLineInfo)element).LineNumber, message);

    public ArtSheet ToSheet() => Art.FromDocument($"{_authored.Path} (completed)", () => _root.Document!);

    private static bool IsHidden(XElement element) => (string?)element.Attribute("display") == "none";

    private static string Text(Matrix3x2 m) =>
        FormattableString.Invariant($"matrix({m.M11:0.####} {m.M12:0.####} {m.M21:0.####} {m.M22:0.####} {m.M31:0.#} {m.M32:0.#})");
}
