/*
 * Plays the wire and pipe boards one piece per move, relying on repeated calls to finish them; the
 * pick forces a stage's board number.
 */
namespace Brumo.Playtest;

internal sealed class WirePlayer : StagePlayer<WireController>
{
    protected override void Move(Bot bot, WireController stage)
    {
        if (stage.Puzzle.GetActivePair() is var (plug, socket) && plug.Require<WireComponent>().IsFree)
        {
            bot.Drag(plug, socket.GetInParent<SocketComponent>()!);
        }
    }
}

internal sealed class PipePlayer : StagePlayer<PipeController>
{
    private const float WatchSeconds = 0.4f;

    protected override void Move(Bot bot, PipeController stage)
    {
        // Pipes already turned correctly are skipped, so none is tapped out of place.
        if (stage.Puzzle.Pipes.FirstOrDefault(each => each.isInputEnabled && !each.InInCorrectRotation()) is { } pipe)
        {
            bot.Tap(pipe);
            bot.Wait(WatchSeconds);
        }
    }
}

internal sealed class BoardPick() : Pick<ABoardStage>("board")
{
    protected override void Apply(ABoardStage stage, int index) => (stage._debug, stage._number) = (true, index);
}
