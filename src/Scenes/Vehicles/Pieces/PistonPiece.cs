using System.Xml.Linq;

namespace Brumo.Scenes;

/// <summary>A line of the drawing, which becomes a cylinder and a rod that slide in one another between two pieces.</summary>
internal sealed class PistonPiece : Piece
{
    private const float CylinderShare = 0.55f;
    private const float RodShare = 0.68f;
    private const float CylinderWidth = 40;
    private const float RodWidth = 18;
    private const string RustSpots = "10 26 6 34";

    private readonly Vector2 _foot;
    private readonly Vector2 _tip;

    public PistonPiece(string name, Vector2 foot, Vector2 tip, VehicleDrawing drawing)
        : base(name)
    {
        (_foot, _tip) = (foot, tip);
        var (mouth, rodEnd) = (Vector2.Lerp(foot, tip, CylinderShare), Vector2.Lerp(tip, foot, RodShare));
        drawing.Add(Rod, Bar(tip, rodEnd, "steel", RodWidth));
        drawing.Add(RustyRod, [.. Bar(tip, rodEnd, "steel", RodWidth), Spotted(VehicleDrawing.Line(tip, rodEnd, "rust", RodWidth))]);
        drawing.Add(Cylinder, Bar(foot, mouth, "iron", CylinderWidth));
    }

    /// <summary>The piece that the rod pushes; the cylinder stands on the mount.</summary>
    public Piece? Pushed { get; set; }

    public override string Carrier => Cylinder;

    public override Rect? Extent => Rect.Between(_foot, _tip).Grown(CylinderWidth / 2);

    protected override bool MovesByItself => true;

    /// <summary>Its rod is spotted with rust, as the rest of a broken machine is.</summary>
    public override IEnumerable<Layer> BrokenLayers => [new Layer(Rod, RustyRod), new Layer(Cylinder, Cylinder)];

    private string Rod => $"{Name}.rod";

    private string RustyRod => $"{Name}.rusty-rod";

    private string Cylinder => $"{Name}.cylinder";

    // Left behind, its rod would point at nothing.
    public override bool ComesOffWith(Piece part) => base.ComesOffWith(part) || (Pushed?.IsOn(part) ?? false);

    public override IEnumerable<Layer> Layers(int style) => [new Layer(Rod, Rod), new Layer(Cylinder, Cylinder)];

    public override void AddBones(SkeletonData rig, ArtSheet sheet)
    {
        var cylinder = rig.AddBone(Cylinder, _foot, MountBone(rig));
        var rod = rig.AddBone(Rod, _tip, rig.Bone(Pushed?.Carrier ?? BodyBone));
        (cylinder.Aim, rod.Aim) = (rod, cylinder);
    }

    private static XElement Spotted(XElement line)
    {
        line.SetAttributeValue("stroke-dasharray", RustSpots);
        return line;
    }

    private static XElement[] Bar(Vector2 from, Vector2 to, string metal, float width)
    {
        var gleam = (to - from).Normalized().Rotated(90) * width / 5;
        return
        [
            VehicleDrawing.Line(from, to, $"{metal}-line", width + (2 * VehicleDrawing.OutlineWidth)),
            VehicleDrawing.Line(from, to, $"{metal}-dark", width),
            VehicleDrawing.Line(from + gleam, to + gleam, $"{metal}-shine", width / 4),
        ];
    }
}
