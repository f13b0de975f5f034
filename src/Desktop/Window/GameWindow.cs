using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>The native window and the surface that is drawn in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const string Title = "Brumo's Garage";
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    private readonly SDL_Window* _handle;
    private readonly GlSurface _surface;
    private string? _shownScene;

    /// <summary>Where the window was before it was laid over the display by hand; null while it has not been.</summary>
    private SDL_Rect? _windowedArea;

    internal GameWindow(Vector2? wantedSize, bool fullscreen)
    {
        // Fingers and the mouse each report for themselves, and the click that brings the window forward counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        StartVideo();

        GlSurface.RequestFormat();
        var display = SDL_GetPrimaryDisplay();
        var size = WindowSize.Fit(wantedSize ?? SizeOption.Default * Math.Max(1, SDL_GetDisplayContentScale(display)), UsableArea(display));
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags);
        if (_handle == null)
        {
            throw new DisplayException(GlSurface.Need);
        }

        SDL_SetWindowMinimumSize(_handle, Math.Min(SmallestWidth, (int)size.X), Math.Min(SmallestHeight, (int)size.Y));
        SDL_SyncWindow(_handle);
        if (fullscreen)
        {
            FillDisplayWhereNoOneDid(Area);
        }

        _surface = new GlSurface(_handle);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>How many pictures a second the window's display shows; 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Where the top left corner of the picture lies on the desktop.</summary>
    public Vector2 Position
    {
        get
        {
            int x, y;
            SDL_GetWindowPosition(_handle, &x, &y);
            return new Vector2(x, y);
        }
    }

    /// <summary>Pixels for each unit of a mouse position.</summary>
    internal bool TakesText
    {
        get => SDL_TextInputActive(_handle);
        set => _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
    }

    internal float PixelDensity => SDL_GetWindowPixelDensity(_handle);

    /// <summary>Whether the display is kept from dimming or locking while the window is open.</summary>
    internal bool KeepsScreenOn
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// Full screen is asked of the window manager. Where none answers, as on a display that has none, the window is laid over the
    /// whole display by hand, and put back where it was when it leaves full screen.
    /// </summary>
    internal bool IsFullscreen
    {
        get => _windowedArea is not null || (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            var area = Area;
            SDL_SetWindowFullscreen(_handle, value);
            SDL_SyncWindow(_handle);
            if (value)
            {
                FillDisplayWhereNoOneDid(area);
            }
            else if (_windowedArea is { } windowed)
            {
                _windowedArea = null;
                Place(windowed);
            }
        }
    }

    /// <summary>Shows frames as fast as they are drawn, and waits for each to be finished, so that they can be timed.</summary>
    public void Uncap() => _surface.Uncap();

    public void Present(GameEngine engine)
    {
        Present(engine, static (engine, canvas, size) => engine.Draw(canvas, size.Width, size.Height));

        // A scene that has gone gave its pictures back as it went. Their textures would otherwise stay until they had gone unused
        // for a while, beside those of the scene that comes next, which is when the most memory is wanted; and the heap would keep
        // the pages that its smaller blocks had held.
        if (SceneManager.ActiveName != _shownScene)
        {
            _shownScene = SceneManager.ActiveName;
            _surface.ReleaseTexturesOfGonePictures();
            NativeHeap.GiveBackFreePages();
        }
    }

    public void Present<T>(T subject, Action<T, SKCanvas, SKSizeI> draw)
    {
        var pixels = PixelSize;
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        draw(subject, _surface.CanvasOfSize(size), size);
        _surface.Swap();
    }

    /// <summary>Lets go of the drawing without a word to the GPU, whose display has gone. The window can no longer show anything.</summary>
    internal void Abandon() => _surface.Abandon();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    /// <param name="icon">Unpremultiplied RGBA.</param>
    internal void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>The part of the display that windows may cover, in window units; zero when the display does not say.</summary>
    private static Vector2 UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) ? new Vector2(area.w, area.h) : Vector2.Zero;
    }

    private SDL_Rect Area
    {
        get
        {
            SDL_Rect area;
            SDL_GetWindowPosition(_handle, &area.x, &area.y);
            SDL_GetWindowSize(_handle, &area.w, &area.h);
            return area;
        }
    }

    /// <param name="windowed">Where the window was before full screen was asked for.</param>
    private void FillDisplayWhereNoOneDid(SDL_Rect windowed)
    {
        SDL_Rect display;
        var area = Area;
        if (!SDL_GetDisplayBounds(SDL_GetDisplayForWindow(_handle), &display) || SDL_RectsEqual(&area, &display))
        {
            return;
        }

        _windowedArea ??= windowed;
        Place(display);
        SDL_RaiseWindow(_handle);
    }

    private void Place(SDL_Rect area)
    {
        SDL_SetWindowPosition(_handle, area.x, area.y);
        SDL_SetWindowSize(_handle, area.w, area.h);
        SDL_SyncWindow(_handle);
    }

    private static void StartVideo()
    {
        const string Need = "a display";
        var isDriverChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!isDriverChosen && OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely trying Wayland where there is none makes its library print errors.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DisplayException(Need);
        }

        // Without a display SDL falls back to drawing nowhere, which is of use only to someone who asked for it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && !isDriverChosen)
        {
            throw new DisplayException(Need, "none was found");
        }
    }
}
