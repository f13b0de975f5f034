namespace VORN.Helpers;

/// <summary>
/// The reach of the vehicle's tool. It is solid only while it can hit: at rest it would shove things along out of reach of the
/// wheels, and a child who only drives would never break them.
/// </summary>
public sealed class WorkingTool : Component
{
    internal AddImpactDamageOnHit _damage = null!;
    internal Collider _reach = null!;

    protected override void FixedUpdate() => _reach.Enabled = _damage.CanHit || _damage.CanHitSwitchLine;
}
