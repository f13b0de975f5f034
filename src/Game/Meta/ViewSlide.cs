namespace VORN.Helpers;

/// <summary>Slides a whole screen down out of sight and back, as if the camera rose into the sky.</summary>
internal static class ViewSlide
{
    private const float Depth = -1440;
    private const float Seconds = 2;

    public static void PlaceBelow(Node root) => root.AnchoredPosition = root.AnchoredPosition with { Y = Depth };

    public static Tween Down(Node root) => root.TweenAnchoredY(Depth, Seconds);

    public static Tween Up(Node root) => root.TweenAnchoredY(0, Seconds);
}
