namespace Brumo.Playtest;

/// <summary>Drags the carousel's top part to the free place that matches it.</summary>
internal sealed class AssembleSpinePlayer : StagePlayer<AssembleSpineController>
{
    protected override void Move(Bot bot, AssembleSpineController stage)
    {
        if (stage._carouselController.CarouselObjectsList is [var item, ..]
            && item.Require<ADragObject>() is var part
            && part.IsActiveObject()
            && !part.IsInteracting()
            && SceneManager.FindAll<ACatcherObject>().Find(place => place.IsActive && place.GetCatcherDropName() == part.DropToObjectTag) is { } free)
        {
            bot.Drag(part, free);
        }
    }
}
