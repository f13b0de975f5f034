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
        SayThen(VoiceKeys.StageStart, StartLogic);
    }

    protected override AbstractVoiceStage CreateVoiceTable() => new KeyLockVoiceStage();

    protected override void AddListenersToolApplied()
    {
        base.AddListenersToolApplied();
        foreach (var key in ObjectsWith<OpenLockWithKey>())
        {
            key.ToolAnimationApplied += _carouselController.UpdateCarouselObjectsPosition;
        }
    }

    protected override void StartLogic()
    {
        base.StartLogic();
        _carouselController.SlideIn(_silouette);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        if (_dropObjectCount == 0)
        {
            Cheer();
        }

        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (AllObjectsDone)
        {
            StopVoice();
            Praise(VoiceKeys.Done);
            _carouselController.SlideOut().OnComplete(Open);
        }
    }

    private void Open()
    {
        PlayFinishParticle();
        RemoveCap(CallStageFinished, CoverWait).InsertCallback(CoverWait, () => _detaile?.SortingOrder = DetailFrontOrder);
    }
}
