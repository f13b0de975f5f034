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

    /// <summary>Cheers once, early or late in the painting of a surface.</summary>
    protected void ShowPaintProgress(float progress)
    {
        if (progress is < QuietFrom or > QuietTo)
        {
            SayKeepGoingOnce(KeepGoingCategory);
        }
    }

    /// <summary>A surface is painted; with the last one the tool leaves.</summary>
    protected void CompletePaint(ScratchProgress sender)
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
