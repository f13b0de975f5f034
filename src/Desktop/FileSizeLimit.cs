using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>
/// Makes a write past the system's limit on the size of a file (<c>ulimit -f</c>) fail, as a write to a full disk does, and be
/// handled as one. By default the system ends the process at the first such write.
/// </summary>
internal static class FileSizeLimit
{
    private const int FileSizeSignal = 25;

    private static PosixSignalRegistration? _registration;

    public static void FailWrites()
    {
        if (!OperatingSystem.IsWindows())
        {
            _registration ??= PosixSignalRegistration.Create((PosixSignal)FileSizeSignal, signal => signal.Cancel = true);
        }
    }
}
