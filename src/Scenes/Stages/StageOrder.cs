namespace Brumo.Scenes;

/// <summary>
/// Drawing orders on the default layer. What is being repaired stays below <see cref="Carousel"/>; a held part is at 100.
/// </summary>
internal static class StageOrder
{
    public const int Carousel = 60;
    public const int CarouselItem = 62;
    public const int Paw = 120;

    /// <summary>The orders from here to <see cref="Fingers"/> are the tool's own.</summary>
    public const int Tool = 125;
    public const int Fingers = 130;
}
