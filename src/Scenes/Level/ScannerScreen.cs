namespace Brumo.Scenes;

/// <summary>The level's scanner: its sheet, and the screen through which the x-ray shows, with its sweeping line.</summary>
internal static class ScannerScreen
{
    /// <summary>How near, in art pixels, the middle of the beam must come to a defect to find it.</summary>
    public const float DefectRadius = 70;

    /// <summary>The sweep lies this many places above the screen.</summary>
    private const int SweepAbove = 4;

    private const float SweepSeconds = 1.4f;

    public static ArtSheet Sheet => Art.Load("level/scanner");

    /// <summary>Adds the screen at <paramref name="order"/> with the sweep over it, and returns the mask that the x-ray shows through.</summary>
    public static SpriteMask Add(Node scanner, int order)
    {
        var screen = scanner.AddSprite(Sheet["screen"], order);
        var window = screen.Node.Add(new SpriteMask { Sprite = screen.Sprite });

        var range = Sheet.Box("sweep-range").Scaled(1 / scanner.PixelsPerUnit);
        var sweep = scanner.AddSprite(Sheet["sweep"], order + SweepAbove).At(0, range.YMax);
        sweep.Node.TweenLocalY(range.YMin, SweepSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
        return window;
    }
}
