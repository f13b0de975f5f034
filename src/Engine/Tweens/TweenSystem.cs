namespace Brumo.Engine;

/// <summary>Advances every running tween once a frame, in the order they were made.</summary>
internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Kill(IOwner owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    protected internal override void Update()
    {
        // Tweens made by a callback wait for the next frame.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsPlaying: true, IsNested: false } tween)
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error($"A tween failed: {exception}");
        }
    }
}
