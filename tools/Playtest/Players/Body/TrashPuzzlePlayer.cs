namespace Brumo.Playtest;

/// <summary>Throws each piece of trash into the bin once it has come, and then puts each of the carousel's parts in its place.</summary>
internal sealed class TrashPuzzlePlayer : StagePlayer<TrashPuzzleSequenceController>
{
    protected override void Move(Bot bot, TrashPuzzleSequenceController stage)
    {
        var variant = stage._puzzle.PrefabController!;
        if (variant.cleanable.RemovableObjects.FirstOrDefault(piece => !piece.isRemoved && piece.IsInputEnabled) is { } piece)
        {
            var bin = SceneManager.FindAll<DropPosition>().Find(zone => zone.Node.ActiveInHierarchy && zone.CorrespondingTag == "Bin");
            if (bin is not null && bot.CanTouch(bin.Node.Position))
            {
                bot.Drag(piece, bin);
            }
        }
        else if (variant.fillable._carousel is { IsActiveAndEnabled: true, carouselObjectsList: [var part, ..] })
        {
            bot.PutInItsPlace(part);
        }
    }
}
