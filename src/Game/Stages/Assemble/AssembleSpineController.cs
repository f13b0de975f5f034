/*
 * Runs a stage in which parts are dropped from a carousel onto a machine. BeginStage dresses the
 * machine, moves it into place, slides the carousel in and starts the rattle; the parts are
 * switched on only once the carousel has arrived. Each drop raises the count, and the last one
 * stops the rattle and sends the carousel out. When that slide completes the praise is spoken, and
 * two seconds later the stage finishes.
 */
namespace VORN.Helpers;

/// <summary>The child drags new parts from the carousel to their places on the machine, which rattles until the last is in.</summary>
public sealed class AssembleSpineController : AMachineStage
{
    private const float CarouselHiddenX = -550;
    private const float FinishDelay = 2;

    internal CarouselController _carouselController = null!;
    internal Node? _silouette;
    internal List<KeyValuePair<string, bool>> _spineFinishAnimation = [];
    internal List<string> _finishSfxList = [];

    /// <summary>Switched off at the end.</summary>
    internal List<Node> _offObjecs = [];
    internal string _nameToClass = nameof(EngineAssembleVoiceStage);

    /// <summary>Read only by <see cref="UpdateSpriteRendererItemsRef"/>.</summary>
    internal Node? _dragItemRoot;
    internal string _maskName = MaskFlash.MaskName;

    private PlayCustomSound? _finishSfx;

    public override void BeginStage()
    {
        base.BeginStage();
        DressMachine();
        ShowCarousel();
        StartRattle();
    }

    public void UpdateSpriteRendererItemsRef() => AdoptChildren(_dragItemRoot, _maskName, _maskSprites, _maskImages);

    protected override AbstractVoiceStage? CreateVoiceTable() => AbstractVoiceStage.Create(_nameToClass);

    /// <summary>
    /// Does not call the base handler, so the count is raised here, ahead of the AllObjectsDone
    /// test. The last drop leads to the ending instead of a cheer.
    /// </summary>
    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        PlayDropParticle(targetTransform);
        _carouselController.UpdateCarouselObjectsPosition(targetTransform);
        _dropObjectCount++;
        if (AllObjectsDone)
        {
            CheckStageCompleted();
        }
        else
        {
            CheerOnce(_dropObjectCount);
        }
    }

    /// <summary>
    /// Makes no test of its own: the drop handler has already checked AllObjectsDone, and any new
    /// caller must do the same.
    /// </summary>
    protected override void CheckStageCompleted()
    {
        PlayStageCompletedSfx();
        StopRattle();
        HideCarousel();
    }

    private void ShowCarousel()
    {
        MoveMachine();
        _carouselController.SlideIn(_silouette).OnComplete(SayStartVoice);
    }

    private void HideCarousel() =>
        WithMachineReturn(new Sequence(this).Append(_carouselController.SlideOut(CarouselHiddenX))).OnComplete(PlaySolvedSfx);

    /// <summary>The machine, if it has its skeletal look, plays its finish and one of its finish sounds.</summary>
    private void PlayStageCompletedSfx()
    {
        if (_spineSkinSlotHadler is { } machine)
        {
            machine.SetAnimation(_spineFinishAnimation);
            _finishSfx = AudioUtility.PlayAny(_finishSfxList);
        }
    }

    private void SayStartVoice()
    {
        Say(VoiceKeys.StageStart);
        SetObjectsActive(true);
    }

    private void PlaySolvedSfx()
    {
        PlayFinishParticle();
        Praise(VoiceKeys.Solved);
        _offObjecs.SetActive(false);
        After(FinishDelay, CallStageFinished);
    }
}
