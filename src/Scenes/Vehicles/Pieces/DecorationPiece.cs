namespace Brumo.Scenes;

/// <summary>The transfer on a vehicle's side or the ornament on its roof, placed by the marker of its name.</summary>
internal sealed class DecorationPiece : Piece
{
    public const string Sheet = VehicleDrawing.Kit + "decorations.svg";
    public const string OrnamentSuffix = "-top";

    private const float DrawnTransferRadius = 100;

    private readonly Vector2 _place;

    private DecorationPiece(string name, IEnumerable<string> pictures, float scale, VehicleDrawing drawing)
        : base(name)
    {
        _place = drawing.Point(name);
        foreach (var (style, picture) in pictures.Index())
        {
            drawing.Add($"{name}.{style}", VehicleDrawing.Stamp($"{Sheet}#{picture}", _place, scale));
        }
    }

    public override CustomizationRow Row => CustomizationRow.Decoration;

    public override IEnumerable<Layer> BrokenLayers => [];

    public static IEnumerable<Piece> Both(IReadOnlyList<string> decorations, VehicleDrawing drawing) =>
    [
        new DecorationPiece("transfer", decorations, drawing.Radius("transfer") / DrawnTransferRadius, drawing),
        new DecorationPiece("ornament", decorations.Select(name => name + OrnamentSuffix), scale: 1, drawing),
    ];

    public override IEnumerable<Layer> Layers(int style) => [new Layer(Name, $"{Name}.{style}")];

    public override void AddBones(SkeletonData rig, ArtSheet sheet) => rig.AddBone(Name, _place, MountBone(rig));
}
