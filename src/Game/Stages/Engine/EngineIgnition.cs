namespace VORN.Helpers;

/// <summary>Brings a repaired engine out of the dark, with its sound and smoke, when its animation says that it has caught.</summary>
public sealed class EngineIgnition : Component
{
    private const string IgnitionEvent = "ignite";
    private const float LightSeconds = 0.3f;

    internal Skeleton _engine = null!;
    internal string _runningSound = "";
    internal List<ParticleSystem> _effects = [];

    protected override void OnCreate() => _engine.EventRaised += Ignite;

    private void Ignite(string eventName)
    {
        if (eventName == IgnitionEvent)
        {
            _engine.TweenShade(Color.White, Color.Black, LightSeconds);
            _effects.ForEach(effect => effect.Show());
            AudioUtility.Play("start_oil_engine");
            AudioUtility.Play(_runningSound, loop: true);
        }
    }
}
