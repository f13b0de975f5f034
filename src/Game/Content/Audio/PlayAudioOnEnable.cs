namespace VORN.Helpers;

/// <summary>Plays one of its effects each time it is enabled.</summary>
public sealed class PlayAudioOnEnable : Component
{
    internal List<string> _audioParticle = [];

    protected override void OnEnable()
    {
        if (_audioParticle.Count > 0)
        {
            AudioUtility.Play(Rand.Pick(_audioParticle));
        }
    }
}
