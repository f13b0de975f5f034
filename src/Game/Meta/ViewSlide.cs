namespace VORN.Helpers;

/// <summary>Slides a whole screen down out of sight and back, as if the camera rose into the sky.</summary>
internal static class ViewSlide
{
    private const float Seconds = 2;

    // The reference height, or more on a screen that shows more sky and ground than that: on 4:3 a slide of 1440 still left the
    // top of the lobby showing under the sticker book.
    private static float Depth => -MathF.Max(Canvas.ReferenceSize.Y, Canvas.ScreenSize.Y);

    public static void PlaceBelow(Node root) => root.AnchoredPosition = root.AnchoredPosition with { Y = Depth };

    public static Tween Down(Node root) => root.TweenAnchoredY(Depth, Seconds);

    public static Tween Up(Node root) => root.TweenAnchoredY(0, Seconds);
}
