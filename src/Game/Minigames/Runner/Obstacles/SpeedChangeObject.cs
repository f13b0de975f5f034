namespace VORN.Helpers;

/// <summary>A patch of road that speeds the vehicle up or slows it down; its trigger says which.</summary>
public sealed class SpeedChangeObject : RoadObject
{
    internal Collider? _selfCollider2d;

    private protected override IReadOnlyList<Collider?> LaneColliders => [_selfCollider2d];
}
