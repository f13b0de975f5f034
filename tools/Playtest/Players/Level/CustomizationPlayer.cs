/*
 * Taps one random button in each row of the panel and then the finish button, pausing after each
 * tap, all within a single move.
 */
namespace Brumo.Playtest;

/// <summary>Picks any item in each row, and sends the vehicle off.</summary>
internal sealed class CustomizationPlayer : StagePlayer<CustomizationController>
{
    private const float LookSeconds = 0.7f;

    protected override void Move(Bot bot, CustomizationController stage)
    {
        var panel = stage._customizationPanel;
        // Until the panel takes input, a move does nothing.
        if (!panel.IsInputActive)
        {
            return;
        }

        foreach (var items in panel.ButtonTypeSettings.Select(row => row.customizationButtons))
        {
            bot.Tap(items[bot.Random.Next(items.Count)]);
            bot.Wait(LookSeconds);
        }

        bot.Tap(panel.RectButtonFinish);
        bot.Wait(LookSeconds);
    }
}
