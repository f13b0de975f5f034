using VORN.Helpers.Straightening;

namespace VORN.Helpers;

/// <summary>
/// Lets a developer play a <see cref="StraighteningManager"/>, which no repair uses: it brings the finger to the stones and the dents,
/// and ends when the scratched spots have been rubbed clean, where the puzzle itself stops.
/// </summary>
public sealed class StraighteningSequenceController : AProgressSequenceController
{
    internal StraightableSurfaseController _surface = null!;

    protected override ScratchProgress[] FinalProgress => Array.ConvertAll(_surface.erasableSpots, spot => spot.Progress);

    public override void BeginStage()
    {
        _dragAndDropObjectsList =
        [
            .. _surface.stones.Select(stone => stone.Node),
            .. _surface.dents.Select(dent => dent._interactable.Node),
        ];
        SetAllInteractableObjects();
        base.BeginStage();
    }
}
