using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>
/// Ends the process with the run's exit code once the run is over, whatever its output streams do. A thread that is stuck writing to
/// a pipe that nobody reads, native code among them holding the C library's lock on standard error, would otherwise keep the
/// process from ending after its closing save.
/// </summary>
internal static partial class ProcessEnd
{
    private static readonly TimeSpan LastLinesWait = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ShutdownWait = TimeSpan.FromSeconds(3);

    /// <summary>Gives the last lines a moment to be written, and ends the process a moment later if the runtime has not by then.</summary>
    public static int After(int code, ConsoleLines console)
    {
        console.Drain(LastLinesWait);
        if (!Threads.TryStart(() => EndLater(code), "Process end"))
        {
            ExitAtOnce(code);
        }

        return code;
    }

    /// <summary>
    /// Ends the process at once, after its last lines, where the runtime would otherwise end it with a trace of its own or a code
    /// of another's: a thread failed, or the display went.
    /// </summary>
    public static void Now(int code)
    {
        ConsoleLines.StandardError.Drain(LastLinesWait);
        ExitAtOnce(code);
    }

    private static void EndLater(int code)
    {
        Thread.Sleep(ShutdownWait);
        ExitAtOnce(code);
    }

    // Without flushing the C library's streams, whose lock a stuck writer may hold.
    private static void ExitAtOnce(int code)
    {
        if (OperatingSystem.IsWindows())
        {
            Environment.Exit(code);
        }

        ExitWithoutCleanUp(code);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitWithoutCleanUp(int code);
}
