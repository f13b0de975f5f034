namespace Brumo.Scenes;

/// <summary>A circle of the drawing, which becomes one of the shared wheels, or a flat tyre.</summary>
internal sealed class WheelPiece : Piece
{
    private const string Sheet = "/shared/wheels.svg";
    private const float DrawnRadius = 200;

    private static readonly string[] Styles = ["farm", "sport", "star"];

    private readonly Vector2 _center;
    private readonly float _radius;

    public WheelPiece(string name, Vector2 center, float radius, VehicleDrawing drawing)
        : base(name)
    {
        (_center, _radius) = (center, radius);
        foreach (var picture in (string[])[.. Styles, "flat", "bent-rim", "worn", "axle"])
        {
            drawing.Add($"{name}.{picture}", VehicleDrawing.Stamp($"{Sheet}#{picture}", center, radius / DrawnRadius));
        }
    }

    /// <summary>What stays on the vehicle when the wheel comes off.</summary>
    public Piece Hub => new FixturePiece($"{Name}-hub", $"{Name}.axle");

    public override CustomizationRow Row => CustomizationRow.Gear;

    public override string Carrier => RootBone;

    public override IEnumerable<Vector2> Axles => [_center];

    public override Rect? Extent => Rect.Around(_center, new Vector2(2 * _radius));

    protected override bool MovesByItself => true;

    /// <summary>Only a wheel that comes off is flat, so that the child does not tug at the others; they are only worn.</summary>
    public override IEnumerable<Layer> BrokenLayers =>
        IsPart ? [new Layer(RootBone, $"{Name}.flat"), new Layer(Name, $"{Name}.bent-rim")] : [new Layer(Name, $"{Name}.worn")];

    public override IEnumerable<Layer> Layers(int style) => [new Layer(Name, $"{Name}.{Styles[style]}")];

    public override void AddBones(SkeletonData rig, ArtSheet sheet) => rig.AddBone(Name, _center);

    public override void Animate(AnimationClip clip, SkeletonData rig)
    {
        if (VehicleClips.IsDriving(clip))
        {
            Roll(clip, rig.Bone(Name), _radius);
        }
    }
}
