namespace VORN.Helpers;

/// <summary>
/// Lets a developer play a <see cref="StraighteningManager"/>, which no repair uses: it brings the finger to the stones and the dents,
/// and ends when the scratched spots have been rubbed clean, where the puzzle itself stops.
/// </summary>
public sealed class StraighteningSequenceController : ABaseStageController
{
    private const float FinishDelay = 1;

    internal StraightableSurfaseController _surface = null!;

    public override void BeginStage()
    {
        base.BeginStage();
        _dragAndDropObjectsList =
        [
            .. _surface.stones.Select(stone => stone.Node),
            .. _surface.dents.Select(dent => dent._interactable.Node),
        ];
        SetAllInteractableObjects();
        SetObjectsActive(true);
        Array.ForEach(_surface.erasableSpots, spot => spot.Progress.ComponentAction += CheckStageCompleted);
    }

    protected override void CheckStageCompleted()
    {
        if (Array.TrueForAll(_surface.erasableSpots, spot => spot.Progress.isCompleted))
        {
            After(FinishDelay, CallStageFinished);
        }
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
    }
}
