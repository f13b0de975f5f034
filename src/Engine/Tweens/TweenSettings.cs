using System.Diagnostics.CodeAnalysis;

namespace Brumo.Engine;

/// <summary>Chainable settings of any tween. Apply them before the tween is placed in a sequence.</summary>
public static class TweenSettings
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>; a sequence is linear unless an ease is laid over the whole of it.</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits once before the first pass.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.StartDelay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="passes"/> times, or for ever with <see cref="Tween.Endless"/>.</summary>
    public static T SetLoops<T>(this T tween, int passes, LoopType type = LoopType.Restart)
        where T : Tween
    {
        tween.Loops = passes < 0 ? Tween.Endless : Math.Max(passes, 1);
        tween.LoopType = type;
        return tween;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public static T SetUnscaled<T>(this T tween)
        where T : Tween
    {
        tween.IsUnscaled = true;
        return tween;
    }

    /// <summary>Adds a callback that runs after every step of the tween, once the start delay is over.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    /// <summary>Adds a callback that runs when the tween completes.</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>True for a tween that exists and is active.</summary>
    public static bool IsRunning([NotNullWhen(true)] this Tween? tween) => tween is { IsActive: true };

    /// <summary>Kills the tweens and sequences that <paramref name="owner"/> owns, except those placed inside a sequence.</summary>
    public static void KillTweens(this IOwner owner) => Ambient.State<TweenSystem>().Kill(owner);
}
