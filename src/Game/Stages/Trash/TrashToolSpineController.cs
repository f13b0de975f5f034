/*
 * Init looks up the chosen track's skin and keeps its index, which selects both the overlay to
 * show and the places for the pieces. BeginStage deals the pieces over those places, StartLogic
 * shows the tool, and EnableInput, the tool's callback, starts the hints. A solved stage hides the
 * pieces and the overlays.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The child bins what is stuck in a track. The stage chooses the track, and deals the pieces over its places at random.</summary>
public sealed class TrashToolSpineController : ATrashStage
{
    /// <summary>
    /// The order matters: a skin's position here is also its index in _trackOverlay and
    /// _trashPoints.
    /// </summary>
    private static readonly string[] TrackSkins = ["Track_1", "Track_2", "Track_3", "Track_4"];

    internal ObjectSpineSlotData _objectSpineSlotData = null!;

    /// <summary>One for each track skin.</summary>
    internal List<SpriteRenderer> _trackOverlay = [];

    /// <summary>For each track skin, at least as many places as there are pieces.</summary>
    internal List<List<Node>> _trashPoints = [];

    private int _trackIndex;

    public override void BeginStage()
    {
        base.BeginStage();
        var places = _trashPoints[_trackIndex].ConvertAll(point => point.Position);
        // ConvertAll made a new list, so shuffling leaves _trashPoints in order. Zip then ignores
        // the places left over.
        places.Shuffle();
        foreach (var (piece, place) in _dragAndDropObjectsList.Zip(places))
        {
            piece.Position = place;
            piece.Get<ACarriedObject>()?.RestAt(place);
        }
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new TrashToolSpineVoiceStage();

    protected override void Init()
    {
        base.Init();
        _objectSpineSlotData.Init();
        // "Track_3" gives 2; an unknown skin gives -1, which Max turns into 0, the first track.
        _trackIndex = Math.Max(0, Array.IndexOf(TrackSkins, _objectSpineSlotData.GetTruckSpineData().skin));
        _trackOverlay[_trackIndex].Node.SetActive(true);
    }

    protected override void StartLogic()
    {
        _toolObject.ShowTool(EnableInput);
        FlashMasks();
    }

    protected override void EnableInput()
    {
        base.EnableInput();
        BeginToolTutorial(CreateTutorial);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        TutorialRule.Rearm(CreateTutorial);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void IDrop_ToolApplyFailed(Node targetTransform) => TutorialController.CreateDelayedTutorial(CreateTutorial);

    protected override void OnSolved()
    {
        base.OnSolved();
        _dragAndDropObjectsList.SetActive(false);
        _trackOverlay.ForEach(overlay => overlay.Node.SetActive(false));
    }

    protected override void OnBinGone() => FinishWithTutorial();

    private void CreateTutorial()
    {
        // The method hands itself to ShowDrag as the callback, so a later hint looks up the piece
        // afresh; with no piece left, none is shown.
        if (NextHintObject() is { } piece)
        {
            TutorialController.ShowDrag(_toolObject.GetTutorialTransform(), piece.Position, CreateTutorial);
        }
    }
}
