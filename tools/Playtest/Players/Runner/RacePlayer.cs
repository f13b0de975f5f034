/*
 * Hands each move to a new Driver that steers by touch.
 */
namespace Brumo.Playtest;

internal sealed class RacePlayer : ScreenPlayer<CasualMgManager>
{
    public override float PatienceSeconds => 180;

    protected override void Move(Bot bot, CasualMgManager race) => new Driver(bot, race).Move();
}
