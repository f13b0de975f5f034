namespace Brumo.Playtest;

/// <summary>Plays a stage from its beginning to its end.</summary>
internal abstract class StagePlayer<T> : Player<T>
    where T : ABaseStageController
{
    public override PlayerRank Rank => PlayerRank.Stage;

    protected override bool IsUp(T stage) => stage.IsRunning;
}
