using System.Collections.Concurrent;
using System.Text;

namespace Brumo.Desktop;

/// <summary>
/// The game's standard error. A line is handed over at once and written on a background thread of its own, so a stream that is
/// full (a pipe that nobody reads), closed or failing never holds up or fails the thread that wrote it: what the queue has no room
/// for, and what the stream refuses, is lost.
/// </summary>
internal sealed class ConsoleLines : TextWriter
{
    private const int QueuedLines = 256;

    private readonly BlockingCollection<string> _lines = new(QueuedLines);
    private readonly StringBuilder _partial = new();
    private readonly Stream? _stream;
    private readonly bool _hasThread;
    private int _unwritten;

    /// <param name="stream">Where the lines go; none drops them all.</param>
    public ConsoleLines(Stream? stream)
    {
        _stream = stream;
        _hasThread = Threads.TryStart(WriteAll, "Standard error");
    }

    public override Encoding Encoding => Encoding.UTF8;

    /// <summary>Standard error as the process was given it. There is one for the process, and so one of these.</summary>
    public static ConsoleLines StandardError { get; } =
        new(OperatingSystem.IsWindows() ? Console.OpenStandardError() : new StandardErrorStream());

    public override void Write(char value)
    {
        lock (_partial)
        {
            _partial.Append(value);
        }
    }

    public override void Write(string? value)
    {
        lock (_partial)
        {
            _partial.Append(value);
        }
    }

    public override void WriteLine(string? value)
    {
        string line;
        lock (_partial)
        {
            line = _partial.Append(value).Append(CoreNewLine).ToString();
            _partial.Clear();
        }

        if (!_hasThread)
        {
            // A session whose limits leave no room for another thread says why in this last line.
            WriteNow(line);
            return;
        }

        Interlocked.Increment(ref _unwritten);
        if (!_lines.TryAdd(line))
        {
            Interlocked.Decrement(ref _unwritten);
        }
    }

    /// <summary>Waits until every line handed over so far is written or refused, for at most <paramref name="wait"/>.</summary>
    /// <returns>Whether they all were.</returns>
    public bool Drain(TimeSpan wait) => SpinWait.SpinUntil(() => Volatile.Read(ref _unwritten) == 0, wait);

    private void WriteAll()
    {
        foreach (var line in _lines.GetConsumingEnumerable())
        {
            WriteNow(line);
            Interlocked.Decrement(ref _unwritten);
        }
    }

    private void WriteNow(string line)
    {
        try
        {
            _stream?.Write(Encoding.GetBytes(line));
        }
        catch (Exception error) when (error is NotSupportedException or ObjectDisposedException || error.IsFileError())
        {
            // A closed or full stream; the next line may find it working again.
        }
    }
}
