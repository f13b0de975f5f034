namespace VORN.Helpers;

/// <summary>The engine goes dark, the child pours a can from the carousel into each of its tanks, and it starts.</summary>
public sealed class EngineLiquidFlowController : AMachineStage
{
    private const float DimSeconds = 0.5f;
    private const float PourSeconds = 1.5f;
    private const float FinishDelay = 0.5f;
    private static readonly Color DimColor = Color.Hex("#43435e");
    private static readonly Color DimDarkColor = Color.Hex("#1c1f29");

    internal CarouselController _carouselController = null!;
    internal Node? _silouette;

    /// <summary>What holds the engine and its tanks; it moves to the stage's position and scale.</summary>
    internal Node? _baseTransform;

    /// <summary>The node of the engine's skeleton. Without it nothing is dimmed or moved.</summary>
    internal Node? _spineTransform;

    /// <summary>The engine's opening moves: seconds, and an anchored position.</summary>
    internal List<KeyValuePair<float, Vector2>> _spinePostion = [];
    internal List<KeyValuePair<float, Vector2>> _spineScale = [];
    internal List<KeyValuePair<string, bool>> _spineFinishAnimation = [];

    /// <summary>Read only by <see cref="UpdateSpriteRendererItemsRef"/>.</summary>
    internal Node? _dragItemRoot;
    internal string _maskName = MaskFlash.MaskName;

    private Sequence? _sequenceHideCarousel;

    public override void BeginStage()
    {
        base.BeginStage();
        DressMachine();
        ShowCarousel();
        StartRattle();
    }

    public void UpdateSpriteRendererItemsRef() => AdoptChildren(_dragItemRoot, _maskName, _maskSprites, _maskImages);

    protected override AbstractVoiceStage CreateVoiceTable() => new EngineLiquidFlowVoiceStage();

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        PlayDropParticle(targetTransform);
        _carouselController.UpdateCarouselObjectsPosition(targetTransform);
        _dropObjectCount++;
        if (AllObjectsDone)
        {
            After(PourSeconds, CheckStageCompleted);
        }
        else if (_dropObjectCount == 1)
        {
            Cheer(VoiceKeys.KeepGoingOnly);
        }
    }

    protected override void CheckStageCompleted()
    {
        _spineSkinSlotHadler?.SetAnimation(_spineFinishAnimation);
        StopRattle();
        HideCarousel();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _sequenceHideCarousel?.Kill();
    }

    private void HideCarousel() =>
        _sequenceHideCarousel = WithMachineReturn(new Sequence(this).Append(_carouselController.SlideOut())).OnComplete(PlayDoneVoice);

    private void ShowCarousel()
    {
        if (_spineTransform is { } engine)
        {
            engine.Get<Skeleton>()?.TweenShade(DimColor, DimDarkColor, DimSeconds);
            PlaySteps(_spinePostion, engine.TweenAnchoredPosition);
            PlaySteps(_spineScale, engine.TweenScale);
            _mashineTransform = _baseTransform;
            MoveMachine();
        }

        _carouselController.SlideIn(_silouette).OnComplete(SayStartVoice);
    }

    // A step starts at the length of the one before it, not at the sum of all before it.
    private void PlaySteps(List<KeyValuePair<float, Vector2>> steps, Func<Vector2, float, Tween> tweenTo)
    {
        var sequence = new Sequence(this);
        var start = 0f;
        foreach (var step in steps)
        {
            sequence.Insert(start, tweenTo(step.Value, step.Key));
            start = step.Key;
        }
    }

    private void SayStartVoice()
    {
        Say(VoiceKeys.StageStart);
        SetObjectsActive(true);
    }

    private void PlayDoneVoice()
    {
        PlayFinishParticle();
        SayThen(VoiceKeys.Done, EndFinishSound, VoicePriority.Solved);
    }

    private void EndFinishSound() => After(FinishDelay, CallStageFinished);
}
