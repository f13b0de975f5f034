/*
 * Draws a scene filled with a repeated pattern, loads the scene again, and checks through Skia's
 * global resource cache that the pattern's tiles went with the old scene.
 */
using SkiaSharp;

namespace Brumo.Engine.Tests;

/// <summary>Alone, since the drawing library's cache that it reads is shared by every engine in the process.</summary>
[Collection(nameof(PatternTileTests))]
[CollectionDefinition(nameof(PatternTileTests), DisableParallelization = true)]
public sealed class PatternTileTests : IDisposable
{
    private readonly ArtFixture _art = new();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void The_tiles_of_a_scenes_patterns_go_with_the_scene()
    {
        var sheet = _art.Sheet("""
            <defs><pattern id="slats" width="40" height="30" patternUnits="userSpaceOnUse">
              <rect width="40" height="30" fill="#00f"/><rect width="40" height="10" fill="#f00"/>
            </pattern></defs>
            <g id="shutter"><rect x="-200" y="-200" width="400" height="400" fill="url(#slats)"/></g>
            """);
        SceneManager.Register("Shutter", () => new Node("Shutter").AddSprite(sheet["shutter"]));
        _art.Game.Finish(SceneManager.LoadAsync("Shutter"));
        // The colour is not needed, but drawing is what puts the tiles in the cache.
        _art.ColorAt(0, 0);
        // Shows that there is something to release; otherwise the last check could pass on a cache
        // that was never filled.
        Assert.NotEqual(0, SKGraphics.GetResourceCacheTotalBytesUsed());

        // Nothing is drawn after this load, so the new scene cannot have refilled the cache.
        _art.Game.Finish(SceneManager.LoadAsync("Shutter"));
        Assert.Equal(0, SKGraphics.GetResourceCacheTotalBytesUsed());
    }
}
