namespace Brumo.Engine;

/// <summary>The engine log.</summary>
public static class Log
{
    public static void Info(string message) => GameEngine.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => GameEngine.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => GameEngine.Current.Write(LogLevel.Error, message);

    /// <summary>Logs a failure that the caller has dealt with.</summary>
    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Logs and counts a failure that escaped from game code; the frame goes on without that callback.</summary>
    public static void Unhandled(Exception exception) => GameEngine.Current.ReportUnhandled(exception);

    /// <summary>Runs a callback so that its failure cannot take the caller's other callbacks with it.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Unhandled(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Unhandled(exception);
        }
    }
}
