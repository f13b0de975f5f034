using Microsoft.Win32.SafeHandles;

namespace Brumo.Desktop;

/// <summary>
/// Writes what a flush gathered at the end of the file as it is at that moment, in one write: a second copy of the game that writes the
/// same log adds its lines after these, never over them. The file handle stays its owner's.
/// </summary>
internal sealed class EndAppendingStream(SafeFileHandle file) : WriteOnlyStream
{
    private readonly MemoryStream _pending = new();

    public override void Write(ReadOnlySpan<byte> buffer) => _pending.Write(buffer);

    // What a failed write held is dropped with it: the lines are then reported elsewhere, and must not turn up later twice.
    public override void Flush()
    {
        if (_pending.Length == 0)
        {
            return;
        }

        try
        {
            RandomAccess.Write(file, _pending.GetBuffer().AsSpan(0, (int)_pending.Length), RandomAccess.GetLength(file));
        }
        finally
        {
            _pending.SetLength(0);
        }
    }
}
