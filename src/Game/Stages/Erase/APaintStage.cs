namespace VORN.Helpers;

/// <summary>A stage in which the child sprays paint until every surface is covered.</summary>
public abstract class APaintStage : AEraseStage
{
    private const float QuietFrom = 0.25f;
    private const float QuietTo = 0.75f;
    private const float PaintFadeSeconds = 0.25f;
    private const float PauseAfterVoice = 2;
    private const float ShortestEnding = 3;

    private bool _isDone;

    protected abstract string KeepGoingCategory { get; }

    protected static void FadeIn(SpriteRenderer? paintedLook)
    {
        paintedLook?.Node.SetActive(true);
        paintedLook?.TweenColor(Color.White, PaintFadeSeconds);
    }

    protected override void OnEraseProgress(ScratchProgress sender, float progress)
    {
        if (progress is < QuietFrom or > QuietTo)
        {
            SayKeepGoingOnce(KeepGoingCategory);
        }
    }

    protected override void OnEraseCompleted(ScratchProgress sender, float value)
    {
        ShowPainted(sender);
        if (!_isDone && Surfaces.All(surface => surface.isCompleted))
        {
            _isDone = true;
            EndWork(HideToolLogic);
        }
    }

    protected abstract void ShowPainted(ScratchProgress surface);

    private void HideToolLogic()
    {
        PlayFinishParticle();
        var line = Say(VoiceKeys.Done);
        After(MathF.Max((line?.GetAudioClipLenght() ?? 0) + PauseAfterVoice, ShortestEnding), CheckStageCompleted);
    }
}
