namespace Brumo.Playtest;

/// <summary>Drags the broken parts to the bin truck.</summary>
internal sealed class DisassemblePlayer : StagePlayer<DisassembleLevelController>
{
    protected override void Move(Bot bot, DisassembleLevelController stage)
    {
        if (stage.GetActiveDragObjects() is [var part, ..])
        {
            bot.Drag(part, stage._binObject._dropPosition1);
        }
    }
}
