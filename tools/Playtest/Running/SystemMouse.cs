/*
 * Sends pointer motion and left-button changes to the X server through the XTest extension. One
 * display connection is opened on construction, used by each Perform and closed by Dispose.
 */
using System.Runtime.InteropServices;

namespace Brumo.Playtest;

/// <summary>Moves and presses the X server's pointer, which no program can tell from a hand on the mouse.</summary>
internal sealed class SystemMouse : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const int CurrentScreen = -1;
    private const uint LeftButton = 1;

    /// <summary>
    /// Outside Linux the native library is not touched, so the constructor can report a zero handle
    /// as a PlaytestFailure.
    /// </summary>
    private readonly nint _display = OperatingSystem.IsLinux() ? XOpenDisplay(0) : 0;

    public SystemMouse()
    {
        if (_display == 0)
        {
            throw new PlaytestFailure("--mouse needs an X11 display.");
        }
    }

    public void Perform(PointerPhase phase, Vector2 desktopPoint)
    {
        // The pointer moves first, so that a press or release lands on the given point.
        XTestFakeMotionEvent(_display, CurrentScreen, (int)MathF.Round(desktopPoint.X), (int)MathF.Round(desktopPoint.Y), delay: 0);
        if (phase != PointerPhase.Move)
        {
            XTestFakeButtonEvent(_display, LeftButton, isPress: phase == PointerPhase.Down, delay: 0);
        }

        // Xlib buffers requests; this sends them and waits until the server has handled them,
        // keeping queued events.
        XSync(_display, discard: false);
    }

    public void Dispose()
    {
        // A run may end in mid-press, and the desktop's button would then stay down.
        XTestFakeButtonEvent(_display, LeftButton, isPress: false, delay: 0);
        XCloseDisplay(_display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern void XSync(nint display, bool discard);

    [DllImport(XTest)]
    private static extern void XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(XTest)]
    private static extern void XTestFakeButtonEvent(nint display, uint button, bool isPress, nuint delay);
}
