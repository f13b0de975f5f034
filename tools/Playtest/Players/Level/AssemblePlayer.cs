namespace Brumo.Playtest;

/// <summary>Drags the carousel's top part to its silhouette.</summary>
internal sealed class AssemblePlayer : StagePlayer<AssembleLevelController>
{
    protected override void Move(Bot bot, AssembleLevelController stage)
    {
        if (stage._carouselController.CarouselObjectsList is [var part, ..]
            && stage.GetActiveDragObjects().Contains(part)
            && stage.FindPlaceOf(part) is { } place)
        {
            bot.Drag(part, place);
        }
    }
}
