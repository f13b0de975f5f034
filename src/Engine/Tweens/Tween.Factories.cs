namespace Brumo.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens any number, such as a fill or a volume. <paramref name="get"/> is read when the tween begins.</summary>
    public static Tween To(IOwner? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(owner, seconds, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(IOwner? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(owner, seconds, get, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween To(IOwner? owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(owner, seconds, get, (start, t) => set(Color.Lerp(start, end, MathEx.Clamp01(t))));

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>. Without an owner it outlives the scene.</summary>
    public static Tween Delay(IOwner? owner, float seconds, Action? action) =>
        new Sequence(owner).AppendInterval(seconds).OnComplete(action);
}
