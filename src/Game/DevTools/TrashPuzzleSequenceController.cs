using VORN.Helpers.TrashPuzzle;

namespace VORN.Helpers;

/// <summary>
/// Lets a developer play a <see cref="TrashPuzzleManager"/>, which no repair uses: it brings the finger to the trash and to the
/// carousel's parts. It never ends by itself, because the puzzle goes back to the level when it is done.
/// </summary>
public sealed class TrashPuzzleSequenceController : ABaseStageController
{
    internal TrashPuzzleManager _puzzle = null!;

    public override void BeginStage()
    {
        base.BeginStage();
        var variant = _puzzle.PrefabController!;
        _dragAndDropObjectsList =
        [
            .. variant.cleanable.RemovableObjects.Select(piece => piece.Node),
            .. variant.fillable._carousel.carouselObjectsList,
        ];
        SetAllInteractableObjects();
        SetObjectsActive(true);
    }

    protected override void CheckStageCompleted()
    {
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }
}
