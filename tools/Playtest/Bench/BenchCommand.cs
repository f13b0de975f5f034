/*
 * Defines the bench command and the route that its bot plays. The command line is turned into run
 * options whose host is a BenchHost; the bot then plays either one scene or some vehicles and the
 * repair families still missing. After each step the host books the frame, and its report is made
 * from what was booked.
 */
using System.CommandLine;

namespace Brumo.Playtest;

/// <summary>Plays in a window as fast as it will go, and prints what the frames cost.</summary>
internal static class BenchCommand
{
    /// <summary>One scene of each repair family that the first vehicle does not visit.</summary>
    private static readonly string[] OtherFamilies = ["Wheel_01", "Welding_01", "Pipe_01", "Track_01", "Alignment_01", "Engine_01"];

    public static Command Create(CommonOptions common)
    {
        var vehicles = new Option<int>("--vehicles") { HelpName = "N", Description = "How many to finish.", DefaultValueFactory = _ => 1 };
        var only = new Option<string>("--scene") { HelpName = "NAME", Description = "Measure this scene alone." };
        var command = new Command("bench", "Measure a whole vehicle and one repair of each family.") { vehicles, only };
        command.SetAction(given =>
        {
            var scene = given.GetValue(only);
            var options = common.Read(given) with { Scene = scene, Host = (log, run) => new BenchHost(log, run) };
            // Null stands for a run of one named scene, in which case the number of vehicles is
            // ignored.
            int? count = scene is null ? given.GetValue(vehicles) : null;
            return Verdict.Of(options, bot => Play(bot, count), run => ((BenchHost)run.Host).Report());
        });
        return command;
    }

    private static void Play(Bot bot, int? vehicles)
    {
        // The cast holds because the options above build the run with a BenchHost.
        var host = (BenchHost)bot.Run.Host;
        bot.Run.Stepped += () => host.Book(bot.Run.Activity);
        if (vehicles is null)
        {
            bot.PlayToEnd();
        }
        else
        {
            bot.PlayVehicles(vehicles.Value);
            // The filter is lazy: a scene is checked just before its turn, so one measured in the
            // meantime is skipped.
            foreach (var scene in OtherFamilies.Where(scene => !host.HasMeasured(scene)))
            {
                GameProvider.Request(SceneLoadType.Minigame, scene);
                bot.PlayUntilScene(scene);
                bot.PlayToEnd();
                bot.WaitForScene();
            }
        }

        // Comes last, as it records the memory peak of the play before it.
        host.MeasureFloor();
    }
}
