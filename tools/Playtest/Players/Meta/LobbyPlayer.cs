namespace Brumo.Playtest;

/// <summary>
/// Picks the first vehicle that is open and not done, or else the open one after the centred one, and presses play. When every
/// vehicle is done, the lobby centres the one just played, so a round of replays goes through them all in play order.
/// </summary>
internal sealed class LobbyPlayer : ScreenPlayer<MenuManager>
{
    private const float LookAroundSeconds = 1;

    private bool _hasLookedAround;
    private int? _wanted;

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

        // Chosen once, as the carousel moves under the taps, and not in the look: a goal reached as the lobby opens cuts that short.
        _wanted ??= Wanted(lobby);
        bot.Tap(_wanted == lobby.CurrentIndex ? MenuManager.PlayKey
            : _wanted < lobby.CurrentIndex ? MenuManager.LeftArrowKey
            : MenuManager.RightArrowKey);
    }

    private static int Wanted(MenuManager lobby)
    {
        var tiles = lobby.Tiles;
        var next = tiles.ToList().FindIndex(tile => tile.LockComponent is { IsVehicleOpen: true, IsVehicleDone: false, ComingSoon: false });
        if (next >= 0)
        {
            return next;
        }

        return Enumerable.Range(1, tiles.Count).Select(step => (lobby.CurrentIndex + step) % tiles.Count)
            .First(index => tiles[index].LockComponent is { IsVehicleOpen: true, ComingSoon: false });
    }
}
