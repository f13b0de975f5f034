namespace Brumo.Engine;

/// <summary>One line of the log as the engine keeps it, with the unscaled game time at which it was written.</summary>
public readonly record struct LogLine(LogLevel Level, string Message, double Seconds);
