using System.CommandLine;

namespace Brumo.Desktop;

/// <summary>The game's command line.</summary>
internal static class Program
{
    /// <summary>What a command line that cannot be used ends with, as is usual for a command.</summary>
    internal const int UsageError = 2;

    /// <summary>What a run ends with when its closing save failed, so that its progress since the last good save is lost.</summary>
    internal const int NotSaved = 3;

    /// <summary>What a run ends with when the game could not start, or stopped on a failure.</summary>
    internal const int Failed = 1;

    private static int Main(string[] args)
    {
        var console = ConsoleLines.StandardError;
        if (SessionLimits.Shortfall() is { } shortfall)
        {
            console.WriteLine(shortfall);
            return ProcessEnd.After(Failed, console);
        }

        FileSizeLimit.FailWrites();
        HostLocale.Apply();
        return ProcessEnd.After(Run(args, console), console);
    }

    /// <summary>Plays, or says in a sentence what is wrong with each option and ends without opening a window.</summary>
    internal static int Run(string[] args, TextWriter errors)
    {
        var data = DataOption.Create();
        var size = SizeOption.Create();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches at any time." };
        var command = new RootCommand("Brumo's Garage: repair big machines with Brumo the bear.") { data, size, fullscreen };
        command.SetAction(given => Play(new DataFolder(given.GetValue(data)), given.GetValue(size), given.GetValue(fullscreen), errors));
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            parsed.Errors.Select(error => error.Message).ToList().ForEach(errors.WriteLine);
            return UsageError;
        }

        return parsed.Invoke();
    }

    /// <summary>Ends the play with the closing save, and says so if that fails: the run has then not ended well.</summary>
    internal static int Close(GameEngine engine, TextWriter errors)
    {
        engine.Quit();
        if (!engine.State<KeyValueStore>().IsFailing)
        {
            return 0;
        }

        errors.WriteLine("The game closed without saving its latest progress; the next start goes on from the last save that worked.");
        return NotSaved;
    }

    private static int Play(DataFolder folder, Vector2? size, bool fullscreen, TextWriter errors)
    {
        using var log = new GameLog(folder, console: errors);
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) =>
            ProcessEnd.Now(Stop((Exception)unhandled.ExceptionObject, log, errors));
        try
        {
            using var host = new WindowHost(log, size, fullscreen);
            using var engine = host.CreateEngine(Random.Shared.Next());
            GameBoot.Start(engine, folder);
            return host.Run(engine, () => Close(engine, errors));
        }
        catch (Exception failure)
        {
            return Stop(failure, log, errors);
        }
    }

    private static int Stop(Exception failure, GameLog log, TextWriter errors)
    {
        log.Write(LogLevel.Error, failure.ToString());
        errors.WriteLine(StartFailure.Explain(failure, log.Path));
        return Failed;
    }
}
