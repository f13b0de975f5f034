/*
 * Builds the four commands that play, each with an action that reads its options and hands a
 * script to Verdict.Of, whose result is the exit code. Idle and monkey run for a required
 * duration, while play and scene go through PlayOr, which chooses between an event, a time and the
 * command's usual goal. The option objects are shared fields, so a command must add the ones that
 * its action reads.
 */
using System.CommandLine;

namespace Brumo.Playtest;

/// <summary>The commands that play the game: idle, play, scene and monkey.</summary>
internal sealed class PlayCommands(CommonOptions common)
{
    /// <summary>
    /// This and the next option share a name, so a command takes only one of them: optional here,
    /// required there.
    /// </summary>
    private readonly Option<float?> _seconds = new("--seconds") { HelpName = "S", Description = "Stop after this much game time." };
    private readonly Option<float> _duration = new("--seconds") { HelpName = "S", Description = "How much game time.", Required = true };
    private readonly Option<string> _until = new("--until") { HelpName = "EVENT", Description = "Stop when this analytics event is logged." };
    private readonly Option<string> _scene = new("--scene") { HelpName = "NAME", Description = "Start in this scene." };
    private readonly Option<VehicleType?> _vehicle = new("--vehicle") { HelpName = "TYPE", Description = "The current vehicle." };
    private readonly Option<int?> _stage = new("--stage") { HelpName = "N", Description = "The stage that its level has reached, from 0." };

    public Command Idle()
    {
        var command = new Command("idle", "Start the game and touch nothing.") { _duration, _scene, _vehicle, _stage };
        command.SetAction(given => Verdict.Of(Read(given, given.GetValue(_scene)), bot => bot.Wait(given.GetValue(_duration))));
        return command;
    }

    public Command Play()
    {
        var vehicles = new Option<int>("--vehicles") { HelpName = "N", Description = "How many to finish.", DefaultValueFactory = _ => 1 };
        var command = new Command("play", "Play on from the save until more vehicles are done.") { vehicles, _until, _seconds };
        // Uses the common options alone, so no scene is set and Verdict does not wait for a first
        // one.
        command.SetAction(given =>
            Verdict.Of(common.Read(given), bot => PlayOr(bot, given, () => bot.PlayVehicles(given.GetValue(vehicles)))));
        return command;
    }

    public Command Scene()
    {
        var name = new Argument<string>("NAME");
        var command = new Command("scene", "Open one scene and play it to its end.") { name, _vehicle, _stage, _until, _seconds };
        command.SetAction(given => Verdict.Of(Read(given, given.GetValue(name)), bot => PlayOr(bot, given, bot.PlayToEnd)));
        return command;
    }

    public Command Monkey()
    {
        var helped = new Option<bool>("--helped") { Description = "The bot takes turns with the monkey, so that it gets everywhere." };
        var finish = new Option<bool>("--finish") { Description = "Afterwards the bot must finish a vehicle without a restart." };
        var command = new Command("monkey", "Play like a toddler.") { _duration, _scene, _vehicle, _stage, helped, finish };
        command.SetAction(given => Verdict.Of(Read(given, given.GetValue(_scene)), bot =>
        {
            new Monkey(bot).Play(given.GetValue(_duration), given.GetValue(helped));
            // A count of zero books nothing and returns without playing on. With one, the same run
            // continues from wherever the monkey left it.
            bot.PlayVehicles(given.GetValue(finish) ? 1 : 0);
        }));
        return command;
    }

    private RunOptions Read(ParseResult given, string? scene) =>
        common.Read(given) with { Scene = scene, Vehicle = given.GetValue(_vehicle), Stage = given.GetValue(_stage) };

    /// <summary>
    /// An event takes precedence over a time. With both, the seconds limit the wait for the event;
    /// "--seconds 60" alone just plays for 60 seconds. An event without seconds gets the campaign's
    /// allowance, 1800 seconds per vehicle.
    /// </summary>
    private void PlayOr(Bot bot, ParseResult given, Action playToUsualGoal)
    {
        if (given.GetValue(_until) is { } name)
        {
            bot.PlayUntilEvent(name, given.GetValue(_seconds) ?? Goals.CampaignSeconds());
        }
        else if (given.GetValue(_seconds) is { } seconds)
        {
            bot.PlayFor(seconds);
        }
        else
        {
            playToUsualGoal();
        }
    }
}
