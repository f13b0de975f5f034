namespace VORN.Helpers;

/// <summary>The child drags pieces from the carousel onto a track, which clanks while any is missing and runs when the last is in.</summary>
public abstract class ATrackAssemblyStage : AMachineStage
{
    /// <summary>How long the child watches the track run after Brumo's praise has begun.</summary>
    protected const float FinishDelay = 2;
    private const string WorkingSound = "caterpillar_works_loop";

    internal CarouselController _carouselController = null!;

    /// <summary>The parent of the drop targets.</summary>
    internal Node _silouette = null!;

    /// <summary>Moves to <see cref="_rectPosition"/> and <see cref="_rectScale"/> for the stage, and back after it.</summary>
    internal Node? _repairObject;
    internal Vector2 _rectPosition;
    internal Vector2 _rectScale = Vector2.One;
    internal string _idleAnimation = "";
    internal string _selebrationAnimation = "";

    /// <summary>The animation that the track was last set to loop.</summary>
    private protected string _currentAnimation = "";

    public override void BeginStage()
    {
        base.BeginStage();
        (_mashineTransform, _stagePostion, _stageScale, _returnToPreviousStatePosition) = (_repairObject, _rectPosition, _rectScale, true);
        ShowCarousel();
        SetTrackAnimation(_idleAnimation);
        StartRattle();
    }

    /// <summary>Loops an animation of the track.</summary>
    protected abstract void PlayOnTrack(string animation);

    /// <summary>The track frame moves into place and the carousel slides in; Brumo speaks when it has arrived.</summary>
    protected void ShowCarousel()
    {
        MoveMachine();
        _carouselController.SlideIn().OnComplete(SayStartVoice);
    }

    /// <summary>The carousel slides out and the track frame goes back; then the stage's own ending.</summary>
    protected void HideCarousel() => WithMachineReturn(new Sequence(this).Append(_carouselController.SlideOut())).OnComplete(OnCarouselHidden);

    /// <summary>The carousel has left and the track is back: the finish particle, and the stage's own ending.</summary>
    protected virtual void OnCarouselHidden()
    {
        PlayFinishParticle();
        PlaySolvedSfx();
    }

    /// <summary>The carousel has arrived.</summary>
    protected abstract void SayStartVoice();

    /// <summary>The carousel has left, and the track is back in its place.</summary>
    protected abstract void PlaySolvedSfx();

    protected virtual void EnableInput()
    {
        _silouette.SetActive(true);
        SetObjectsActive(true);
    }

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        PlayDropParticle(targetTransform);
        _carouselController.UpdateCarouselObjectsPosition(targetTransform);
        base.IDrop_ToolApplied(targetTransform);
    }

    protected override void CheckStageCompleted()
    {
        if (!AllObjectsDone)
        {
            return;
        }

        StopRattle();
        HideCarousel();
        SetTrackAnimation(_selebrationAnimation);
        AudioUtility.Play(WorkingSound, loop: true, customName: WorkingSound);
    }

    private void SetTrackAnimation(string animation)
    {
        _currentAnimation = animation;
        PlayOnTrack(animation);
    }
}
