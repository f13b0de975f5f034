namespace Brumo.Playtest;

/// <summary>Drags the broken parts to the bin truck.</summary>
internal sealed class DisassembleSpinePlayer : StagePlayer<DisassembleSpineController>
{
    protected override void Move(Bot bot, DisassembleSpineController stage)
    {
        if (stage.GetActiveDragObjects() is [var part, ..])
        {
            bot.Drag(part, stage._binObject._dropPosition1);
        }
    }
}

/// <summary>Drags each can to its tank.</summary>
internal sealed class LiquidFlowPlayer : StagePlayer<EngineLiquidFlowController>
{
    protected override void Move(Bot bot, EngineLiquidFlowController stage) => bot.CarryNext(stage._carouselController);
}
