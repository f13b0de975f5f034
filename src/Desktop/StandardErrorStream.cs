using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>
/// Standard error as the process was given it, written with the system's own call: at the offset that the descriptor shares with
/// whoever opened it, as any program's output is, and with nothing loaded first that a start with few files or little memory
/// may not manage.
/// </summary>
internal sealed partial class StandardErrorStream : Stream
{
    private const int Descriptor = 2;
    private const int Interrupted = 4;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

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

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint WriteBytes(int descriptor, byte* buffer, nint count);
}
