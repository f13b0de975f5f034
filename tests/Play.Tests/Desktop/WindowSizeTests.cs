/*
 * Checks that WindowSize.Fit shrinks a wanted size to the usable area in proportion, never
 * enlarges it and drops fractions.
 */
using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// For 3840 x 2160 in 1920 x 1040 the height decides: 3840 x 1040 / 2160 = 1848.9, cut to 1848.
    /// An area of zero leaves the wanted size alone.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(2560, 1440, 1280, 720, 1280, 720)]
    [InlineData(12800, 7200, 1280, 1024, 1280, 720)]
    [InlineData(3840, 2160, 1920, 1040, 1848, 1040)]
    [InlineData(2560, 1440, 1080, 1920, 1080, 607)]
    [InlineData(1280, 720, 300, 100, 177, 100)]
    [InlineData(2560, 1440, 0, 0, 2560, 1440)]
    public void A_window_keeps_its_shape_and_is_never_larger_than_the_usable_area(
        float wantedWidth, float wantedHeight, float usableWidth, float usableHeight, float width, float height)
    {
        var size = WindowSize.Fit(new Vector2(wantedWidth, wantedHeight), new Vector2(usableWidth, usableHeight));

        Assert.Equal(new Vector2(width, height), size);
    }
}
