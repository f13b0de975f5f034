namespace VORN.Helpers;

/// <summary>The small animations that buttons and popups share. Each call returns a new sequence that is already playing.</summary>
public static class SequenceUiUtility
{
    private const float ClickStep = 0.1f;
    private const float PressedScale = 0.9f;
    private const float ClickOvershoot = 1.05f;
    private const float BlinkStep = 0.125f;
    private const float BlinkSmall = 0.95f;
    private const float BlinkLarge = 1.05f;

    private static readonly Color ShownBackdrop = new(1, 1, 1, 0.7f);

    public static Sequence GetButtonClickAnimation(Node transform) => Squeeze(transform, ClickOvershoot);

    public static Sequence GetButtonBlinkAnimation(Node transform) => new Sequence(transform)
        .Append(transform.TweenScale(BlinkSmall, BlinkStep))
        .Append(transform.TweenScale(BlinkLarge, 2 * BlinkStep))
        .Append(transform.TweenScale(1, BlinkStep));

    public static Sequence GetPopupSimpleShowAnimation(Node popupTransform, Image backImage, float time) => new Sequence(popupTransform)
        .Append(backImage.TweenColor(ShownBackdrop, time))
        .Join(popupTransform.TweenScale(1, time));

    public static Sequence GetPopupSimpleHideAnimation(Node popupTransform, Image backImage, float time) => new Sequence(popupTransform)
        .Append(backImage.TweenColor(Color.Clear, time))
        .Join(popupTransform.TweenScale(0, time));

    /// <summary>Presses the node in, lets it spring out to <paramref name="overshoot"/> and settles it.</summary>
    public static Sequence Squeeze(Node node, float overshoot) => new Sequence(node)
        .Append(node.TweenScale(PressedScale, ClickStep))
        .Append(node.TweenScale(overshoot, ClickStep))
        .Append(node.TweenScale(1, ClickStep));
}
