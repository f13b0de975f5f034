namespace Brumo.Playtest;

/// <summary>Drags the carousel's parts to their places.</summary>
internal sealed class AssembleSpinePlayer : StagePlayer<AssembleSpineController>
{
    protected override void Move(Bot bot, AssembleSpineController stage) => bot.CarryNext(stage._carouselController);
}
