/*
 * Builds the command tree around one CommonOptions instance, shared by the commands and the root,
 * and returns the invoked command's result as the exit code.
 */
using System.CommandLine;

namespace Brumo.Playtest;

/// <summary>The playtest tool's command line.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // Comes first, before any option is built or argument parsed.
        HostLocale.Apply();
        var common = new CommonOptions();
        var play = new PlayCommands(common);
        var root = new RootCommand("Plays Brumo's Garage under a bot, headless or in a window.")
        {
            play.Idle(),
            play.Play(),
            play.Scene(),
            play.Monkey(),
            ArtCommand.Create(common),
            BenchCommand.Create(common),
        };
        common.AddTo(root);
        return root.Parse(args).Invoke();
    }
}
