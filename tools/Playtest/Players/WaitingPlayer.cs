namespace Brumo.Playtest;

/// <summary>Sits out a stage that has no player of its own: one that plays itself, or only hosts another.</summary>
internal sealed class WaitingPlayer : StagePlayer<ABaseStageController>
{
    public override PlayerRank Rank => PlayerRank.Bystander;

    public override float PatienceSeconds => 30;

    protected override void Move(Bot bot, ABaseStageController stage)
    {
    }
}
