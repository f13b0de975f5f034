namespace Brumo.Playtest;

/// <summary>Runs the torch from each dot to the nearest one that is still to be welded.</summary>
internal sealed class WeldingPlayer : StagePlayer<WeldingController>
{
    private const float Speed = 500;

    protected override void Move(Bot bot, WeldingController stage)
    {
        if (bot.Grasp(stage.Tool) && stage.Tool.IsActiveObject())
        {
            bot.BringTipToNearest(stage.Tool, stage.Marks.Where(mark => mark.ProccentDone < 1).Select(mark => mark.Node), Speed);
        }
    }
}
