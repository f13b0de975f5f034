using System.CommandLine;

namespace Brumo.Desktop;

/// <summary>The game's command line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder for the save, the settings and the logs." };
        var size = SizeOption.Create();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches at any time." };
        var command = new RootCommand("Brumo's Garage: repair big machines with Brumo the bear.") { data, size, fullscreen };
        command.SetAction(given => Play(new DataFolder(given.GetValue(data)), given.GetValue(size), given.GetValue(fullscreen)));
        return command.Parse(args).Invoke();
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
