namespace VORN.Helpers;

/// <summary>Deactivates its node when the particles on it have stopped.</summary>
public sealed class ParticleSystemDisableOnFinish : Component
{
    protected override void Start() => Node.Require<ParticleSystem>().Stopped += () => Node.SetActive(false);
}
