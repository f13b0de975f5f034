namespace Brumo.Playtest;

/// <summary>Drags the carousel's top part to its silhouette.</summary>
internal sealed class AssemblePlayer : StagePlayer<AssembleLevelController>
{
    protected override void Move(Bot bot, AssembleLevelController stage) => bot.CarryNext(stage._carouselController);
}
