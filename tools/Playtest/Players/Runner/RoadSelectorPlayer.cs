namespace Brumo.Playtest;

/// <summary>Picks a road; the run's seed says which, so seeds 1 to 4 show them all.</summary>
internal sealed class RoadSelectorPlayer : ScreenPlayer<EndlessRunnerCustomizationManager>
{
    private const float LookSeconds = 1;

    protected override bool IsUp(EndlessRunnerCustomizationManager entry) => entry._gameTypeButtonPanel.ActiveInHierarchy;

    protected override void Move(Bot bot, EndlessRunnerCustomizationManager entry)
    {
        var cards = entry._gameTypeButtonPanel.Children;
        bot.Wait(LookSeconds);
        bot.Tap(cards[(int)MathEx.Repeat(bot.Run.Options.Seed - 1, cards.Count)]);
    }
}
