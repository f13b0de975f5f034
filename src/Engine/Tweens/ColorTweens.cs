/*
 * Builds tweens of a colour or an opacity by handing Tween.To a getter, read when the tween
 * begins, and a setter run on every step.
 */
namespace Brumo.Engine;

/// <summary>Tints and fades. The component that changes owns the tween.</summary>
public static class ColorTweens
{
    public static Tween TweenColor(this Renderer renderer, Color end, float seconds) =>
        Tween.To(renderer, () => renderer.Color, value => renderer.Color = value, end, seconds);

    /// <summary>
    /// Copies the colour afresh on each step, so red, green and blue changed meanwhile by other
    /// code survive.
    /// </summary>
    public static Tween TweenAlpha(this Renderer renderer, float end, float seconds) =>
        Tween.To(renderer, () => renderer.Color.A, alpha => renderer.Color = renderer.Color with { A = alpha }, end, seconds);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds);
}
