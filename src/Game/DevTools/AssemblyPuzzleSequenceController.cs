using VORN.Helpers.AssemblyPuzzle;

namespace VORN.Helpers;

/// <summary>
/// Lets a developer play an <see cref="AssemblyPuzzleManager"/>, which no repair uses: it brings the finger to the carousel's parts,
/// and ends when the carousel is empty, where the puzzle itself stops.
/// </summary>
public sealed class AssemblyPuzzleSequenceController : ABaseStageController
{
    private const float FinishDelay = 1;

    internal AssemblyPuzzleManager _puzzle = null!;

    private FillableSurface Fillable => _puzzle.PrefabController!.fillable;

    public override void BeginStage()
    {
        base.BeginStage();
        _dragAndDropObjectsList = [.. Fillable._carousel.carouselObjectsList];
        SetAllInteractableObjects();
        SetObjectsActive(true);
        Fillable.FillPhaseCompleteAction += CheckStageCompleted;
    }

    protected override void CheckStageCompleted()
    {
        if (Fillable._carousel.carouselObjectsList.Count == 0)
        {
            After(FinishDelay, CallStageFinished);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_puzzle.PrefabController is { } variant)
        {
            variant.fillable.FillPhaseCompleteAction -= CheckStageCompleted;
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }
}
