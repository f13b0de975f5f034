namespace Brumo.Playtest;

/// <summary>Taps the middle of the screen once the idle cartoon shows, and then only watches the ending to its close.</summary>
internal sealed class FinishScannerPlayer : StagePlayer<FinishScanerController>
{
    protected override void Move(Bot bot, FinishScanerController stage)
    {
        var cartoon = stage._finishAnimation;
        if (cartoon.Node.ActiveSelf && cartoon.GetCurrent()?.Name == FinishScanerController.IdleAnimation)
        {
            bot.Tap(Spot.AtScreen(Screen.Area.Center));
        }
    }
}
