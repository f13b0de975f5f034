/*
 * Gives the base class several colliders, so each takes the lane's layer.
 */
namespace VORN.Helpers;

/// <summary>A sprung ramp.</summary>
public sealed class TrampolineObject : RoadObject
{
    internal List<Collider> _collider2d = [];

    private protected override IReadOnlyList<Collider?> LaneColliders => _collider2d;
}
