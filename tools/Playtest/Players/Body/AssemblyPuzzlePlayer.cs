namespace Brumo.Playtest;

/// <summary>Puts each of the carousel's parts in the place of its shape.</summary>
internal sealed class AssemblyPuzzlePlayer : StagePlayer<AssemblyPuzzleSequenceController>
{
    protected override void Move(Bot bot, AssemblyPuzzleSequenceController stage)
    {
        if (stage._puzzle.PrefabController!.fillable._carousel.carouselObjectsList is [var part, ..])
        {
            bot.PutInItsPlace(part);
        }
    }
}
