/*
 * Plays a cover stage in which keys from a carousel open locks. The start line comes first, then
 * the base logic and the carousel. Each key raises two separate events: the applied drop counts
 * towards the end, while the finished lock animation closes the gap in the carousel. When all are
 * done the carousel slides out, and only then is the cover removed.
 */
namespace VORN.Helpers;

/// <summary>The child drags each key from the carousel into its lock.</summary>
public class KeyLockController : ACoverStage
{
    private const float CoverWait = 2;
    private const int DetailFrontOrder = 50;

    internal CarouselController _carouselController = null!;
    internal Node? _silouette;

    /// <summary>A detail that comes to the front as the cover lifts.</summary>
    internal SpriteRenderer? _detaile;

    public override void BeginStage()
    {
        base.BeginStage();
        SayStartVoice();
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new KeyLockVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var key in ObjectsWith<OpenLockWithKey>())
        {
            key.ToolAnimationApplied += LockCrash_ToolAnimationApplied;
        }
    }

    protected override void StartLogic()
    {
        base.StartLogic();
        ShowCarousel();
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        // Tested before the base handler runs, so that the first key still finds zero and only
        // that one brings this cheer.
        if (_dropObjectCount == 0)
        {
            PlayKeepGoingVoice();
        }

        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            // The old line is stopped before the praise starts; in the other order the praise
            // itself would be cut off.
            StopVoice();
            PlayDoneVoice();
            HideCarousel();
        }
    }

    private void SayStartVoice() => SayThen(VoiceKeys.StageStart, StartLogic);

    private void ShowCarousel() => _carouselController.SlideIn(_silouette);

    private void HideCarousel() => _carouselController.SlideOut().OnComplete(Open);

    private void PlayKeepGoingVoice() => Cheer();

    private void PlayDoneVoice() => Praise(VoiceKeys.Done);

    /// <summary>A key has gone into its lock: the keys left in the carousel close up.</summary>
    private void LockCrash_ToolAnimationApplied(Node key) => _carouselController.UpdateCarouselObjectsPosition(key);

    private void Open()
    {
        PlayFinishParticle();
        // The callback sits two seconds into the cover's sequence, the same wait that RemoveCap is
        // given. Without a detail it does nothing.
        RemoveCap(CallStageFinished, CoverWait).InsertCallback(CoverWait, () => _detaile?.SortingOrder = DetailFrontOrder);
    }
}
