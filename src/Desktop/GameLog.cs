using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brumo.Desktop;

/// <summary>
/// The file game.log: one line an entry, with its level. Any thread may write; a failing disk only loses lines. The file never takes
/// the room that the save needs: on a disk that is nearly full the lines are dropped. Whenever the file does not take a line, the
/// warnings and errors among them go to the console instead. A failed save goes to the console even while the file takes it.
/// Nothing is written outside the data folder.
/// </summary>
public sealed class GameLog : IDisposable
{
    private const string FileName = "game.log";
    private const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}";
    private const int LineOverhead = 31;
    private const long DefaultRotateAtBytes = 5 * 1024 * 1024;

    private readonly Lock _gate = new();
    private readonly DataFolder _folder;
    private readonly long _rotateAtBytes;
    private readonly ConsoleFallback _console;
    private bool _canBeWritten;
    private bool _refusedLastLine;
    private Logger _logger;
    private long _bytes;

    /// <param name="console">Gets the warnings and errors that the file cannot take; standard error by default.</param>
    public GameLog(DataFolder folder, long rotateAtBytes = DefaultRotateAtBytes, TextWriter? console = null)
    {
        _folder = folder;
        Path = folder.PathOf(FileName);
        _rotateAtBytes = rotateAtBytes;
        _bytes = File.Exists(Path) ? new FileInfo(Path).Length : 0;
        _console = new ConsoleFallback(console ?? Console.Error);
        _canBeWritten = CanBeWritten();
        _logger = Open();
    }

    public string Path { get; }

    public void Write(LogLevel level, string message)
    {
        var line = message.ReplaceLineEndings(" | ");
        lock (_gate)
        {
            var taken = _console.Taken;
            WriteLine(level, line);
            _refusedLastLine = _console.Taken != taken;
        }
    }

    /// <summary>Has the console say when the store's saving stops working, besides the log.</summary>
    public void WatchSaves(KeyValueStore store) => store.SaveFailed += Say;

    public void Dispose() => Close(_logger);

    private void WriteLine(LogLevel level, string line)
    {
        if (_canBeWritten && _bytes >= _rotateAtBytes)
        {
            Rotate();
        }

        if (_canBeWritten && _folder.CanSpare(line.Length + LineOverhead))
        {
            _logger.Write(ToSerilog(level), ConsoleFallback.LineTemplate, line);
            _bytes += line.Length + LineOverhead;
        }
        else
        {
            _console.Write(level, line);
        }
    }

    // Progress that is not saved is lost at the close, so whoever started the game hears of it even while the log is written. The
    // store logs the failure just before this; when the file refused that line, the console has it already.
    private void Say(string message)
    {
        lock (_gate)
        {
            if (!_refusedLastLine)
            {
                _console.Write(LogLevel.Error, message.ReplaceLineEndings(" | "));
            }
        }
    }

    // Closing flushes the last lines, which a full disk refuses; they are lost, and the game must not fail for it.
    private static void Close(Logger logger)
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception error) when (error.IsFileError())
        {
        }
    }

    private static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    private bool CanBeWritten()
    {
        if (SpecialFile.IsSpecial(Path))
        {
            _console.Write(LogLevel.Warning, SpecialFile.Refusal(Path).Message);
            return false;
        }

        try
        {
            new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
    }

    // A line that the file refuses, as a disk that fails during play does, goes to the console. The sink's own sharing between
    // processes is not used: it keeps a lock file named after the log's whole path elsewhere, and fails on a long path.
    private Logger Open() => _canBeWritten
        ? new LoggerConfiguration()
            .WriteTo.FallbackChain(
                file => file.File(Path, outputTemplate: LineFormat, fileSizeLimitBytes: null, hooks: AppendToEnd.Instance),
                console => console.Sink(_console))
            .CreateLogger()
        : new LoggerConfiguration().CreateLogger();

    // The sink's own rolling gives the newest lines a new file name; here they are always in game.log.
    private void Rotate()
    {
        Close(_logger);
        try
        {
            File.Move(Path, Path + ".1", overwrite: true);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The file goes on growing until the next try.
        }

        _bytes = 0;
        _canBeWritten = CanBeWritten();
        _logger = Open();
    }
}
