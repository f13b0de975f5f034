using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>
/// Standard error as the process was given it, written with the system's own call: at the offset that the descriptor shares with
/// whoever opened it, as any program's output is, and with nothing loaded first that a start with few files or little memory
/// may not manage.
/// </summary>
internal sealed partial class StandardErrorStream : WriteOnlyStream
{
    private const int Descriptor = 2;
    private const int Interrupted = 4;

    /// <exception cref="IOException">The stream is closed or refuses what is left.</exception>
    public override unsafe void Write(ReadOnlySpan<byte> buffer)
    {
        fixed (byte* start = buffer)
        {
            for (var written = 0; written < buffer.Length;)
            {
                var result = WriteBytes(Descriptor, start + written, buffer.Length - written);
                if (result > 0)
                {
                    written += (int)result;
                }
                else if (result == 0 || Marshal.GetLastPInvokeError() != Interrupted)
                {
                    throw new IOException($"Standard error refused a line (error {Marshal.GetLastPInvokeError()}).");
                }
            }
        }
    }

    public override void Flush()
    {
    }

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint WriteBytes(int descriptor, byte* buffer, nint count);
}
