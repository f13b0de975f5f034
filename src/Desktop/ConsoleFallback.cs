using Serilog.Core;
using Serilog.Events;

namespace Brumo.Desktop;

/// <summary>Takes the log's warnings and errors to the console when its file cannot: what goes wrong is then still said somewhere.</summary>
internal sealed class ConsoleFallback(TextWriter console) : ILogEventSink
{
    /// <summary>How the log hands each line to Serilog: as the one property of the event.</summary>
    public const string LineTemplate = "{" + LineProperty + "}";

    private const string LineProperty = "Line";

    /// <summary>How many lines of any level were handed here, so whether the file refused the last one.</summary>
    public long Taken { get; private set; }

    public void Write(LogLevel level, string line)
    {
        Taken++;
        if (level != LogLevel.Info)
        {
            console.WriteLine($"{(level == LogLevel.Error ? "[ERR]" : "[WRN]")} {line}");
        }
    }

    public void Emit(LogEvent logEvent)
    {
        if (logEvent.Properties.GetValueOrDefault(LineProperty) is ScalarValue { Value: string line })
        {
            Write(ToLevel(logEvent.Level), line);
        }
    }

    private static LogLevel ToLevel(LogEventLevel level) => level switch
    {
        >= LogEventLevel.Error => LogLevel.Error,
        LogEventLevel.Warning => LogLevel.Warning,
        _ => LogLevel.Info,
    };
}
