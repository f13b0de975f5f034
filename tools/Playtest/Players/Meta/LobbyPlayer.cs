namespace Brumo.Playtest;

/// <summary>Picks the first vehicle that is open and not done, or else the one in the middle, and presses play.</summary>
internal sealed class LobbyPlayer : ScreenPlayer<MenuManager>
{
    private const float LookAroundSeconds = 1;

    private bool _hasLookedAround;

    protected override void Move(Bot bot, MenuManager lobby)
    {
        if (!lobby.IsInputActive)
        {
            return;
        }

        if (!_hasLookedAround)
        {
            _hasLookedAround = true;
            bot.Wait(LookAroundSeconds);
            bot.Shot("ready");
        }

        var wanted = lobby.Tiles.ToList()
            .FindIndex(tile => tile.LockComponent is { IsVehicleOpen: true, IsVehicleDone: false, ComingSoon: false });
        bot.Tap(wanted < 0 || wanted == lobby.CurrentIndex ? MenuManager.PlayKey
            : wanted < lobby.CurrentIndex ? MenuManager.LeftArrowKey
            : MenuManager.RightArrowKey);
    }
}
