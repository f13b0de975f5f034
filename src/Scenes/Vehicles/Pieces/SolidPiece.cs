/*
 * Turns one named group of a vehicle drawing into layers on a single bone, with optional flip-book
 * frames. The constructor gathers the frames and adds the broken and x-rayed copies made by
 * Finishes, so later calls only name pictures. Hangs, Droops and FlipsIn are read when bones,
 * layers and clips are made, so they must be set before that. AddBones comes before Animate, which
 * looks the bone up by name.
 */
using System.Xml.Linq;

namespace Brumo.Scenes;

/// <summary>A group of the drawing: a cab, a boom, a lamp. It turns about its pivot as one.</summary>
internal sealed class SolidPiece : Piece
{
    public const string Driver = "driver";
    private const float FramesPerSecond = 15;
    private const float SwayAtRest = 2;
    private const float SwayOnTheMove = 7;
    private const float DroopAngle = -7;

    private readonly List<string> _frames;
    private readonly string _broken;
    private readonly string _xRayed;
    private readonly Vector2? _pivot;
    private readonly Lazy<Rect> _extent;

    public SolidPiece(string name, XElement group, VehicleDrawing drawing)
        : base(name)
    {
        _frames = [name];
        // Frames are numbered from 2 without gaps: with lamp-2 and lamp-3 but no lamp-4, the list
        // is lamp, lamp-2, lamp-3.
        while (drawing.Find($"{name}-{_frames.Count + 1}") is not null)
        {
            _frames.Add($"{name}-{_frames.Count + 1}");
        }

        // Working on a copy leaves the drawing's element as it is; clearing display lets a broken
        // twin that is hidden there show.
        var broken = new XElement(drawing.Find($"{name}-broken") ?? group);
        broken.SetAttributeValue("display", null);
        _broken = drawing.Add($"{name}.broken", Finishes.Broken(broken));
        _xRayed = drawing.Add($"{name}.x-ray", Finishes.XRayed(group));
        _pivot = drawing.HasMarker($"{name}.pivot") ? drawing.Point($"{name}.pivot") : null;
        _extent = new Lazy<Rect>(() => drawing.Bounds(name));
    }

    /// <summary>Whether it hangs straight down from its pivot and sways.</summary>
    public bool Hangs { get; set; }

    /// <summary>Whether it sits askew on its pivot while broken.</summary>
    public bool Droops { get; set; }

    /// <summary>The clips in which it runs through its frames.</summary>
    public IReadOnlyList<string> FlipsIn { get; set; } = [];

    /// <summary>
    /// An empty list makes the driver an extra, absent until the vehicle is mended.
    /// </summary>
    public override IEnumerable<Layer> BrokenLayers => Name == Driver ? [] : [new Layer(Name, _broken, BrokenPlacement)];

    public override IEnumerable<Layer> XRayLayers => [new Layer(Name, _xRayed)];

    public override Rect? Extent => _extent.Value;

    protected override bool MovesByItself => _pivot is not null || Hangs || FlipsIn.Count > 0;

    /// <summary>
    /// Without a pivot marker there is nothing to turn about, so Droops has no effect.
    /// </summary>
    private Matrix3x2 BrokenPlacement =>
        Droops && _pivot is { } pivot ? Matrix3x2.CreateRotation(float.DegreesToRadians(DroopAngle), pivot) : Matrix3x2.Identity;

    public override IEnumerable<Layer> Layers(int style) =>
        _frames.Select((frame, index) => new Layer(Name, frame) { IsShownAtRest = index == 0 });

    public override void AddBones(SkeletonData rig, ArtSheet sheet)
    {
        var picture = sheet[Name];
        var pivot = _pivot ?? (Name == Driver ? picture.Bounds.PointAt(new Vector2(0.5f, 0)) : picture.Pivot);
        rig.AddBone(Name, pivot, MountBone(rig)).StaysUpright = Hangs;
    }

    public override void Animate(AnimationClip clip, SkeletonData rig)
    {
        if (Hangs && clip.Name != VehicleClips.Work)
        {
            var sway = VehicleClips.IsDriving(clip) ? SwayOnTheMove : SwayAtRest;
            // The first and last keys agree so that the clip loops: on the move, -7, 7 and -7
            // degrees.
            Keyframe[] swing = [new(0, -sway), new(clip.Duration / 2, sway), new(clip.Duration, -sway)];
            clip.Animate(rig.Bone(Name), BoneChannel.Rotation, swing);
        }

        if (FlipsIn.Contains(clip.Name))
        {
            Flip(clip, rig);
        }
    }

    private void Flip(AnimationClip clip, SkeletonData rig)
    {
        // Rounds to whole runs through the frames, at least one, so that the clip ends on the last
        // frame and loops: 4 frames in 1 second give 4 runs, 16 steps.
        var steps = _frames.Count * Math.Max(1, (int)MathF.Round(clip.Duration * FramesPerSecond / _frames.Count));
        for (var style = 0; style < VehicleSlots.Styles; style++)
        {
            foreach (var frame in Enumerable.Range(0, _frames.Count))
            {
                var keys = Enumerable.Range(0, steps)
                    .Select(step => new Keyframe(clip.Duration * step / steps, step % _frames.Count == frame ? 1 : 0, Curve: null));
                clip.Fade(rig.Slot(VehicleSlots.New(this, style) + frame), keys);
            }
        }
    }
}
