/*
 * Moves the broken vehicle to its working place, brings in the bin truck and counts the parts
 * dropped until none is left. The opening is a chain of callbacks: BeginStage, the start voice,
 * the truck, then the parts and the mask flash, and last the hint. The parts are switched on only
 * once the truck has arrived, because it is their drop target. Each drop comes to
 * IDrop_ToolApplied, which raises the count that CheckStageCompleted compares with the number of
 * parts.
 */
using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The second stage: the child pulls the broken parts off the vehicle and drops them in the bin truck.</summary>
public sealed class DisassembleLevelController : ALevelStage
{
    private const float SlideSeconds = 0.5f;
    private const float StartVoiceDelay = 1.25f;
    private const float FlashDelay = 0.25f;
    private const float TruckLingerSeconds = 1;

    private static readonly string[] StallSounds = ["stop_engine_01", "stop_engine_02", "stop_engine_03"];

    internal List<Image> _maskImages = [];
    internal List<SpriteRenderer> _maskSprites = [];
    internal BinWagon _binObject = null!;
    internal string _stageMainAnimation = "idle_broken";
    internal Node? _mashineTransform;
    internal float _stagePostionX;
    internal float _stageScale = 1;

    /// <summary>Read only by <see cref="UpdateSpriteRendererItemsRef"/>.</summary>
    internal Node? _dragItemRoot;
    internal string _maskName = MaskFlash.MaskName;

    private List<RemoveDragObject> _removeDragObjectsList = [];
    private Tween? _voiceTween;

    public override void BeginStage()
    {
        base.BeginStage();
        Vehicle.SetBrokenAppearance();
        Vehicle.SetMinigameSlotsVisibility(true);
        _removeDragObjectsList = CollectObjects<RemoveDragObject>();
        _removeDragObjectsList.ForEach(part => part.SetSpineControllerRef(Vehicle));
        // The idle sound may still be looping from the stage before, and a second loop must not be
        // laid over it; when the level is resumed at this stage there is none yet, so it is
        // started here.
        if (!AudioUtility.GetPlayingSfxAudioObjectByKey(BrokenIdleKey, out _))
        {
            StartBrokenIdleSound();
        }

        Vehicle.SetAnimation(_stageMainAnimation);
        _mashineTransform?.TweenAnchoredX(_stagePostionX, SlideSeconds);
        _mashineTransform?.TweenScale(_stageScale, SlideSeconds);
        // Counted from the start of the slide, so the voice comes 0.75 seconds after the vehicle
        // has settled.
        After(StartVoiceDelay, PlayStartVoice);
        RequestFirstPlayAdvert();
    }

    public void UpdateSpriteRendererItemsRef() => AdoptChildren(_dragItemRoot, _maskName, _maskSprites, _maskImages);

    protected override AbstractVoiceStage CreateVoiceTable() => new DisassembleLevelVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        SendObjectsTo(_binObject);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        RearmHint();
        // The first drop finds the idle loop, stops it and plays a stall sound. Later drops find
        // no loop, so the engine does not stall again.
        if (AudioUtility.GetPlayingSfxAudioObjectByKey(BrokenIdleKey, out var idling))
        {
            idling.StopSound();
            AudioUtility.PlayAny(StallSounds);
        }

        // The count is raised inside the test, so it already includes this drop when
        // CheckStageCompleted reads it: with five parts, the fifth drop makes it 5 and ends the
        // stage.
        if (IsCheerDue(++_dropObjectCount))
        {
            PlayFirstTaskVoice();
        }

        CheckStageCompleted();
    }

    protected override void CheckStageCompleted()
    {
        if (_dropObjectCount == _dragAndDropObjectsList.Count)
        {
            PlayStageDoneVoice();
            // The stage change is handed to the truck as a callback, so it waits for the truck's
            // exit.
            _binObject.HideTools(InvokeStageChange, TruckLingerSeconds);
        }
    }

    protected override void CreateTutorial()
    {
        if (NextHintObject(_firstTutorialActiveObject) is { } part)
        {
            TutorialController.ShowDrag(part, _binObject.GetDropPosition(), CreateTutorial);
        }
    }

    private static void RequestFirstPlayAdvert()
    {
        // The session flag keeps a replay of this stage from asking for the same load again.
        if (RemoteConfig.AdsSettings.ftueAds.isActive && !SessionTempData.IsFtueInterLoadStarted)
        {
            SessionTempData.IsFtueInterLoadStarted = true;
            AdsManager.Instance?.DownloadInterstitialOnFtueDemand();
        }
    }

    private void PlayStartVoice() => _voiceTween = SayStartVoice(EnableInput);

    private void EnableInput() => _binObject.ShowTool(OnTruckArrived);

    private void OnTruckArrived()
    {
        SetObjectsActive(true);
        // The hint waits for the end of the flash, though the parts can already be dragged while
        // it runs.
        new Sequence(this).InsertMaskFlash([.. _maskImages, .. _maskSprites], FlashDelay).OnComplete(BeginHintAfterPause);
    }
}
