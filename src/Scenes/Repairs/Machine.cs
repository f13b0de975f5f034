namespace Brumo.Scenes;

/// <summary>A rigged thing under repair, such as a wheel or an engine, in a frame that the stages slide along the garage floor.</summary>
internal sealed class Machine
{
    /// <summary>Where things stand, in canvas units from the middle of the screen.</summary>
    public const float FloorY = -600;

    private readonly float _frameY;

    /// <param name="groundY">The height in the rig's drawing that touches the floor.</param>
    public Machine(RepairScene scene, SkeletonData rig, int order, float groundY = FloorY)
    {
        _frameY = FloorY - groundY;
        Frame = scene.Canvas.AddChild("Machine", At(0));
        World = Frame.AddWorldSpace("World");
        Skeleton = World.AddSkeleton(rig, order);
    }

    /// <summary>What the stages move, in canvas units.</summary>
    public Node Frame { get; }

    /// <summary>For whatever goes with the machine: world units, from the origin of its drawing.</summary>
    public Node World { get; }

    public Skeleton Skeleton { get; }

    /// <summary>The frame's position on the floor, <paramref name="x"/> canvas units right of the middle.</summary>
    public Vector2 At(float x) => new(x, _frameY);

    /// <summary>
    /// Shrinks the machine, about the floor below its origin, as far as it needs to keep clear of the buttons in the corner of the
    /// screen wherever its stages stand it; the leftmost of those places is the tightest.
    /// </summary>
    public void FitFrom(float leftmostX)
    {
        var scale = CloseUpRoom.ScaleFor(Skeleton.MeasureBounds().Moved(At(leftmostX)), belowBar: false, pivotX: leftmostX);
        World.LocalScale *= scale;
        World.LocalPosition = new Vector2(0, FloorY - _frameY) * (1 - scale);
    }

    /// <summary>Adds an empty node at a marker, which moves along with a bone.</summary>
    public Node AddRider(Marker place, string bone) =>
        World.AddChild(place.Name, place.Center / World.PixelsPerUnit).Add(new BoneFollower { Skeleton = Skeleton, Bone = bone }).Node;
}
