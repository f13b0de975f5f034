/*
 * Hands each move to a new Driver until 60 game seconds have passed, and then switches to the back
 * button.
 */
namespace Brumo.Playtest;

/// <summary>Drives for a while, and then holds the home button.</summary>
internal sealed class EndlessPlayer : ScreenPlayer<EndlessCasualMgManager>
{
    private const float DriveSeconds = 60;
    private const float HoldSeconds = 2;

    private float? _startedAt;

    protected override bool IsUp(EndlessCasualMgManager runner) => runner.Car is not null;

    protected override void Move(Bot bot, EndlessCasualMgManager runner)
    {
        // Set on the first move only; a player made anew for a later visit starts its own count.
        _startedAt ??= bot.Run.Seconds;
        if (bot.Run.Seconds - _startedAt < DriveSeconds)
        {
            new Driver(bot, runner).Move();
        }
        else
        {
            bot.Hold(runner._backButtonAction, HoldSeconds);
        }
    }
}
