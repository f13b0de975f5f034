using System.Text;
using Serilog.Sinks.File;

namespace Brumo.Desktop;

/// <summary>Makes the file sink add each line at the end of the file, wherever another writer has left it.</summary>
internal sealed class AppendToEnd : FileLifecycleHooks
{
    public static readonly AppendToEnd Instance = new();

    public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding) =>
        underlyingStream is FileStream file ? new EndAppendingStream(file.SafeFileHandle) : underlyingStream;
}
