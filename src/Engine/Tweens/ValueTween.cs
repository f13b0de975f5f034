namespace Brumo.Engine;

/// <summary>A tween of one value, whose start is read at the moment the tween begins.</summary>
internal sealed class ValueTween<T>(IOwner? owner, float seconds, Func<T> readStart, Action<T, float> show)
    : Tween(owner, seconds, Ease.OutQuad)
    where T : struct
{
    private T? _start;

    private protected override void Apply(float progress, int laps, bool notify)
    {
        _start ??= readStart();
        show(_start.Value, laps + progress);
    }

    private protected override void BeginPass(bool rewind)
    {
        if (rewind && _start is { } start)
        {
            show(start, 0);
        }
    }
}
