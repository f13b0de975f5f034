using SkiaSharp;

namespace Brumo.Engine;

/// <summary>
/// The pixels of the pictures that the scene shows. A picture is rasterised at the screen's density, or at a power of two of it
/// where it is shown much larger or smaller, and nothing is rasterised in a game that is never drawn.
/// </summary>
internal sealed class PictureCache : EngineSystem
{
    /// <summary>How much pixels may be enlarged before sharper ones are made.</summary>
    private const float Stretch = 1.2f;
    private const int SmallestLevel = -3;
    private const int LargestLevel = 3;

    /// <summary>An entry is null while a worker makes it.</summary>
    private readonly Dictionary<(Sprite Sprite, int Level), Raster?> _rasters = [];

    /// <summary>Device pixels in a canvas unit: of the rasters of level 0, and of the latest frame. Zero until one is drawn.</summary>
    private float _density;
    private float _shownDensity;

    public int Count => _rasters.Count;

    /// <summary>Notes the density of the frame about to be drawn. A window that is being resized keeps its pixels for a while.</summary>
    public void Show(float density)
    {
        _shownDensity = density;
        if (density > _density * Stretch || density < _density / Stretch)
        {
            StartAfresh();
        }
    }

    /// <summary>The pixels to draw a picture with at so many device pixels to the art pixel; null while they are being made.</summary>
    public Raster? Get(Sprite sprite, float scale)
    {
        var level = LevelFor(scale);
        var isKnown = _rasters.TryGetValue((sprite, level), out var raster);
        if (raster is not null)
        {
            return raster;
        }

        // A picture that grows or shrinks must not stall the frame: it keeps the pixels it has until a worker has made new ones.
        var standIn = GameEngine.Current.Options.UseWorkerThreads ? SharpestOf(sprite) : null;
        if (standIn is null && !isKnown)
        {
            return _rasters[(sprite, level)] = Rasterise(sprite, level, _density);
        }

        if (_rasters.TryAdd((sprite, level), null))
        {
            Prepare((sprite, level), _density).Forget();
        }

        return standIn;
    }

    protected internal override async Task PrepareAsync(Node root)
    {
        // Without workers it would only change how many frames a load takes, and with that the whole of a seeded run.
        if (!GameEngine.Current.Options.UseWorkerThreads)
        {
            return;
        }

        var density = _density;
        var devicePerWorld = _shownDensity * Canvas.ScreenSize.Y / Camera.Main.View.Height;
        // A picture under a collapsed node tells nothing of the size at which it will be shown, and a guess at the screen's
        // density costs many times the pixels of a small icon: it is made when it is first drawn.
        var missing = new PictureList([root]).Items
            .Where(item => item.Scale > 0)
            .Select(item => (item.Sprite, Level: LevelFor(item.Scale * devicePerWorld)))
            .Where(key => _rasters.TryAdd(key, null))
            .ToArray();
        await Task.WhenAll(missing.Select(key => Prepare(key, density)));
    }

    protected internal override void SceneUnloaded()
    {
        if (_density != _shownDensity)
        {
            StartAfresh();
        }

        var kept = new PictureList(SceneManager.Roots).Items.Select(item => item.Sprite).ToHashSet();
        Free(sprite => !kept.Contains(sprite));

        // The drawing library keeps the tiles of the patterns that it has rasterised in a cache of its own, shared by the process
        // and only trimmed at 32 MB. They serve no picture of the next scene, and would otherwise add up, scene after scene.
        SKGraphics.PurgeResourceCache();
    }

    protected internal override void Quit() => Free(_ => true);

    private static Raster Rasterise(Sprite sprite, int level, float density) => new(sprite, MathF.ScaleB(density, level));

    private int LevelFor(float scale) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(scale / (_density * Stretch))), SmallestLevel, LargestLevel);

    private Raster? SharpestOf(Sprite sprite)
    {
        Raster? sharpest = null;
        for (var level = LargestLevel; sharpest is null && level >= SmallestLevel; level--)
        {
            sharpest = _rasters.GetValueOrDefault((sprite, level));
        }

        return sharpest;
    }

    private async Task Prepare((Sprite Sprite, int Level) key, float density)
    {
        var raster = await Background.Run(() => Rasterise(key.Sprite, key.Level, density));
        if (_rasters.TryGetValue(key, out var present) && present is null)
        {
            _rasters[key] = raster;
        }
        else
        {
            raster.Dispose();
        }
    }

    private void StartAfresh()
    {
        _density = _shownDensity;
        Free(_ => true);
    }

    private void Free(Func<Sprite, bool> isUnwanted)
    {
        foreach (var (key, raster) in _rasters)
        {
            if (isUnwanted(key.Sprite))
            {
                raster?.Dispose();
                _rasters.Remove(key);
            }
        }
    }
}
