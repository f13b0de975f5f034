using VORN.Casual;
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>One piece of a breakable thing. It rides along until the thing breaks, and then tumbles by itself.</summary>
public sealed class DestructedPart : Component, ILayerSwitcher
{
    private const float LeastKickShare = 0.6f;
    private const float KickScatter = 18;

    internal Collider _selfCollider2D = null!;
    internal Rigidbody _selfRigidbody2D = null!;

    /// <summary>The most velocity that the piece gets on top of the broken thing's own.</summary>
    internal Vector2 _kick;
    internal float _greatestSpin;

    private readonly float _destroyDistance = RunnerUtility.ObjectDestroyDistance;

    public void ActivatePart(LineState line, Node playerTransform, Vector2 parentVelocity)
    {
        SetLineLayer(line);
        Node.SetParent(null);
        Node.Tag = "Untagged";
        _selfRigidbody2D.Velocity = parentVelocity + (_kick.Rotated(Rand.Range(-KickScatter, KickScatter)) * Rand.Range(LeastKickShare, 1));
        _selfRigidbody2D.AngularVelocity = Rand.Range(-_greatestSpin, _greatestSpin);
        _selfRigidbody2D.Simulated = true;
        _selfCollider2D.Enabled = true;
        Run(RunnerUtility.DestroyWhenLeftBehind(Node, playerTransform, _destroyDistance));
    }

    public void SetLineLayer(LineState line) => Node.Layer = RunnerUtility.GetDebrisLayerName(line);

    // A piece keeps the look and the lane of the thing that it came from.
    public void DisableAllLayers()
    {
    }

    public void SetSortingLayer(LineState line)
    {
    }
}
