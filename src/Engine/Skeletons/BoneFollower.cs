namespace Brumo.Engine;

/// <summary>Carries its node along with a bone of a skeleton, from wherever the node stands while the rig is at rest.</summary>
public sealed class BoneFollower : Component
{
    private BoneData _bone = null!;
    private Vector2 _restPoint;
    private float _restRotation;

    public required Skeleton Skeleton { get; init; }

    public required string Bone { get; init; }

    public bool FollowsRotation { get; set; } = true;

    protected override void OnCreate()
    {
        _bone = Skeleton.Data.Bone(Bone);
        _restPoint = Skeleton.Node.ToLocal(Node.Position) * Skeleton.Node.PixelsPerUnit;
        _restRotation = Node.Rotation - Skeleton.Node.Rotation;
    }

    protected override void LateUpdate()
    {
        var toWorld = Skeleton.BoneToWorld(_bone);
        Node.Position = Vector2.Transform(_restPoint, toWorld);
        if (FollowsRotation)
        {
            // Measured on the y axis, which mirroring a figure leaves alone.
            Node.Rotation = _restRotation + new Vector2(toWorld.M22, -toWorld.M21).Angle();
        }
    }
}
