using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>A window's OpenGL back buffer as a Skia canvas.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    public const string Need = "a window with OpenGL";

    private const int StencilBits = 8;
    private const long TextureCacheBytes = 96 * 1024 * 1024;

    /// <summary>Pictures of a scene that has gone are not drawn again; their textures are let go after this long unused.</summary>
    private const long UnusedTextureMilliseconds = 5000;

    /// <summary>Looking for unused textures costs a little, so it is done about once a second.</summary>
    private const int FramesBetweenPurges = 60;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private bool _waitsForDrawing;
    private int _framesSincePurge;

    public GlSurface(SDL_Window* window)
    {
        _window = window;
        _gl = SDL_GL_CreateContext(window);
        if (_gl == null)
        {
            throw new DisplayException(Need);
        }

        const string TooOld = "the graphics driver is too old";
        _functions = GRGlInterface.Create(FindFunction) ?? throw new DisplayException(Need, TooOld);
        _context = GRContext.CreateGl(_functions) ?? throw new DisplayException(Need, TooOld);
        _context.SetResourceCacheLimit(TextureCacheBytes);
        KeepFromFinalizer(_functions, _context);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Must run before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        if (OperatingSystem.IsMacOS())
        {
            // Anything newer than OpenGL 2.1 is given there only to those who ask for the core profile.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    public void Uncap()
    {
        SDL_GL_SetSwapInterval(0);
        _waitsForDrawing = true;
    }

    public SKCanvas CanvasOfSize(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            ReleaseSurface();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new DisplayException(Need, "its picture cannot be drawn to");
            KeepFromFinalizer(_target, _surface);
        }

        return _surface.Canvas;
    }

    public void Swap()
    {
        _context.Flush(submit: true, synchronous: _waitsForDrawing);
        if (++_framesSincePurge >= FramesBetweenPurges)
        {
            _framesSincePurge = 0;
            _context.PurgeUnusedResources(UnusedTextureMilliseconds);
        }

        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Lets go of the textures that no living picture owns. The frame just flushed has told the cache which they are.</summary>
    public void ReleaseTexturesOfGonePictures() => _context.PurgeUnlockedResources(scratchResourcesOnly: true);

    /// <summary>From here on, what is released makes no call to OpenGL.</summary>
    public void Abandon() => _context.AbandonContext(releaseResources: false);

    public void Dispose()
    {
        ReleaseSurface();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    /// <summary>
    /// The context is not thread-safe, and the drawing library would release what is left undisposed on the runtime's finalizer
    /// thread. These are released by <see cref="Dispose"/> alone, on the drawing thread, the context last.
    /// </summary>
    private static void KeepFromFinalizer(params ReadOnlySpan<object> objects)
    {
        foreach (var each in objects)
        {
            GC.SuppressFinalize(each);
        }
    }

    // GLX hands out an address for any name at all, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
