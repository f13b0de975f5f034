namespace Brumo.Scenes;

/// <summary>
/// One rig with a skin for each track. A track's drawing has the pictures "body", the machine above it, "frame" and "link"; its markers
/// are the outline "belt", the circles "wheel.N.PICTURE", and "gap.N" beside each link that may be missing.
/// </summary>
internal sealed class TrackRig
{
    /// <summary>The wheels jerk, and the belt does not move.</summary>
    public const string Stuck = "stuck";

    /// <summary>The belt runs, and raises an event each time it kicks up dust.</summary>
    public const string Running = "running";

    private const float StuckSeconds = 1.2f;
    private const float LapSeconds = 5;
    private const float KickSeconds = 0.25f;
    private const float JerkDegrees = 7;
    private const float ShiverHeight = 5;
    private const float FullTurn = 360;

    private readonly AnimationClip _stuck = new(Stuck, StuckSeconds);
    private readonly AnimationClip _running = new(Running, LapSeconds);

    public TrackRig()
    {
        Data.AddClip(_stuck);
        Data.AddClip(_running);
        for (var time = 0f; time < LapSeconds; time += KickSeconds)
        {
            _running.Raise(time, "kick");
        }
    }

    public SkeletonData Data { get; } = new("track");

    /// <summary>Adds a track, and returns the parts that it may lack.</summary>
    /// <param name="body">The machine above the track, drawn about the track's origin, in place of the track's own "body".</param>
    public List<TrackPart> AddSkin(string name, ArtSheet sheet, Sprite? body = null)
    {
        var skin = Data.AddSkin(name);
        var belt = new TrackBelt(sheet.Marker("belt"));
        AddBone(skin, new TrackPart($"{name}.body", body ?? sheet["body"], Vector2.Zero));
        AddBone(skin, new TrackPart($"{name}.hull", sheet["frame"], Vector2.Zero));
        List<TrackPart> wheels = [.. sheet.Markers("wheel.").Select(wheel => AddWheel(skin, sheet, wheel, belt.Length))];
        List<TrackPart> links = [.. Enumerable.Range(0, belt.Links).Select(link => AddLink(skin, sheet["link"], belt, link))];
        return [.. wheels, .. sheet.Markers("gap.").Select(gap => links[belt.LinkNearest(gap.Center)])];
    }

    private static Keyframe[] Twitch(float size) => [new(0, 0), new(0.15f, size), new(0.3f, 0), new(0.45f, size), new(0.6f, 0)];

    private TrackPart AddWheel(Skin skin, ArtSheet sheet, Marker marker, float lap)
    {
        var wheel = new TrackPart($"{skin.Name}.{marker.Name}", sheet[marker.Name.Split('.')[^1]], marker.Center);
        var bone = AddBone(skin, wheel);

        // Whole turns, so that the clip loops.
        var turns = MathF.Round(lap / (MathF.Tau * marker.Radius));
        _running.Animate(bone, BoneChannel.Rotation, new Keyframe(0, 0, Ease.Linear), new Keyframe(LapSeconds, -turns * FullTurn));
        _stuck.Animate(bone, BoneChannel.Rotation, Twitch(-JerkDegrees));
        return wheel;
    }

    private TrackPart AddLink(Skin skin, Sprite picture, TrackBelt belt, int index)
    {
        var rest = belt.PoseOf(index);
        var link = new TrackPart($"{skin.Name}.link.{index}", picture, rest.Point, rest.Angle);
        var bone = AddBone(skin, link);
        IEnumerable<Keyframe> Lap(Func<(Vector2 Point, float Angle), float> read) => Enumerable.Range(0, belt.Steps + 1)
            .Select(step => new Keyframe(LapSeconds * step / belt.Steps, read(belt.PoseOf(index, step)) - read(rest), Ease.Linear));

        _running.Animate(bone, BoneChannel.X, Lap(pose => pose.Point.X))
            .Animate(bone, BoneChannel.Y, Lap(pose => pose.Point.Y))
            .Animate(bone, BoneChannel.Rotation, Lap(pose => pose.Angle));
        _stuck.Animate(bone, BoneChannel.Y, Twitch(index % 2 == 0 ? ShiverHeight : -ShiverHeight));
        return link;
    }

    // Only this skin has a picture for the slot, so under the others it is empty.
    private BoneData AddBone(Skin skin, TrackPart part)
    {
        var bone = Data.AddBone(part.Slot, part.Place);
        var placement = Matrix3x2.CreateTranslation(part.Picture.Pivot) * MathEx.Pose(part.Place, part.Angle, Vector2.One);
        skin.Set(Data.AddSlot(part.Slot, bone, part.Slot), new Attachment(part.Slot, part.Picture, placement));
        return bone;
    }
}
