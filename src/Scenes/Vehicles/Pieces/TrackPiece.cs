/*
 * Builds a track from a box: rollers in a row, and a loop of links made of two straights and two
 * half circles. The constructor derives the geometry and adds the link and roller pictures at the
 * origin; the layers then place them. OnBelt is the one source of link positions, used for the
 * layers, the bones and the driving keys, so that these agree. RollerBone and LinkBone give the
 * names that tie all three together, and AddBones has to run before Animate.
 */
using System.Xml.Linq;

namespace Brumo.Scenes;

/// <summary>A rectangle of the drawing, which becomes a row of rollers with a belt of links that runs round them.</summary>
internal sealed class TrackPiece : Piece
{
    private const string Sheet = "/shared/tracks.svg";
    private const string BrokenStyle = "old";
    private const float DrawnRollerRadius = 100;
    /// <summary>
    /// The wanted spacing; the real one is Lap / _links, so that whole links close the loop.
    /// </summary>
    private const float LinkPitch = 72;
    private const float TreadHeight = 28;
    private const float LinkDepth = 16;
    private const float RollerGap = 12;
    private const int KeysPerLap = 48;
    private const int MissingLinkEvery = 7;
    private const int BentLinkEvery = 3;
    private const float BentLinkAngle = 14;
    private const string Axle = "/shared/wheels.svg#axle";
    private const float DrawnAxleRadius = 92;
    private const float AxleShare = 0.7f;
    private const float FrameHeightShare = 0.8f;
    private const float FrameOverhangShare = 0.9f;
    private const float ShineInset = 16;
    private const float ShineWidth = 11;

    private static readonly string[] Styles = ["steel", "rubber", "star"];

    private readonly Rect _box;
    private readonly Vector2 _rear;
    private readonly float _length;
    private readonly float _radius;
    private readonly int _rollers;
    private readonly int _links;

    public TrackPiece(string name, Rect box, VehicleDrawing drawing)
        : base(name)
    {
        _box = box;
        // The centre of the rear end circle, half the box's height in from both edges.
        _rear = box.Min + new Vector2(box.Height / 2);
        _length = box.Width - box.Height;
        // The belt line lies inside the box by the height of the treads.
        _radius = (box.Height / 2) - TreadHeight;
        // At least two rollers, as RollerCenter divides by _rollers - 1. A 600 by 200 box gives a
        // length of 400, a belt radius of 72 and a roller radius of 56; 400 / 124 cuts to 3, so
        // there are 4.
        _rollers = 1 + Math.Max(1, (int)(_length / ((2 * RollerRadius) + RollerGap)));
        // In the same box a lap is about 1252, which makes 17 links.
        _links = (int)MathF.Round(Lap / LinkPitch);

        var rollerScale = RollerRadius / DrawnRollerRadius;
        drawing.Add($"{name}.plate", VehicleDrawing.Line(_rear, RollerCenter(_rollers - 1), "rubber-dark", 2 * _radius));
        // DrawUnderframe reads the roller count and the radius, so this comes after they are set.
        Underframe = new FixturePiece($"{name}-underframe", drawing.Add($"{name}.underframe", DrawUnderframe()));
        foreach (var style in Styles.Append(BrokenStyle))
        {
            drawing.Add($"{name}.{style}-link", VehicleDrawing.Stamp($"{Sheet}#{style}-link", Vector2.Zero));
            drawing.Add($"{name}.{style}-roller", VehicleDrawing.Stamp($"{Sheet}#{style}-roller", Vector2.Zero, rollerScale));
        }
    }

    /// <summary>What stays on the vehicle when the track comes off: the frame that carried its rollers, and their axles.</summary>
    public Piece Underframe { get; }

    public override CustomizationRow Row => CustomizationRow.Gear;

    public override string Carrier => RootBone;

    public override Rect? Extent => _box;

    public override IEnumerable<Vector2> Axles => [_rear + new Vector2(_length / 4, 0), _rear + new Vector2(_length * 3 / 4, 0)];

    /// <summary>
    /// Leaves out links 3, 10, 17 and so on, and turns the others by -14, 0 or 14 degrees, by their
    /// number modulo 3.
    /// </summary>
    public override IEnumerable<Layer> BrokenLayers => Frame(BrokenStyle).Concat(Enumerable.Range(0, _links)
        .Where(link => link % MissingLinkEvery != MissingLinkEvery / 2)
        .Select(link => Link(BrokenStyle, link, ((link % BentLinkEvery) - 1) * BentLinkAngle)));

    protected override bool MovesByItself => true;

    private float RollerRadius => _radius - LinkDepth;

    private float Lap => (2 * _length) + (MathF.Tau * _radius);

    /// <summary>
    /// The style indexes Styles, so it must be 0 to 2.
    /// </summary>
    public override IEnumerable<Layer> Layers(int style) =>
        Frame(Styles[style]).Concat(Enumerable.Range(0, _links).Select(link => Link(Styles[style], link)));

