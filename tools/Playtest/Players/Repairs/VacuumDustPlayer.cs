/*
 * Vacuums the first object still active on each move, through WorkOnNext.
 */
namespace Brumo.Playtest;

internal sealed class VacuumDustPlayer : StagePlayer<VacuumDustController>
{
    protected override void Move(Bot bot, VacuumDustController stage) => bot.WorkOnNext(stage._hooverTool, stage);
}
