/*
 * Builds tweens that move, scale, resize and turn a node. The plain ones go through Tween.To with
 * a getter and a setter, while turns, hops and paths create a ValueTween with their own function
 * of start and progress. Creating a tween registers it with the TweenSystem, which plays it from
 * the next update unless a sequence takes it over. The start value is read at the first step
 * shown, after any delay, so moving the node before then changes where the tween sets out from.
 */
namespace Brumo.Engine;

/// <summary>Tweens of a node's position, scale, rotation and size. The node owns them.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Writes both axes on every step. If a TweenX of the same node runs beside it, the one made
    /// later wins, because the system advances tweens in the order they were made.
    /// </summary>
    public static Tween TweenPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, end, seconds);

    /// <summary>
    /// Replaces X in the position as it is at that step, so a TweenY or other code can move the
    /// node vertically at the same time. With incremental loops, a move from 0 to 100 goes on from
    /// 100 to 200 in the second pass.
    /// </summary>
    public static Tween TweenX(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, end, seconds);

    public static Tween TweenY(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

    public static Tween TweenLocalX(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds);

    public static Tween TweenLocalY(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, end, seconds);

    public static Tween TweenAnchoredX(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, end, seconds);

    public static Tween TweenAnchoredY(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, seconds);

    public static Tween TweenScale(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

    /// <summary>
    /// Only the end is uniform: a node at (1, 2) sent to 3 keeps uneven axes until both arrive
    /// together. A mirrored node with a scale of -1 passes through zero and loses its mirroring on
    /// the way to 1.
    /// </summary>
    public static Tween TweenScale(this Node node, float end, float seconds) => node.TweenScale(new Vector2(end), seconds);

    /// <summary>
    /// Progress is not clamped here, so with a back ease a scale going from 1 to 2 shows 2.1 when
    /// progress is 1.1.
    /// </summary>
    public static Tween TweenScaleX(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, end, seconds);

    public static Tween TweenScaleY(this Node node, float end, float seconds) =>
        Tween.To(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale with { Y = y }, end, seconds);

    public static Tween TweenSizeDelta(this Node node, Vector2 end, float seconds) =>
        Tween.To(node, () => node.SizeDelta, value => node.SizeDelta = value, end, seconds);

    /// <summary>Turns to a world rotation the shortest way round.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.Rotation, (start, t) => node.Rotation = Turn(start, degrees, t));

    /// <summary>Turns to a local rotation the shortest way round.</summary>
    public static Tween TweenLocalRotation(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.LocalRotation, (start, t) => node.LocalRotation = Turn(start, degrees, t));

    /// <summary>Turns by <paramref name="degrees"/>, however many full turns that is.</summary>
    public static Tween TweenSpin(this Node node, float degrees, float seconds) =>
        new ValueTween<float>(node, seconds, () => node.LocalRotation, (start, t) => node.LocalRotation = start + (degrees * t));

    /// <summary>Hops to a world position, rising <paramref name="power"/> world units above the straight line.</summary>
    public static Tween TweenJump(this Node node, Vector2 end, float power, float seconds, int jumps = 1) =>
        new ValueTween<Vector2>(node, seconds, () => node.Position, (start, t) => node.Position = Hop(start, end, power, jumps, t))
            .SetEase(Ease.Linear);

    /// <summary>Hops to a local position; <paramref name="power"/> is in the parent's units.</summary>
    public static Tween TweenLocalJump(this Node node, Vector2 end, float power, float seconds, int jumps = 1) =>
        new ValueTween<Vector2>(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Hop(from, end, power, jumps, t))
            .SetEase(Ease.Linear);

    /// <summary>Travels from where the node is through world <paramref name="points"/>, in straight lines or on a curve.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float seconds, bool curved = false) =>
        new ValueTween<TweenRoute>(node, seconds, () => new([node.Position, .. points], curved), (route, t) => node.Position = route.At(t));

    /// <summary>
    /// Adds a share of the signed difference to the start instead of blending the two angles. From
    /// 350 to 10 the difference is 20, so the result climbs to 370 rather than falling through 180.
    /// </summary>
    private static float Turn(float start, float end, float t) => start + (MathEx.DeltaAngle(start, end) * t);

    /// <summary>
    /// Adds an arc on the Y axis to the straight line between the points. Travel and height share
    /// the same t, which is why the callers set a linear ease: the default OutQuad would make the
    /// first hops quicker than the last.
    /// </summary>
    private static Vector2 Hop(Vector2 start, Vector2 end, float power, int jumps, float t)
    {
        // The fraction of the current hop, from 0 up to 1. With two jumps, t = 0.25 is the middle
        // of the first, and t = 1 wraps to 0, which puts the node on the ground at the end.
        float phase = t * jumps % 1;
        // The factor 4 makes the arc peak at exactly power, since phase * (1 - phase) is at most
        // 0.25, reached at phase 0.5.
        return Vector2.Lerp(start, end, t) + new Vector2(0, power * 4 * phase * (1 - phase));
    }
}
