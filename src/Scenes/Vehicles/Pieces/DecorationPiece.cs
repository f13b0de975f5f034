namespace Brumo.Scenes;

/// <summary>The transfer on a vehicle's side or the ornament on its roof, placed by the marker of its name.</summary>
internal sealed class DecorationPiece : Piece
{
    public const string Sheet = VehicleDrawing.Kit + "decorations.svg";
    public const string OrnamentSuffix = "-top";

    private const float DrawnTransferRadius = 100;

    private readonly Lazy<Rect> _extent;

    private DecorationPiece(string name, IReadOnlyList<string> pictures, float scale, bool standsUp, VehicleDrawing drawing)
        : base(name)
    {
        (Spot, StandsUp) = (drawing.Point(name), standsUp);
        foreach (var (style, picture) in pictures.Index())
        {
            drawing.Add($"{name}.{style}", VehicleDrawing.Stamp($"{Sheet}#{picture}", Spot, scale));
        }

        _extent = new Lazy<Rect>(() => pictures
            .Select(picture => Art.Load(Sheet)[picture].Bounds.Scaled(scale).Moved(Spot))
            .Aggregate((all, one) => all.Union(one)));
    }

    /// <summary>Where it is painted on, or where it stands.</summary>
    public Vector2 Spot { get; }

    /// <summary>Whether it stands up from the piece that it is on, rather than lying flat on it.</summary>
    public bool StandsUp { get; }

    public override CustomizationRow Row => CustomizationRow.Decoration;

    public override IEnumerable<Layer> BrokenLayers => [];

    /// <summary>The most that any of its styles covers.</summary>
    public override Rect? Extent => _extent.Value;

    public static IEnumerable<Piece> Both(IReadOnlyList<string> decorations, VehicleDrawing drawing) =>
    [
        new DecorationPiece("transfer", decorations, drawing.Radius("transfer") / DrawnTransferRadius, standsUp: false, drawing),
        new DecorationPiece("ornament", [.. decorations.Select(name => name + OrnamentSuffix)], scale: 1, standsUp: true, drawing),
    ];

    public override IEnumerable<Layer> Layers(int style) => [new Layer(Name, $"{Name}.{style}")];

    public override void AddBones(SkeletonData rig, ArtSheet sheet) => rig.AddBone(Name, Spot, MountBone(rig));
}
