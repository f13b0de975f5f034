namespace Brumo.Playtest;

/// <summary>Holds the glue gun on one hole after another.</summary>
internal sealed class GluePlayer : StagePlayer<GlueWholeFillController>
{
    protected override void Move(Bot bot, GlueWholeFillController stage)
    {
        if (bot.Grasp(stage.Tool) && stage.Tool.IsActiveObject())
        {
            bot.BringTipToNearest(stage.Tool, stage.GetActiveDragObjects());
        }
    }
}

/// <summary>Drags the hose to the valve, and then taps the pump.</summary>
internal sealed class PumpPlayer : StagePlayer<PumpConnectionController>
{
    private const float WatchSeconds = 0.9f;

    protected override void Move(Bot bot, PumpConnectionController stage)
    {
        if (stage._wheelPumping.IsActiveObject())
        {
            bot.Tap(stage._wheelPumpingTarget.Position);
            bot.Wait(WatchSeconds);
        }
        else if (stage._wiresController.GetActivePair() is var (nozzle, valve) && nozzle.Require<WireComponent>().IsFree)
        {
            bot.Drag(nozzle, valve);
        }
    }
}

/// <summary>Which wheel or engine a scene shows.</summary>
internal sealed class VariantPick() : Pick<SpawnRandomManager>("variant")
{
    protected override void Apply(SpawnRandomManager spawner, int index) =>
        spawner.index = VariantRange.Check(index, spawner.prefabNameList.Count);
}
