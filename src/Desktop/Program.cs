using System.CommandLine;

namespace Brumo.Desktop;

/// <summary>The game's command line.</summary>
internal static class Program
{
    /// <summary>What a command line that cannot be used ends with, as is usual for a command.</summary>
    internal const int UsageError = 2;

    private static int Main(string[] args)
    {
        HostLocale.Apply();
        return Run(args, Console.Error);
    }

    /// <summary>Plays, or says in a sentence what is wrong with each option and ends without opening a window.</summary>
    internal static int Run(string[] args, TextWriter errors)
    {
        var data = DataOption.Create();
        var size = SizeOption.Create();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches at any time." };
        var command = new RootCommand("Brumo's Garage: repair big machines with Brumo the bear.") { data, size, fullscreen };
        command.SetAction(given => Play(new DataFolder(given.GetValue(data)), given.GetValue(size), given.GetValue(fullscreen)));
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            parsed.Errors.Select(error => error.Message).ToList().ForEach(errors.WriteLine);
            return UsageError;
        }

        return parsed.Invoke();
    }

    private static int Play(DataFolder folder, Vector2? size, bool fullscreen)
    {
        using var log = new GameLog(folder);
        try
        {
            using var host = new WindowHost(log, size, fullscreen);
            using var engine = host.CreateEngine(Random.Shared.Next());
            GameBoot.Start(engine, folder);
            host.Run(engine);
            return 0;
        }
        catch (Exception failure)
        {
            log.Write(LogLevel.Error, failure.ToString());
            var isExplained = failure is DisplayException or AssetException;
            Console.Error.WriteLine(isExplained ? failure.Message : $"The game has stopped; {log.Path} says why.");
            return 1;
        }
    }
}
