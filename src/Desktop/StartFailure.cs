using System.ComponentModel;

namespace Brumo.Desktop;

/// <summary>The one sentence that a run which stopped on a failure ends with; the log has the whole of it.</summary>
internal static class StartFailure
{
    private const int OutOfMemoryErrno = 12;
    private const int TryAgainErrno = 11;
    private const int TooManyOpenFilesErrno = 24;

    public static string Explain(Exception failure, string logPath)
    {
        if (failure is DisplayException or AssetException)
        {
            return failure.Message;
        }

        if (!Causes(failure).Any(IsShortage))
        {
            return $"The game has stopped; {logPath} says why.";
        }

        var limits = SessionLimits.DescribeLow();
        return limits.Length > 0
            ? $"The game ran short of memory, files or threads under the limits of this session ({limits}); {logPath} says more."
            : $"The game ran short of memory, files or threads; {logPath} says more.";
    }

    private static IEnumerable<Exception> Causes(Exception failure)
    {
        for (Exception? cause = failure; cause is not null; cause = cause.InnerException)
        {
            yield return cause;
        }
    }

    // A library or an assembly that cannot be loaded, and a thread that cannot be started, are what little address space or few
    // files and threads look like from inside.
    private static bool IsShortage(Exception cause) => cause switch
    {
        OutOfMemoryException or InsufficientExecutionStackException or DllNotFoundException or FileLoadException => true,
        FileNotFoundException { FileName: { } name } => name.Contains(", Version=", StringComparison.Ordinal),
        Win32Exception { NativeErrorCode: OutOfMemoryErrno or TryAgainErrno } => true,
        IOException { HResult: TooManyOpenFilesErrno } => true,
        _ => false,
    };
}
