using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>
/// Takes what the system's sound library would print on standard error: several lines at every try for speakers on a computer
/// without any, which would bury the game's own. The first goes into the game's log, once; the rest are dropped.
/// </summary>
internal static unsafe partial class SystemSoundComplaints
{
    private const string Library = "libasound.so.2";

    private static Action<LogLevel, string>? _log;
    private static int _heard;

    /// <summary>Does nothing where the library is not there.</summary>
    public static void Quieten(Action<LogLevel, string> log)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
        {
            return;
        }

        _log = log;
        _ = snd_lib_error_set_handler(&Take);
    }

    // The library calls this as a function of a variable number of arguments. The fixed ones come first, where they would be for a
    // function of fixed arguments; the rest fill in the format, and are left alone.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Take(byte* file, int line, byte* function, int error, byte* format)
    {
        if (Interlocked.Exchange(ref _heard, 1) == 0)
        {
            _log?.Invoke(
                LogLevel.Warning,
                $"The system's sound library says \"{Text(format)}\" in {Text(function)} ({Text(file)}:{line}); what more it says is not logged.");
        }
    }

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((IntPtr)text) ?? "";

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
