namespace VORN.Helpers;

/// <summary>Passes on the events of the work animation of the skeleton on its node.</summary>
public sealed class HitActionSfx : Component
{
    public event Action? HitAnimationSfxAction;

    public event Action? BossHitAction;

    public void HitAnimationSfx() => HitAnimationSfxAction?.Invoke();

    public void BossHit() => BossHitAction?.Invoke();

    protected override void OnCreate() => Node.Require<Skeleton>().EventRaised += name =>
    {
        if (name == "hit")
        {
            HitAnimationSfx();
        }
    };
}
