/*
 * Makes worn and see-through versions of vehicle pieces by copying their drawing elements and
 * laying tiled patterns over the copies. Broken and XRayed each tell Overlaid which pattern a
 * colour gets, and Broken then redirects links to shared fittings. The overlays refer to pattern
 * ids that Prepare puts into a drawing, so that drawing needs both. InXRayColors works on a loaded
 * sheet instead, and points its colours at the gradient that Prepare adds.
 */
using System.Xml.Linq;

namespace Brumo.Scenes;

/// <summary>Derives a piece's broken and x-rayed pictures from its new one, by laying a patterned copy over each of its shapes.</summary>
internal static class Finishes
{
    private const string Rust = "rust";
    private const string Cracks = "cracks";
    private const string Works = "works";
    private const string XRayColor = "x-ray";
    private const string BrokenSuffix = "-broken";
    private const string WearSheet = VehicleDrawing.Kit + "wear.svg";

    /// <summary>
    /// A fill outside this list gets no overlay and no x-ray recolouring.
    /// </summary>
    private static readonly string[] Colors =
    [
        "paint", "trim", "red", "orange", "yellow", "green", "teal", "blue", "purple", "pink", "steel", "iron", "cream",
        "copper", "wood", "stone", "rust", "rubber", "glass", "lamp",
    ];

    /// <summary>Gives a drawing the patterns and the gradient that the finishes refer to.</summary>
    public static void Prepare(VehicleDrawing drawing)
    {
        var tile = Art.Load(WearSheet).ViewBox.Size;
        var patterns = new[] { Rust, Cracks, Works }.Select(name =>
        {
            var pattern = VehicleDrawing.Element(
                "pattern", ("id", $"{name}-tile"), ("patternUnits", "userSpaceOnUse"), ("width", tile.X), ("height", tile.Y));
            pattern.Add(VehicleDrawing.Element("use", ("href", $"{WearSheet}#{name}")));
            return pattern;
        });
        var glow = VehicleDrawing.Element("linearGradient", ("id", XRayColor), ("data-line", "#b8f4ff"), ("data-shine", "#5cc4f0"));
        glow.Add(VehicleDrawing.Element("stop", ("stop-color", "#2f8fe0"), ("stop-opacity", 0.45f)));
        drawing.Add("finishes", [.. patterns, glow]);
    }

    /// <summary>Rust on metal, cracks in glass, and the broken twin of each shared fitting that has one.</summary>
    public static XElement Broken(XElement piece)
    {
        // Whatever is not glass, lamp or rubber rusts, wood and stone included.
        var copy = Overlaid(piece, color => color switch { "glass" or "lamp" => Cracks, "rubber" => null, _ => Rust });
        foreach (var link in copy.Descendants().Attributes("href"))
        {
            // A link such as "/shared/wheels.svg#axle" splits into a file and "axle", and changes
            // only if that file has "axle-broken".
            if (link.Value.Split('#') is [['/', ..] file, var id] && Art.Load(file).Has(id + BrokenSuffix))
            {
                link.Value += BrokenSuffix;
            }
        }

        return copy;
    }

    /// <summary>Cogs and pipes inside everything that is painted.</summary>
    public static XElement XRayed(XElement piece) => Overlaid(piece, color => color is "paint" or "trim" ? Works : null);

    public static ArtSheet InXRayColors(ArtSheet sheet) => Colors.Aggregate(sheet, (swapped, color) => swapped.Recolor(color, XRayColor));

    private static XElement Overlaid(XElement piece, Func<string, string?> patternFor)
    {
        var copy = new XElement(piece);
        // The copy can join the same drawing as its source, where repeated ids would clash.
        copy.DescendantsAndSelf().Attributes("id").Remove();
        // The list is fixed before the loop, which inserts siblings into the tree being walked.
        foreach (var shape in copy.Descendants().Where(element => !element.HasElements && !IsSharedFitting(element)).ToList())
        {
            // The nearest fill wins, the shape's own before its groups', as fill is inherited in
            // SVG.
            var fill = (string?)shape.AncestorsAndSelf().Attributes("fill").FirstOrDefault();
            if (Array.Find(Colors, color => fill == $"url(#{color})") is { } found && patternFor(found) is { } pattern)
            {
                var overlay = new XElement(shape);
                overlay.SetAttributeValue("fill", $"url(#{pattern}-tile)");
                shape.AddAfterSelf(overlay);
            }
        }

        return copy;
    }

    private static bool IsSharedFitting(XElement element) => (string?)element.Attribute("href") is ['/', ..];
}
