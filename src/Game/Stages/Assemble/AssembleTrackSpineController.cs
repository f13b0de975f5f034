/*
 * Turns the stored list of broken items into draggable pieces with matching places, and plays the
 * base class's track stage with them. The item data must be filled before Init runs, because the
 * pieces are made only there. The overrides supply the voice, hints and ending as the carousel
 * arrives, a piece lands or misses, and the carousel leaves.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>
/// Rebuilds a track whose broken pieces were chosen at random. It must start after the <see cref="TrashToolSpineController"/> that
/// makes the choice.
/// </summary>
public sealed class AssembleTrackSpineController : ATrackAssemblyStage
{
    internal ObjectSpineSlotData _objectSpineSlotData = null!;
    internal ApplyTrackDragObject _applyTrackDragObjectPrefab = null!;

    protected override AbstractVoiceStage CreateVoiceTable() => new AssembleTrackSpineVoiceStage();

    protected override void Init()
    {
        foreach (var item in _objectSpineSlotData.BrokenItemsSpineSlotData)
        {
            // Places are matched by node name, with one piece made for each match: two children of
            // the same name give two pieces, and an item without a match gives none.
            foreach (var place in _silouette.Children.Where(child => child.Name == item.gameobjectName))
            {
                place.SetActive(true);
                _dragAndDropObjectsList.Add(CreatePiece(item));
            }
        }

        // Comes after the loop, so that the base set-up finds the new pieces already in the list.
        base.Init();
        _carouselController.Node.SetActive(true);
    }

    protected override void PlayOnTrack(string animation) => _objectSpineSlotData.SetAnimation(animation, loop: true);

    protected override void SayStartVoice()
    {
        EnableInput();
        TutorialRule.Begin(CreateTutorial);
        Say(VoiceKeys.StageStart);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        TutorialRule.Rearm(CreateTutorial);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void IDrop_ToolApplyFailed(Node targetTransform) => TutorialController.CreateDelayedTutorial(CreateTutorial);

    protected override void PlaySolvedSfx()
    {
        Praise(VoiceKeys.Done);
        After(FinishDelay, EndStage);
    }

    private Node CreatePiece(StructActiveObjectData item)
    {
        var piece = _applyTrackDragObjectPrefab.Node.Clone(_carouselController.CarouselRoot).Require<ApplyTrackDragObject>();
        piece.SetSpriteData(item.dragObjectData);
        piece.SetSlotTag(item.slotName);
        piece.Node.SetActive(true);
        return piece.Node;
    }

    private void EndStage() => FinishWithTutorial();

    /// <summary>
    /// Hands itself on as the callback, so that the same hint can be asked for again.
    /// </summary>
    private void CreateTutorial() => _carouselController.ShowHint(_silouette, CreateTutorial);
}
