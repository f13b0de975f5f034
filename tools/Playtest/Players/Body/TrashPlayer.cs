namespace Brumo.Playtest;

/// <summary>Pulls a piece out with the pliers, carries it a little way and lets it fly into the bin.</summary>
internal sealed class TrashPlayer : StagePlayer<ATrashStage>
{
    private const float PullSeconds = 0.4f;
    private const float FlightSeconds = 0.5f;

    private static readonly Vector2 Pull = new(-0.7f, 0.7f);

    protected override void Move(Bot bot, ATrashStage stage)
    {
        var pliers = stage._toolObject;
        if (stage.GetActiveDragObjects() is not { Count: > 0 } pieces || !bot.Grasp(pliers))
        {
            return;
        }

        bot.BringTipToNearest(pliers, pieces);
        bot.Wait(PullSeconds);
        bot.MoveTo(pliers.Node.Position + Pull);
        bot.Wait(PullSeconds);
        bot.Release();
        bot.Wait(FlightSeconds);
    }
}
