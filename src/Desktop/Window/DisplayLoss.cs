using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brumo.Desktop;

/// <summary>
/// Closes the game when its X display goes, as when the X server crashes or the session ends without closing the windows. Xlib
/// then calls its fatal error handler, and ends the process as soon as that returns: this one does not return, but runs the close
/// and ends the process itself. Xlib calls it on the thread whose call found the display gone, and only the main thread talks to
/// the display. Other video drivers report the loss as an event, or not at all.
/// </summary>
internal sealed unsafe class DisplayLoss : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private static Func<int>? _closing;

    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint> _setHandler;
    private readonly nint _previous;

    private DisplayLoss(nint setHandler, Func<int> closing)
    {
        _setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler;
        _closing = closing;
        _previous = _setHandler(&OnLost);
    }

    /// <summary>Until disposed, a display that goes runs <paramref name="closing"/>, whose result the process ends with.</summary>
    /// <returns>Null where the window is not on an X display.</returns>
    public static DisplayLoss? Watch(Func<int> closing) =>
        SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad(Xlib, out var xlib)
            && NativeLibrary.TryGetExport(xlib, "XSetIOErrorHandler", out var setHandler)
            ? new DisplayLoss(setHandler, closing)
            : null;

    public void Dispose()
    {
        _setHandler((delegate* unmanaged[Cdecl]<nint, int>)_previous);
        _closing = null;
    }

    // Nothing may be drawn or asked of the display from here on: every call to it would come back here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        var code = Program.Failed;
        try
        {
            code = _closing?.Invoke() ?? Program.Failed;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }

        ProcessEnd.Now(code);
        return code;
    }
}