    public override void AddBones(SkeletonData rig, ArtSheet sheet)
    {
        for (var roller = 0; roller < _rollers; roller++)
        {
            rig.AddBone(RollerBone(roller), RollerCenter(roller));
        }

        for (var link = 0; link < _links; link++)
        {
            rig.AddBone(LinkBone(link), OnBelt((float)link / _links).Point);
        }
    }

    public override void Animate(AnimationClip clip, SkeletonData rig)
    {
        if (!VehicleClips.IsDriving(clip))
        {
            return;
        }

        for (var roller = 0; roller < _rollers; roller++)
        {
            Roll(clip, rig.Bone(RollerBone(roller)), _radius);
        }

        for (var link = 0; link < _links; link++)
        {
            RunLap(clip, rig.Bone(LinkBone(link)), (float)link / _links);
        }
    }

    private void RunLap(AnimationClip clip, BoneData bone, float start)
    {
        // Keys are offsets from the rest pose. The extra key closes the lap: the position comes
        // back to where it began and the angle is 360 degrees less.
        IEnumerable<Keyframe> Keys(Func<(Vector2 Point, float Angle), float> read) => Enumerable.Range(0, KeysPerLap + 1)
            .Select(key => (float)key / KeysPerLap)
            .Select(share => new Keyframe(share * clip.Duration, read(OnBelt(start + share)) - read(OnBelt(start)), Ease.Linear));

        clip.Animate(bone, BoneChannel.X, Keys(pose => pose.Point.X))
            .Animate(bone, BoneChannel.Y, Keys(pose => pose.Point.Y))
            .Animate(bone, BoneChannel.Rotation, Keys(pose => pose.Angle));
    }

    /// <summary>Where the belt is some laps clockwise from the top of the rear roller, and how far it has turned.</summary>
    private (Vector2 Point, float Angle) OnBelt(float laps)
    {
        // Each half lap is a straight and then a half circle. Halves are not wrapped at a full
        // lap, so the angle goes on past -360 instead of jumping back. With a length of 400 and a
        // radius of 72, 0.75 laps gives 1 half and 313 along: the link is on the lower run, 87
        // ahead of the rear centre, at -180 degrees.
        var halves = MathF.Floor(laps * 2);
        var along = (laps - (halves / 2)) * Lap;
        var angle = (-180 * halves) - float.RadiansToDegrees(MathF.Max(0, along - _length) / _radius);
        // Past the straight, the centre stays on the end roller and only the angle changes.
        var straight = MathF.Min(along, _length);
        var center = _rear + new Vector2(halves % 2 == 0 ? straight : _length - straight, 0);
        return (center + new Vector2(0, _radius).Rotated(angle), angle);
    }

    private IEnumerable<Layer> Frame(string style) => Enumerable.Range(0, _rollers)
        .Select(roller => new Layer(RollerBone(roller), $"{Name}.{style}-roller", Matrix3x2.CreateTranslation(RollerCenter(roller))))
        .Prepend(new Layer(RootBone, $"{Name}.plate"));

    /// <summary>A bar through the rollers' axles, with the bare sprocket at the back.</summary>
    private IEnumerable<XElement> DrawUnderframe()
    {
        var (front, halfHeight) = (RollerCenter(_rollers - 1), RollerRadius * FrameHeightShare);
        var overhang = new Vector2(RollerRadius * FrameOverhangShare, halfHeight);
        var shine = new Vector2(0, halfHeight - ShineInset);
        // Each Prepend goes in front of the last, so the bar comes first, then its shine, the
        // axles and the sprocket. Roller 0 gets no axle, as the sprocket sits there.
        return Enumerable.Range(1, _rollers - 1)
            .Select(roller => VehicleDrawing.Stamp(Axle, RollerCenter(roller), RollerRadius * AxleShare / DrawnAxleRadius))
            .Prepend(VehicleDrawing.Line(_rear + shine, front + shine, "iron-shine", ShineWidth))
            .Prepend(VehicleDrawing.Bar(Rect.Between(_rear - overhang, front + overhang), "iron"))
            .Append(VehicleDrawing.Stamp($"{Sheet}#bare-sprocket", _rear, RollerRadius / DrawnRollerRadius));
    }

    private Layer Link(string style, int link, float bend = 0)
    {
        var (point, angle) = OnBelt((float)link / _links);
        return new Layer(LinkBone(link), $"{Name}.{style}-link", MathEx.Pose(point, angle + bend, Vector2.One));
    }

    private Vector2 RollerCenter(int roller) => _rear + new Vector2(_length * roller / (_rollers - 1), 0);

    private string RollerBone(int roller) => $"{Name}.roller{roller}";

    private string LinkBone(int link) => $"{Name}.link{link}";
}
