namespace Brumo.Playtest;

/// <summary>Looks at the lenses, and taps the first whose repair is still to do.</summary>
internal sealed class HubPlayer : StagePlayer<ButtonLevelController>
{
    private const float LookSeconds = 1.5f;

    protected override void Move(Bot bot, ButtonLevelController stage)
    {
        if (stage.GetActiveDragObjects() is [var lens, ..])
        {
            bot.Wait(LookSeconds);
            bot.Tap(lens);
        }
    }
}
