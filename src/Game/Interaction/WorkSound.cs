namespace VORN.Helpers;

/// <summary>The loop that runs for as long as some work goes on, registered under <paramref name="key"/>.</summary>
public sealed class WorkSound(string key)
{
    private PlayCustomSound? _sound;

    /// <summary>Starts the loop, whose clip is named like the key, unless it already runs.</summary>
    public void Start()
    {
        if (_sound is not { IsFinished: false })
        {
            Restart(key);
        }
    }

    /// <summary>Loops <paramref name="clip"/> in place of whatever runs.</summary>
    public void Restart(string clip) => _sound = AudioUtility.Play(clip, loop: true, customName: key);

    public void Stop(float fadeSeconds = 0)
    {
        _sound?.StopSound(fadeSeconds);
        _sound = null;
    }
}
