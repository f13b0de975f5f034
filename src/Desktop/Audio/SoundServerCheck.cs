using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>
/// Asks a pulse sound server, before SDL may, whether it answers and has speakers. SDL would wait half a minute on a server that
/// takes the connection and never answers, and it cannot open one that has no speakers at all without crashing the game.
/// </summary>
internal static unsafe partial class SoundServerCheck
{
    private const string Library = "libpulse.so.0";

    // The library's own numbers: a connection that starts no server, and the states of a connection that is ready or over.
    private const int NoAutospawn = 1;
    private const int Ready = 4;
    private const int Failed = 5;

    private const int PollMicroseconds = 50_000;
    private const int SampleFormatBytes = 12;

    /// <summary>A server on the same computer answers within milliseconds; even a busy one answers within this.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(2);

    // Where pa_server_info keeps the name of the default sink: after four strings and the sample format, at a pointer's alignment.
    private static readonly int DefaultSinkOffset = (((4 * IntPtr.Size) + SampleFormatBytes + IntPtr.Size - 1) / IntPtr.Size) * IntPtr.Size;

    private static readonly Lazy<bool> IsThere = new(() => NativeLibrary.TryLoad(Library, out _));

    private enum Answer
    {
        Waiting,
        HasSpeakers,
        HasNone,
    }

    /// <summary>
    /// False, with the reason, when the server that SDL would use must not be opened now: it does not answer, or it has no speakers.
    /// True when there is no such server, or it is fit, or the driver is not pulse's.
    /// </summary>
    public static bool MayOpen(out string problem)
    {
        problem = "";
        if (!WouldBePulse() || !IsThere.Value)
        {
            return true;
        }

        var answer = Ask(Deadline);
        problem = answer switch
        {
            Answer.Waiting => "the sound server does not answer",
            Answer.HasNone => "the sound server has no speakers",
            _ => "",
        };
        return answer == Answer.HasSpeakers;
    }

    /// <summary>Whether SDL would try pulse's server: it does unless the driver it is told to use leaves it out.</summary>
    private static bool WouldBePulse()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return false;
        }

        var drivers = Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER");
        return string.IsNullOrWhiteSpace(drivers) || drivers.Split(',').Any(driver => driver.Trim() == "pulseaudio");
    }

    /// <summary>
    /// Connects, asks for the server's information, and gives up at the deadline. A server that cannot be reached at all counts as
    /// having speakers, since SDL then goes on to its next driver, which is fine.
    /// </summary>
    private static Answer Ask(TimeSpan deadline)
    {
        var clock = Stopwatch.StartNew();
        var loop = pa_mainloop_new();
        var context = pa_context_new(pa_mainloop_get_api(loop), "Brumo's Garage");
        var answer = Answer.Waiting;
        try
        {
            if (pa_context_connect(context, null, NoAutospawn, IntPtr.Zero) < 0)
            {
                return Answer.HasSpeakers;
            }

            var isAsked = false;
            while (answer == Answer.Waiting && clock.Elapsed < deadline)
            {
                var state = pa_context_get_state(context);
                if (state >= Failed)
                {
                    return Answer.HasSpeakers;
                }

                if (state == Ready && !isAsked)
                {
                    var asking = pa_context_get_server_info(context, &TakeServerInfo, (IntPtr)(&answer));
                    if (asking == IntPtr.Zero)
                    {
                        return Answer.HasSpeakers;
                    }

                    pa_operation_unref(asking);
                    isAsked = true;
                }

                if (pa_mainloop_prepare(loop, PollMicroseconds) < 0 || pa_mainloop_poll(loop) < 0 || pa_mainloop_dispatch(loop) < 0)
                {
                    return Answer.HasSpeakers;
                }
            }

            return answer;
        }
        finally
        {
            pa_context_disconnect(context);
            pa_context_unref(context);
            pa_mainloop_free(loop);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void TakeServerInfo(IntPtr context, IntPtr info, IntPtr answer) =>
        *(Answer*)answer = info != IntPtr.Zero && Marshal.ReadIntPtr(info, DefaultSinkOffset) != IntPtr.Zero ? Answer.HasSpeakers : Answer.HasNone;

    [LibraryImport(Library)]
    private static partial IntPtr pa_mainloop_new();

    [LibraryImport(Library)]
    private static partial IntPtr pa_mainloop_get_api(IntPtr loop);

    [LibraryImport(Library)]
    private static partial int pa_mainloop_prepare(IntPtr loop, int timeoutMicroseconds);

    [LibraryImport(Library)]
    private static partial int pa_mainloop_poll(IntPtr loop);

    [LibraryImport(Library)]
    private static partial int pa_mainloop_dispatch(IntPtr loop);

    [LibraryImport(Library)]
    private static partial void pa_mainloop_free(IntPtr loop);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr pa_context_new(IntPtr api, string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int pa_context_connect(IntPtr context, string? server, int flags, IntPtr spawnApi);

    [LibraryImport(Library)]
    private static partial int pa_context_get_state(IntPtr context);

    [LibraryImport(Library)]
    private static partial IntPtr pa_context_get_server_info(IntPtr context, delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr, void> callback, IntPtr data);

    [LibraryImport(Library)]
    private static partial void pa_operation_unref(IntPtr operation);

    [LibraryImport(Library)]
    private static partial void pa_context_disconnect(IntPtr context);

    [LibraryImport(Library)]
    private static partial void pa_context_unref(IntPtr context);
}
