namespace Brumo.Playtest;

/// <summary>Grinds or sprays wherever the nearest undone spot can be seen.</summary>
internal sealed class ErasePlayer : StagePlayer<AEraseStage>
{
    /// <summary>In art pixels: anything smaller is a speck that a child would not look for.</summary>
    private const int Eyesight = 60;

    protected override void Move(Bot bot, AEraseStage stage)
    {
        var tool = stage._tool;
        var tip = tool.pointer.Node;
        var undone = stage.Surfaces.Where(surface => !surface.isCompleted).SelectMany(surface => surface.Card.UnfinishedPoints(Eyesight));
        while (tool.IsInputEnabled && bot.Grasp(tool.Node, isReady: true))
        {
            bot.MoveTo(undone.DefaultIfEmpty(tip.Position).MinBy(point => Vector2.Distance(point, tip.Position)));
        }
    }
}
